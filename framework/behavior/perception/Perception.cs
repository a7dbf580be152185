namespace Kiln.Behavior;

/// <summary>
/// The senses of an observer. They do not scan the world: each tracks the targets that it is asked to.
/// </summary>
public sealed class Perception : Component
{
    public enum Type { Sight }

    /// <summary>The full angle about the object's forward, in degrees.</summary>
    public float fieldOfView = PerceptronSight.DEFAULT_FOV;

    public float visionDistance = PerceptronSight.DEFAULT_DISTANCE;

    /// <summary>What blocks the view. It must include the targets' own layers.</summary>
    public LayerMask sightLayerMask = LayerMask.Everything;

    readonly PerceptronBase[] perceptrons = [new PerceptronSight()];

    public Perception()
    {
        // Here and not at creation, for conditions may ask an observer that has never been active.
        foreach (PerceptronBase sense in perceptrons) sense.Setup(this);
    }

    public PerceptronSight Sight => (PerceptronSight)GetPerceptron(Type.Sight);

    public PerceptronBase GetPerceptron(Type type) => perceptrons[(int)type];

    public void StartListenPerceptron(Type type, SceneObject target, Tracker.EventSense? callback) =>
        GetPerceptron(type).StartListenPerceptron(target, callback);

    public void StopListenPerceptron(Type type, SceneObject target, Tracker.EventSense? callback) =>
        GetPerceptron(type).StopListenPerceptron(target, callback);

    protected override void EveryFrame()
    {
        foreach (PerceptronBase sense in perceptrons) sense.Tick();
    }

    protected override void PhysicsStep()
    {
        foreach (PerceptronBase sense in perceptrons) sense.PhysicsTick();
    }
}
