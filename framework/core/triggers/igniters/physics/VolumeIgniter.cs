namespace Kiln.Core;

/// <summary>Fires when a collider enters the object's volume, or when it leaves.</summary>
public abstract class VolumeIgniter(bool firesAtExit) : TouchIgniter, IVolumeListener
{
    public void WhenEntered(Collider other)
    {
        if (firesAtExit) return;

        // Whoever enters is stored, accepted or not.
        Store(other.SceneObject);
        if (Accepts(other.SceneObject)) ExecuteTrigger(other.SceneObject);
    }

    public void WhenLeft(Collider other)
    {
        if (firesAtExit) FireIfAccepted(other.SceneObject);
    }

    protected override void FirstFrame()
    {
        // A volume without a body would not notice a collider that has none either.
        if (Get<RigidBody>() == null) SceneObject.Add<RigidBody>(static body => body.Kinematic = true);
    }
}
