using static Kiln.Tools.Sounds.Curves;
using static Kiln.Tools.Sounds.Layers;

namespace Kiln.Tools.Sounds;

/// <summary>The voices of the music and the interface. Notes are MIDI numbers: 60 is middle C.</summary>
static class Instruments
{
    /// <summary>A soft mallet on a tuned bar.</summary>
    public static Track Chime(int note, double decay)
    {
        Track chime = Track.Once(decay * 7).Tone(Pitch(note)).Strike(decay, attack: 0.003);
        return chime
            .Add(chime.Layer().Tone(Pitch(note) * 2).Strike(decay / 2, attack: 0.002), 0.22)
            .Add(chime.Layer().Tone(Pitch(note) * 4).Strike(decay / 6, attack: 0.001), 0.1);
    }

    /// <summary>Two horns, slightly apart, that brighten as the note is blown.</summary>
    public static Track Brass(int note, double seconds) => Track.Once(seconds + 0.15)
        .Tone(Pitch(note) * 0.998, Overtones(16, 1))
        .Tone(Swing(Pitch(note) * 1.002, Pitch(note) * 0.002, 0.19), Overtones(16, 1.1))
        .LowPass(time => 350 + 2800 * Rise(time, 0.06) * (0.55 + 0.45 * Math.Exp(-time * 3)))
        .Shape(time => Rise(time, 0.03) * (0.65 + 0.35 * Math.Exp(-time * 5)))
        .FadeOut(0.15 + seconds * 0.5);

    /// <summary>Strings that swell and overlap the next chord. Two detunings make a stereo pair.</summary>
    public static Track Pad(int note, double seconds, double detune) => Track.Once(seconds + 1.8)
        .Tone(Pitch(note) * (1 + detune), Overtones(8, 1.3))
        .Tone(Pitch(note) * (1 - detune * 0.6), [.. Overtones(8, 1.3).Select(strength => strength / 2)])
        .LowPass(time => 500 + 700 * Rise(time, seconds * 0.7))
        .Shape(time => Rise(time, 1.2))
        .FadeOut(2);

    public static Track Bass(int note, double decay) =>
        Track.Once(decay * 6).Tone(Pitch(note), 1, 0.5, 0.2, 0.08).Strike(decay, attack: 0.015);

    public static Track Drum(int seed) =>
        Track.Once(1.4).Add(Thump(62, 0.17), 1).Add(Blast(900, 200, 0.06, seed), 0.4);

    static double Pitch(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);
}
