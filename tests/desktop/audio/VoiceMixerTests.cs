/*
 * Plays a short hum through a VoiceMixer and checks the samples that come out. Each test hands
 * Follow the full list of voices to be heard now, then draws output through Pull, so a voice is
 * stopped by leaving it out of the next list. The same id in successive lists means the same voice
 * playing on.
 */
using Kiln.Desktop;

namespace Kiln.Tests;

public class VoiceMixerTests
{
    /// <summary>Three cycles of 300 Hz that start at the crest, where a gap or a cut would show most.</summary>
    static readonly SoundClip Hum =
        new([.. Enumerable.Range(0, 320).Select(i => 0.5f * MathF.Cos(i * MathF.Tau * 3 / 320))], 1, 32000);

    static HeardVoice Humming(int id, Vector2 gain, float pitch = 1) => new(id, Hum, Loop: true, 0, pitch, gain);

    static Vector2[] Pull(VoiceMixer mixer, int frames)
    {
        var output = new Vector2[frames];
        mixer.Fill(output);
        return output;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.37f)]
    public void ALoopIsOneUnbrokenToneInTheEarItWasSentTo(float pitch)
    {
        var mixer = new VoiceMixer();
        List<Vector2> output = [];
        for (int frame = 0; frame < 10; frame++)
        {
            mixer.Follow([Humming(1, Vector2.UnitY, pitch)]);
            output.AddRange(Pull(mixer, 777));
        }

        // The index restarts after the first block, where the expected cosine stands at its crest,
        // so the tone must begin exactly one block late. At pitch 1.37 it is 411 Hz.
        Assert.All(output.Skip(VoiceMixer.Block).Index(), sample =>
        {
            Assert.Equal(0, sample.Item.X);
            Assert.Equal(0.5 * Math.Cos(sample.Index * Math.Tau * 300 * pitch / VoiceMixer.Rate), sample.Item.Y, 0.001);
        });
    }

    [Fact]
    public void AStoppedVoiceFadesWithoutAClick()
    {
        var mixer = new VoiceMixer();
        mixer.Follow([Humming(1, Vector2.One)]);
        Pull(mixer, 1000);
        mixer.Follow([]);
        Vector2[] tail = Pull(mixer, 4800);

        // The hum's own steepest step is 0.5 * Tau * 300 / Rate, so the limit has to stay above
        // that.
        Assert.All(tail.Zip(tail.Skip(1)), pair => Assert.Equal(pair.First.X, pair.Second.X, 0.021f));
        Assert.Equal(0, tail[^1].X, 1e-4f);
    }

    [Fact]
    public void ASuddenDinNeverClipsAndTheVolumeComesBack()
    {
        var mixer = new VoiceMixer();
        // All the voices start in phase, so unlimited they would peak at 200 * 0.5 = 100.
        mixer.Follow([.. Enumerable.Range(1, 200).Select(id => Humming(id, Vector2.One))]);
        Assert.InRange(Pull(mixer, 4800).Max(frame => MathF.Abs(frame.X)), 0.9f, Limiter.Ceiling + 1e-4f);

        mixer.Follow([Humming(1, Vector2.One)]);
        // One second is given for the recovery, and only its last 500 frames are measured.
        Assert.Equal(0.5f, Pull(mixer, VoiceMixer.Rate)[^500..].Max(frame => frame.X), 0.01f);
    }
}
