/*
 * Applies one impulse blast to the rigid bodies found within a radius of a centre, which is this
 * step's own object or a resolved position.
 */
namespace Kiln.Core;

public sealed class ActionExplosion : InstantAction
{
    /// <summary>Whether the centre is this step's own object, rather than <see cref="position"/>.</summary>
    public bool useActionPosition = true;

    public TargetPosition position = new(TargetPosition.Target.Invoker);
    public NumberProperty radius = new(5);
    public NumberProperty force = new(10);

    protected override void Run(SceneObject? invoker)
    {
        Vector3 centre = useActionPosition ? Transform.Position : position.GetPosition(invoker);
        (float reach, float strength) = (radius.GetValue(invoker), force.GetValue(invoker));
        // The search and the blast share one centre and reach. It covers every layer, and an item
        // without a RigidBody is passed over.
        foreach (SceneObject item in Surroundings.NearestFirst(centre, reach, LayerMask.Everything, volumes: false))
            item.Get<RigidBody>()?.Blast(strength, centre, reach, lift: 0, PushMode.Impulse);
    }
}
