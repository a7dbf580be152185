namespace Kiln.Stats;

/// <summary>Copies the attribute's value into a variable.</summary>
public sealed class ActionSyncAttrVariable : InstantAction
{
    public TargetGameObject target = new(TargetGameObject.Target.Player);
    public AttrAsset? attribute;
    public VariableProperty variable = new();

    protected override void Run(SceneObject? invoker)
    {
        if (target.DemandStats(invoker, "Action Attr Sync") is { } stats && attribute != null)
            variable.Set(stats.GetAttrValue(attribute.UniqueName), invoker);
    }
}
