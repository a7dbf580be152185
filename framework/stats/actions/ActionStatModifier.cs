namespace Kiln.Stats;

public sealed class ActionStatModifier : InstantAction
{
    public enum Operation { Add, Remove }

    public TargetGameObject target = new(TargetGameObject.Target.Invoker);
    public Operation operation;
    public StatModifier statModifier = new();

    protected override void Run(SceneObject? invoker)
    {
        Stats? stats = target.DemandStats(invoker, "Action Stats Modifier");
        if (operation == Operation.Add) stats?.AddStatModifier(statModifier);
        else stats?.RemoveStatModifier(statModifier);
    }
}
