namespace Kiln.Platform;

/// <summary>
/// An enabled component that hears of the contacts of its object's colliders, or of its object's body.
/// Two bodies have one contact, however many of their colliders touch.
/// </summary>
public interface IContactListener
{
    void WhenContactBegins(in Contact contact);

    /// <summary>In each later step of the touch, until both sides are at rest.</summary>
    void WhenContactStays(in Contact contact) { }

    /// <summary>The two have parted, or one was switched off. The contact has no points.</summary>
    void WhenContactEnds(in Contact contact) { }
}
