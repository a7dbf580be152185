namespace Kiln.Stats;

/// <summary>
/// Listens to the component that its target has on the first frame, and fires with that one's object.
/// </summary>
public abstract class StatsIgniter : Igniter
{
    public enum Detection { OnChange, OnIncrease, OnDecrease }

    public TargetGameObject target = new(TargetGameObject.Target.Player);
    public Detection detect;

    Stats? component;

    /// <summary>The name under which a missing target is reported.</summary>
    /// <summary>The error when the target resolves to nothing.</summary>
    protected abstract string NoTarget { get; }

    /// <summary>The error when the target has no component.</summary>
    protected abstract string NoStats { get; }

    protected abstract void StartListening(Stats stats);

    protected abstract void StopListening(Stats stats);

    protected void Fire() => ExecuteTrigger(component!.SceneObject);

    protected override void FirstFrame()
    {
        component = target.DemandStats(SceneObject, NoTarget, NoStats);
        if (component != null) StartListening(component);
    }

    protected override void WhenDestroyed()
    {
        if (component != null) StopListening(component);
    }
}
