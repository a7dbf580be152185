namespace Kiln.Platform;

/// <summary>The ears of the scene. Without one, the main camera listens.</summary>
public sealed class SoundListener : Component
{
    static List<SoundListener> Listeners => field ??= [];

    /// <summary>The one that was enabled last.</summary>
    public static SoundListener? Current => Listeners is [.., var last] ? last : null;

    protected override void WhenEnabled() => Listeners.Add(this);

    protected override void WhenDisabled() => Listeners.Remove(this);
}
