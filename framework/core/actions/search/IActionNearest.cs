namespace Kiln.Core;

/// <summary>Stores the nearest object with a collider in range that passes a filter, or else nothing.</summary>
public abstract class IActionNearest : InstantAction
{
    public VariableProperty storeInVariable = new();
    public TargetGameObject origin = new(TargetGameObject.Target.Player);
    public float radius = 10;

    protected virtual bool FilterCondition(SceneObject item) => true;

    protected virtual LayerMask FilterLayerMask() => LayerMask.Everything;

    protected sealed override void Run(SceneObject? invoker)
    {
        if (origin.GetTransform(invoker) is not { } centre) return;
        IEnumerable<SceneObject> near = Surroundings.NearestFirst(centre.Position, radius, FilterLayerMask());
        storeInVariable.Set(near.FirstOrDefault(FilterCondition), invoker);
    }
}
