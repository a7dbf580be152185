namespace Kiln.Core;

/// <summary>Fires when the object's renderer comes into the view of a camera, or leaves that of the last.</summary>
public abstract class VisibilityIgniter(bool firesWhenSeen) : ListeningIgniter
{
    protected override Action? Listen()
    {
        if (Get<Renderer>() is not { } renderer) return null;
        renderer.VisibilityChanged += Changed;
        return () => renderer.VisibilityChanged -= Changed;
    }

    void Changed(bool isSeen)
    {
        if (isSeen == firesWhenSeen) ExecuteTrigger();
    }
}
