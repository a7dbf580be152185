/*
 * Reads the attribute once per run and writes it to the variable, so later changes need another
 * run.
 */
namespace Kiln.Stats;

/// <summary>Copies the attribute's value into a variable.</summary>
public sealed class ActionSyncAttrVariable : InstantAction
{
    const string NoTarget = "Action Attr Sync: No target defined";
    const string NoStats = "Action Attr Sync: Could not get Stats component in target";

    public TargetGameObject target = new(TargetGameObject.Target.Player);
    public AttrAsset? attribute;
    public VariableProperty variable = new();

    protected override void Run(SceneObject? invoker)
    {
        // An attribute that the target does not hold writes 0; an unset one leaves the variable
        // alone.
        if (target.DemandStats(invoker, NoTarget, NoStats) is { } stats && attribute != null)
            variable.Set(stats.GetAttrValue(attribute.UniqueName), invoker);
    }
}
