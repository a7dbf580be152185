namespace Kiln.Core;

/// <summary>
/// Starts its items, without waiting for any, whenever its igniter fires. With no igniter it runs at the start.
/// </summary>
public partial class Trigger : Component
{
    public enum Platforms { Editor, Mobile, tvOS, Desktop, PS4, XBoxOne, WiiU, Switch }

    public enum ItemOpts { Conditions, Actions }

    public const int ALL_PLATFORMS_KEY = -1;

    public PlatformIgniters igniters = [];

    [Shorthand]
    public List<Item?> items = [];

    /// <summary>Whether to run only while the player is within <see cref="minDistanceToPlayer"/>.</summary>
    public bool minDistance;

    public float minDistanceToPlayer = 5;
    public TriggerEvent onExecute = new();

    int disableFrame = -1;

    bool IsPlayerTooFar => minDistance && HookPlayer.Instance is { } player
        && Vector3.Distance(player.Transform.Position, Transform.Position) > minDistanceToPlayer;

    public virtual void Execute(SceneObject? target, params object[] parameters)
    {
        // It still runs in the frame in which it is disabled, so that it can answer to just that.
        if ((!IsActiveAndEnabled && Clock.Frame > disableFrame) || IsPlayerTooFar) return;

        onExecute.Raise(target);
        foreach (Item? item in items)
        {
            if (item?.option == ItemOpts.Actions) Live(item.actions)?.Execute(target, parameters);
            else Live(item?.conditions)?.Interact(target, parameters);
        }
    }

    public virtual void Execute() => Execute(SceneObject, []);

    protected override void WhenCreated()
    {
        EventSystemManager.Instance.Wakeup();
        var platform = (int)(Device.IsMobile ? Platforms.Mobile : Platforms.Desktop);
        if (igniters.TryGetValue(platform, out Igniter? igniter)
            || igniters.TryGetValue(ALL_PLATFORMS_KEY, out igniter))
        {
            igniter.Setup(this);
            if (!igniter.Enabled) igniter.Enabled = true;
        }
        else
        {
            // Listed, so that a copy of this object does not add a second.
            (igniters[ALL_PLATFORMS_KEY] = SceneObject.Add<IgniterStart>()).Setup(this);
        }
    }

    // An igniter may hear of the disabling before the trigger does.
    protected override void WhenEnabled() => disableFrame = int.MaxValue;

    protected override void WhenDisabled() => disableFrame = Clock.Frame;

    /// <summary>The component itself, or a new copy when it belongs to a template.</summary>
    T? Live<T>(T? component) where T : Component =>
        component is { SceneObject.IsTemplate: true }
            ? component.Copy(Transform.Position, Transform.Rotation)
            : component.OrNull();

    public sealed class TriggerEvent : Notification<SceneObject?>;
}
