namespace Kiln.Core;

/// <summary>Stores what lies under the pointer, if anything does.</summary>
public sealed class ActionStoreRaycastMouse : InstantAction
{
    public VariableProperty storePoint = new();
    public VariableProperty storeObject = new();

    protected override void Run(SceneObject? invoker)
    {
        if (PointerRay.Cast() is not { } hit) return;
        storePoint.Set(hit.Point, invoker);
        storeObject.Set(hit.Collider.SceneObject, invoker);
    }
}
