namespace Kiln.Platform;

/// <summary>Recorded sound. It never changes, so the sound device may read it from its own thread.</summary>
/// <param name="samples">From -1 to 1; left and right in turn when there are two channels.</param>
public sealed class SoundClip(float[] samples, int channels, int rate) : Asset
{
    /// <summary>Frames a second.</summary>
    public int Rate => rate;

    public int Frames { get; } = samples.Length / channels;

    /// <summary>Seconds.</summary>
    public float Length => (float)Frames / rate;

    /// <summary>One frame: left (X) and right (Y).</summary>
    public Vector2 this[int frame] => new(samples[frame * channels], samples[(frame + 1) * channels - 1]);
}
