namespace Kiln.Core;

/// <summary>Fires when a contact begins, or when it ends. The other object is that of the other collider.</summary>
public abstract class CollisionIgniter(bool firesAtEnd) : TouchIgniter, IContactListener
{
    public void WhenContactBegins(in Contact contact)
    {
        if (!firesAtEnd) FireIfAccepted(contact.Other.SceneObject);
    }

    public void WhenContactEnds(in Contact contact)
    {
        if (firesAtEnd) FireIfAccepted(contact.Other.SceneObject);
    }
}
