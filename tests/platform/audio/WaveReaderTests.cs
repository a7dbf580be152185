/*
 * Checks WaveReader on stereo files that NWaves writes into memory, both whole and cut short.
 */
using NWaves.Audio;
using NWaves.Signals;

namespace Kiln.Tests;

public class WaveReaderTests
{
    static byte[] StereoFile(short bits)
    {
        using var file = new MemoryStream();
        new WaveFile([new DiscreteSignal(22050, [0, 0.5f]), new DiscreteSignal(22050, [0, -0.25f])], bits).SaveTo(file);
        return file.ToArray();
    }

    [Theory]
    [InlineData(8)]
    [InlineData(16)]
    [InlineData(24)]
    [InlineData(32)]
    public void ReadsWhatAnotherProgramWrote(short bits)
    {
        SoundClip clip = WaveReader.Read(StereoFile(bits));
        Assert.Equal((22050, 2), (clip.Rate, clip.Frames));
        // The tolerance leaves room for the coarse steps of 8-bit samples.
        Assert.True(Vector2.Distance(new Vector2(0.5f, -0.25f), clip[1]) < 0.01f);
    }

    [Fact]
    public void AFileCutShortIsRefused()
    {
        byte[] file = StereoFile(16);
        // A 16-bit stereo frame takes 4 bytes, so even the longest piece tried lacks more than one
        // frame.
        for (int length = 0; length < file.Length - 4; length++)
            Assert.Throws<InvalidDataException>(() => WaveReader.Read(file.AsSpan(0, length)));
    }
}
