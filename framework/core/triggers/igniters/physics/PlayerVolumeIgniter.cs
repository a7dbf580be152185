namespace Kiln.Core;

/// <summary>An igniter that hears only the player come into the object's volume, stay there and leave.</summary>
public abstract class PlayerVolumeIgniter : Igniter, IVolumeListener
{
    void IVolumeListener.WhenEntered(Collider other)
    {
        if (IsColliderPlayer(other)) WhenPlayerEnters(other.SceneObject);
    }

    void IVolumeListener.WhileInside(Collider other)
    {
        if (IsColliderPlayer(other)) WhilePlayerStays(other.SceneObject);
    }

    void IVolumeListener.WhenLeft(Collider other)
    {
        if (IsColliderPlayer(other)) WhenPlayerLeaves(other.SceneObject);
    }

    protected virtual void WhenPlayerEnters(SceneObject player) { }

    protected virtual void WhilePlayerStays(SceneObject player) { }

    protected virtual void WhenPlayerLeaves(SceneObject player) { }
}
