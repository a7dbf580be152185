namespace Kiln.Platform;

/// <summary>
/// A component that hears the pointer: on an object of the interface, or on one with a collider when the camera has a
/// <see cref="WorldPointer"/>. A gesture climbs from the object under the pointer until someone uses it.
/// </summary>
public interface IPointerListener
{
    void WhenPointed(PointerEvent pointer);
}
