/*
 * Walks a PNG's chunks from the signature to an empty IEND, checking lengths and checksums on the
 * way, and only then takes the size from the header. Measure does the walk, Number reads the
 * big-endian fields, and Checksum folds bytes through a table that Remainder fills. A failed check
 * throws InvalidDataException.
 */
using System.Buffers.Binary;

namespace Kiln.Platform;

/// <summary>Reads a PNG picture's size, and finds damage now that would otherwise be drawn as a blank.</summary>
static class PngReader
{
    /// <summary>A chunk's length, name and checksum.</summary>
    const int Framing = 12;

    [ProcessWide]
    static readonly uint[] Remainders = [.. Enumerable.Range(0, 256).Select(value => Remainder((uint)value))];

    static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static (int Width, int Height) Measure(ReadOnlySpan<byte> png)
    {
        if (!png.StartsWith(Signature)) throw new InvalidDataException("this is not a PNG picture");
        for (ReadOnlySpan<byte> rest = png[Signature.Length..]; !rest.StartsWith("\0\0\0\0IEND"u8);)
        {
            // The length is unsigned, so a huge one fails here before the cast to int below.
            if (rest.Length < Framing || Number(rest) > rest.Length - Framing)
                throw new InvalidDataException("the picture is cut short");
            int end = (int)Number(rest) + Framing;
            // The sum covers the name and data but not the length: 13 data bytes make end 25, so
            // bytes 4 to 20 are summed and compared with bytes 21 to 24.
            if (Checksum(rest[4..(end - 4)]) != Number(rest[(end - 4)..]))
                throw new InvalidDataException("the picture is damaged");
            rest = rest[end..];
        }
        return ((int)Number(png[16..]), (int)Number(png[20..]));
    }

    static uint Number(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadUInt32BigEndian(bytes);

    static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        uint sum = uint.MaxValue;
        foreach (byte next in bytes) sum = Remainders[(byte)(sum ^ next)] ^ (sum >> 8);
        return ~sum;
    }

    static uint Remainder(uint value)
    {
        for (int bit = 0; bit < 8; bit++) value = (value >> 1) ^ ((value & 1) * 0xEDB88320);
        return value;
    }
}
