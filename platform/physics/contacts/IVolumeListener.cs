namespace Kiln.Platform;

/// <summary>
/// An enabled component that hears of overlaps between a volume and another collider, on either one's object or on
/// its body's. One of the two needs a body, or must be a capsule controller.
/// </summary>
public interface IVolumeListener
{
    void WhenEntered(Collider other) { }

    /// <summary>In each later physics step of the overlap.</summary>
    void WhileInside(Collider other) { }

    /// <summary>Also when the other collider was switched off or destroyed.</summary>
    void WhenLeft(Collider other) { }
}
