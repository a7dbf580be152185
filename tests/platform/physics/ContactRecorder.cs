/*
 * Keeps what contact and volume callbacks report, in order of arrival, so that a test can run the
 * world first and compare afterwards.
 */
namespace Kiln.Tests;

/// <summary>Writes down what the physics tells its object.</summary>
public sealed class ContactRecorder : Component, IContactListener, IVolumeListener
{
    public List<string> Heard { get; } = [];

    public List<ContactPoint> Points { get; } = [];

    public Vector3 Impulse { get; private set; }

    public Vector3 RelativeVelocity { get; private set; }

    public int StepsInside { get; private set; }

    public Action? OnContact { get; set; }

    public void WhenContactBegins(in Contact contact)
    {
        Heard.Add($"hit {contact.Other.Name}");
        // Points pile up over contacts until a test clears them, while Impulse and
        // RelativeVelocity keep the latest contact.
        Points.AddRange(contact.Points);
        (Impulse, RelativeVelocity) = (contact.Impulse, contact.RelativeVelocity);
        // Runs last, so the contact is already recorded if the action throws or switches the
        // object off.
        OnContact?.Invoke();
    }

    public void WhenContactEnds(in Contact contact) => Heard.Add($"parted {contact.Other.Name}");

    public void WhenEntered(Collider other) => Heard.Add($"entered {other.Name}");

    public void WhileInside(Collider other) => StepsInside++;

    public void WhenLeft(Collider other) => Heard.Add($"left {other.Name}");
}
