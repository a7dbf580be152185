namespace Kiln.Platform;

/// <summary>What a timeline clip does while it plays.</summary>
public abstract class ClipBehaviour
{
    protected internal abstract void WhenPlayBegins();

    /// <summary>In each frame of the clip, the first included, with whatever its track is bound to then.</summary>
    protected internal abstract void ProcessFrame(Entity? binding);
}
