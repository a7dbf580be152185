namespace Kiln.Platform;

/// <summary>Says what has the focus when a scene that has no views begins.</summary>
public sealed class InterfaceEvents : Component
{
    public SceneObject? firstSelected;

    protected override void FirstFrame()
    {
        if (firstSelected.Exists()) Focus.Current ??= firstSelected;
    }
}
