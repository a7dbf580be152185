/*
 * Fires when a matching object's stay in the volume outlasts duration.
 */
namespace Kiln.Core;

public sealed class IgniterTriggerStayTimeout : TouchIgniter, IVolumeListener
{
    public Collider? otherCollider;

    /// <summary>Seconds of game time.</summary>
    [Shorthand]
    public float duration = 2;

    /// <summary>
    /// One stay serves all matching objects; the three listener methods share the Accepts filter,
    /// so that others neither start, test nor end it.
    /// </summary>
    Stay stay;

    public void WhenEntered(Collider other)
    {
        if (Accepts(other.SceneObject)) stay.Enter();
    }

    public void WhileInside(Collider other)
    {
        if (Accepts(other.SceneObject) && stay.Outlasts(duration)) FireIfAccepted(other.SceneObject);
    }

    public void WhenLeft(Collider other)
    {
        if (Accepts(other.SceneObject)) stay.Leave();
    }

    protected override bool Accepts(SceneObject other) => Matches(otherCollider, other);
}
