namespace Kiln.Platform;

/// <summary>Sources that are turned up and down together.</summary>
public sealed class MixerGroup : Asset
{
    public Mixer? mixer;

    /// <summary>The mixer's parameters whose product is this group's volume, such as a master and its own.</summary>
    public List<string> faders = [];

    /// <summary>For music and the interface, which go on under <see cref="Sound.Paused"/>.</summary>
    public bool playsWhilePaused;

    public float Gain
    {
        get
        {
            float gain = 1;
            foreach (string fader in faders) gain *= MathF.Max(mixer?.Get(fader) ?? 1, 0);
            return gain;
        }
    }
}
