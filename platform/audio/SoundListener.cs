namespace Kiln.Platform;

/// <summary>The ears of the scene, usually on the camera. Without any, every source is heard as if it were 2D.</summary>
public sealed class SoundListener : Component
{
    static List<SoundListener> Listeners => field ??= [];

    /// <summary>The one that was enabled last.</summary>
    public static SoundListener? Current => Listeners is [.., var last] ? last : null;

    protected override void WhenEnabled() => Listeners.Add(this);

    protected override void WhenDisabled() => Listeners.Remove(this);
}
