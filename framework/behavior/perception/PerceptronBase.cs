namespace Kiln.Behavior;

/// <summary>One sense. A target is tracked from the first request until it is destroyed.</summary>
public abstract class PerceptronBase
{
    protected readonly OrderedDictionary<SceneObject, Tracker> trackers = [];
    protected Perception perception = null!;

    /// <summary>The level direction at an angle, in degrees, from a transform's heading or from north.</summary>
    public static Vector3 DirectionFromAngle(Transform? transform, float angle) =>
        Quaternion.FromEuler(0, angle + (transform?.Euler.Y ?? 0), 0) * Vector3.Forward;

    public virtual void Setup(Perception perception) => this.perception = perception;

    public virtual void Tick() { }

    public virtual void PhysicsTick() { }

    public virtual void StartListenPerceptron(SceneObject target, Tracker.EventSense? callback)
    {
        if (!trackers.TryGetValue(target, out Tracker? tracker)) trackers[target] = tracker = new Tracker(target);
        tracker.AddEvent(callback);
    }

    public virtual void StopListenPerceptron(SceneObject target, Tracker.EventSense? callback) =>
        trackers.GetValueOrDefault(target)?.RemoveEvent(callback);
}
