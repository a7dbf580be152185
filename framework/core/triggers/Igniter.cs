namespace Kiln.Core;

/// <summary>Fires a trigger when one kind of event happens. Without a trigger it is inert.</summary>
public abstract class Igniter : Component
{
    [ProcessWide]
    protected static readonly object[] NO_OBJECT = [];

    public Trigger? trigger;

    protected bool isExitingApplication;

    public virtual void Setup(Trigger trigger) => this.trigger = trigger;

    /// <summary>Fires with the igniter's own object as the invoker.</summary>
    public virtual void ExecuteTrigger() => ExecuteTrigger(null);

    public virtual void ExecuteTrigger(SceneObject? target) => ExecuteTrigger(target, NO_OBJECT);

    public virtual void ExecuteTrigger(SceneObject? target, object[] parameters) =>
        trigger.OrNull()?.Execute(target.OrNull() ?? SceneObject, parameters);

    /// <summary>Whether a collider is on the player's own object.</summary>
    protected static bool IsColliderPlayer(Component collider) =>
        collider.SceneObject == HookPlayer.Instance?.SceneObject;

    protected override void WhenQuitting() => isExitingApplication = true;
}
