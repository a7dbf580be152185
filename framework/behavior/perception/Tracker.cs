namespace Kiln.Behavior;

/// <summary>What a sense last knew of one target.</summary>
public sealed class Tracker
{
    public delegate void EventSense(bool inSight, SceneObject target);

    readonly SceneObject reference;
    EventSense? eventSense;
    bool state;
    Vector3 memorizedPosition;
    Quaternion memorizedRotation;

    public Tracker(SceneObject reference)
    {
        this.reference = reference;
        UpdateMemory();
    }

    public void UpdateMemory()
    {
        if (reference.Exists())
            (memorizedPosition, memorizedRotation) = (MiddleOf(reference), reference.Transform.Rotation);
    }

    /// <summary>Listeners hear of a change while <see cref="GetState"/> still gives the old answer.</summary>
    public void SetState(bool state)
    {
        if (state != this.state) Announce(state);
        this.state = state;
    }

    public void AddEvent(EventSense? callback) => eventSense += callback;

    public void RemoveEvent(EventSense? callback) => eventSense -= callback;

    public bool GetState() => state;

    public Vector3 GetPosition() => memorizedPosition;

    public Quaternion GetRotation() => memorizedRotation;

    /// <summary>A character stands on its position, so it is looked for at the centre of its capsule.</summary>
    internal static Vector3 MiddleOf(SceneObject target) =>
        target.Transform.Position + (target.Get<CapsuleController>()?.Centre ?? Vector3.Zero);

    void Announce(bool inSight) => Log.Guard(() => eventSense?.Invoke(inSight, reference), reference);
}
