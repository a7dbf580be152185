/*
 * Logs an attribute of the target as current value over maximum.
 */
namespace Kiln.Stats;

public sealed class ActionDebugAttribute : InstantAction
{
    public TargetGameObject target = new(TargetGameObject.Target.Invoker);
    public AttrAsset? attribute;

    protected override void Run(SceneObject? invoker)
    {
        // A missing attribute is logged as an error, a target without Stats merely as information.
        if (attribute?.UniqueName is not { } name) Log.Error("Attribute is null", this);
        else if (target.FindStats(invoker) is not { } stats) Log.Info("Debug Attribute: No Stats found in target");
        else Log.Info($"Attribute {name}: {stats.GetAttrValue(name)}/{stats.GetAttrMaxValue(name)}");
    }
}
