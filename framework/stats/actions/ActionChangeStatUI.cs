namespace Kiln.Stats;

/// <summary>
/// Changes what a binder shows at its next refresh. It goes on listening to the component that it began with.
/// </summary>
public sealed class ActionChangeStatUI : InstantAction
{
    public StatUI? statUI;
    public TargetGameObject stats = new(TargetGameObject.Target.Player);
    public StatAsset? stat;

    protected override void Run(SceneObject? invoker)
    {
        if (!statUI.Exists() || stat == null || stats.FindStats(invoker) == null) return;
        statUI.stat = stat;
        statUI.target = new TargetGameObject { gameObject = stats.GetGameObject(invoker) };
    }
}
