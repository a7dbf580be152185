/*
 * Turns the bytes of a whole .wav file into a SoundClip of floats. Read checks the header, then
 * has Chunk search for the format and the data by name, so either may come first. Sample scales
 * each value by the encoding found in the format. Input that fails a check ends in
 * InvalidDataException.
 */
using System.Buffers.Binary;

namespace Kiln.Platform;

/// <summary>Reads .wav files: mono or stereo, at any rate, in 8- to 32-bit integers or 32-bit floats.</summary>
static class WaveReader
{
    const int Integers = 1, Floats = 3, Extensible = 0xFFFE;

    public static SoundClip Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("expected a RIFF WAVE file");

        ReadOnlySpan<byte> format = Chunk(file, "fmt "u8);
        if (format.Length < 16) throw new InvalidDataException("expected a format chunk");
        // An extensible format keeps its real encoding at byte 24; one too short for that stays
        // 0xFFFE and is refused below.
        int encoding = Word(format, 0) == Extensible && format.Length >= 26 ? Word(format, 24) : Word(format, 0);
        int channels = Word(format, 2), bits = Word(format, 14);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        if (channels is not (1 or 2) || rate <= 0) throw new InvalidDataException("expected mono or stereo sound");
        if ((encoding, bits) is not ((Integers, 8 or 16 or 24 or 32) or (Floats, 32)))
            throw new InvalidDataException("expected uncompressed samples of 8 to 32 bits");

        ReadOnlySpan<byte> data = Chunk(file, "data"u8);
        int width = bits / 8;
        // The division drops a cut-off last sample: 7 bytes at 16 bits give 3.
        var samples = new float[data.Length / width];
        if (samples.Length < channels) throw new InvalidDataException("expected at least one sample");
        for (int i = 0; i < samples.Length; i++) samples[i] = Sample(data.Slice(i * width, width), encoding);
        return new SoundClip(samples, channels, rate);
    }

    static float Sample(ReadOnlySpan<byte> bytes, int encoding)
    {
        if (encoding == Floats) return BinaryPrimitives.ReadSingleLittleEndian(bytes);
        // 8-bit samples are unsigned around 128: 0 becomes -1 and 128 becomes 0.
        if (bytes.Length == 1) return (bytes[0] - 128) / 128f;
        // The top 16 bits are as many as anyone hears in a game.
        return BinaryPrimitives.ReadInt16LittleEndian(bytes[^2..]) / 32768f;
    }

    static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (ReadOnlySpan<byte> rest = file[12..]; rest.Length >= 8;)
        {
            // A length that runs past the end is cut to the bytes left, which also makes it fit an
            // int.
            int length = (int)long.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - 8);
            if (rest.StartsWith(name)) return rest.Slice(8, length);
            // Chunks are padded to an even length, so 5 bytes of content move on by 14; Min allows
            // for a missing last pad.
            rest = rest[Math.Min(8 + length + length % 2, rest.Length)..];
        }
        // Read's length checks turn this into an exception.
        return [];
    }

    static int Word(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);
}
