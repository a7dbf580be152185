namespace Kiln.Core;

/// <summary>
/// Fires when a key is released with the pointer on the object's collider, unless the interface covers it there.
/// </summary>
public sealed class IgniterCursorRaycast : Igniter
{
    [Shorthand]
    public Key key = Key.MouseLeft;

    public VariableProperty storeCollider = new();

    protected override void EveryFrame()
    {
        if (!Input.WasReleased(key) || PointerRay.Cast()?.Collider.SceneObject != SceneObject) return;
        storeCollider.Set(SceneObject, SceneObject);
        ExecuteTrigger();
    }
}
