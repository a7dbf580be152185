namespace Kiln.Core;

/// <summary>
/// Refills a list with the objects in range that pass a filter, nearest first, once for each collider.
/// </summary>
public abstract class GatherAction : InstantAction
{
    public TargetGameObject origin = new(TargetGameObject.Target.Player);
    public NumberProperty radius = new(10);
    public HelperListVariable listVariables = new();

    protected abstract bool Accepts(SceneObject item, SceneObject? invoker);

    protected sealed override void Run(SceneObject? invoker)
    {
        if (origin.GetTransform(invoker) is not { } centre) return;
        if (listVariables.GetListVariables(invoker) is not { } list) return;

        SceneObject[] found = [.. Surroundings
            .NearestFirst(centre.Position, radius.GetValue(invoker), LayerMask.Everything)
            .Where(item => Accepts(item, invoker))];
        VariablesManager.ListClear(list);
        foreach (SceneObject item in found) list.Push(item);
    }
}
