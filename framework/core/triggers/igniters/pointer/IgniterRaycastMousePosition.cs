namespace Kiln.Core;

/// <summary>A click on the object that also stores where it was hit.</summary>
public sealed class IgniterRaycastMousePosition : PointerIgniter
{
    public PointerButton mouseButton;
    public VariableProperty storeWorldPosition = new();

    public override void WhenPointed(PointerEvent pointer)
    {
        if (!pointer.Take(Gesture.Click, mouseButton)) return;
        storeWorldPosition.Set(pointer.WorldPoint, SceneObject);
        ExecuteTrigger();
    }
}
