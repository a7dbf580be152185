using NWaves.Filters.BiQuad;
using NWaves.Operations;
using NWaves.Signals;

namespace Kiln.Tools.Sounds;

/// <summary>
/// One channel of sound being made. Every step changes the track and returns it; times are seconds, pitches hertz.
/// A looping track treats time as a circle, so whatever is done to it, its end still meets its start.
/// </summary>
sealed class Track
{
    public const int Rate = 32000;

    readonly float[] samples;
    readonly bool loops;

    Track(double seconds, bool loops)
    {
        samples = new float[(int)Math.Round(seconds * Rate)];
        this.loops = loops;
    }

    public static Track Once(double seconds) => new(seconds, loops: false);

    public static Track Loop(double seconds) => new(seconds, loops: true);

    public double Seconds => (double)samples.Length / Rate;

    public float Peak => samples.Max(Math.Abs);

    /// <summary>A silent track of the same length and kind, on which to make another layer.</summary>
    public Track Layer() => new(Seconds, loops);

    public DiscreteSignal ToSignal() => new(Rate, samples);

    public Track Noise(int seed)
    {
        var random = new Random(seed);
        return Map((sample, _) => sample + random.NextDouble() * 2 - 1);
    }

    public Track Tone(double pitch, params double[] harmonics) => Tone(_ => pitch, harmonics);

    /// <param name="harmonics">The strengths of the overtones from the fundamental up; none gives a sine.</param>
    public Track Tone(Func<double, double> pitch, params double[] harmonics)
    {
        if (harmonics.Length == 0) harmonics = [1];
        double cycles = Enumerable.Range(0, samples.Length).Sum(i => pitch((double)i / Rate)) / Rate;
        double tuning = loops ? Math.Round(cycles) / cycles : 1;
        double phase = 0;
        return Map((sample, time) =>
        {
            double now = pitch(time) * tuning;
            for (int i = 1; i <= harmonics.Length && i * now < Rate * 0.45; i++)
                sample += harmonics[i - 1] * Math.Sin(phase * i);
            phase += Math.Tau * now / Rate;
            return sample;
        });
    }

    public Track LowPass(double cutoff) => LowPass(_ => cutoff);

    public Track LowPass(Func<double, double> cutoff, double q = 0.7)
    {
        var filter = new LowPassFilter(0.1, q);
        return Filter(filter, time => filter.Change(cutoff(time) / Rate, q));
    }

    public Track BandPass(double centre, double q) => BandPass(_ => centre, q);

    public Track BandPass(Func<double, double> centre, double q)
    {
        var filter = new BandPassFilter(0.1, q);
        return Filter(filter, time => filter.Change(centre(time) / Rate, q));
    }

    public Track HighPass(double cutoff) => Filter(new HighPassFilter(cutoff / Rate, 0.7), _ => { });

    public Track Shape(Func<double, double> gain) => Map((sample, time) => sample * gain(time));

    public Track Gain(double gain) => Shape(_ => gain);

    public Track Normalise() => Gain(1.0 / Peak);

    /// <summary>Rises in a straight line, then dies away by a factor of e every <paramref name="decay"/>.</summary>
    public Track Strike(double decay, double attack = 0.0005) =>
        Shape(time => time < attack ? time / attack : Math.Exp((attack - time) / decay));

    public Track FadeOut(double seconds) => Shape(time => Curves.Rise(Seconds - time, seconds));

    /// <summary>Saturates, which thickens a sound and lets its body be louder under the same peak.</summary>
    public Track Drive(double amount) => Normalise().Map((sample, _) => Math.Tanh(sample * amount));

    /// <summary>Mixes in a layer so that its own peak is <paramref name="level"/>.</summary>
    public Track Add(Track layer, double level, double at = 0)
    {
        float gain = (float)level / layer.Peak;
        Mix(layer.samples, gain, (int)Math.Round(at * Rate));
        return this;
    }

    /// <summary>Adds a diffuse echo that dulls as it dies, and is gone after <paramref name="seconds"/>.</summary>
    public Track Reverb(double seconds, double wet, double brightness, int seed = 1)
    {
        Track room = Once(seconds).Noise(seed)
            .LowPass(Curves.Glide(brightness, brightness / 4, seconds / 3))
            .Strike(seconds / 6, attack: 0.025)
            .FadeOut(seconds / 4);
        double energy = Math.Sqrt(room.samples.Sum(sample => (double)sample * sample));
        Mix(Operation.Convolve(ToSignal(), room.ToSignal()).Samples, (float)(wet / energy), 0);
        return this;
    }

    /// <summary>Takes out what lies below hearing, and lets a single sound end in silence.</summary>
    public Track Finish()
    {
        HighPass(28);
        return loops ? this : FadeOut(Seconds / 50);
    }

    void Mix(float[] source, float gain, int start)
    {
        int count = loops ? source.Length : Math.Min(source.Length, samples.Length - start);
        for (int i = 0; i < count; i++) samples[(start + i) % samples.Length] += source[i] * gain;
    }

    Track Map(Func<double, double, double> change)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = (float)change(samples[i], (double)i / Rate);
        return this;
    }

    Track Filter(BiQuadFilter filter, Action<double> tune)
    {
        float Step(double sample, double time)
        {
            tune(time);
            return filter.Process((float)sample);
        }

        // One lap unheard, so that the filter starts in the state in which it will end.
        for (int i = 0; loops && i < samples.Length; i++) Step(samples[i], (double)i / Rate);
        return Map((sample, time) => Step(sample, time));
    }
}
