namespace Kiln.Platform;

/// <summary>Stored positions for some of a mixer's faders; the others stay as they are.</summary>
public sealed class MixerSnapshot : Asset
{
    public Mixer? mixer;

    public Dictionary<string, float> parameters = [];

    /// <summary>Moves the faders to these positions over a span of unscaled time.</summary>
    public void Recall(float seconds)
    {
        foreach ((string parameter, float value) in parameters) mixer?.Set(parameter, value, seconds);
    }
}
