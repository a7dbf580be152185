namespace Kiln.Core;

/// <summary>The pointer by number: -1 to -3 are the mouse's buttons, and 0 is the first finger.</summary>
public sealed class KilnStandaloneInputModule : Component
{
    public const int LeftButton = -1;

    const int MiddleButton = -3;

    /// <summary>Null also for a finger that is not down.</summary>
    public SceneObject? GameObjectUnderPointer(int pointerId = LeftButton) =>
        pointerId >= MiddleButton && pointerId < Input.Touches.Count ? Pointing.Target : null;
}
