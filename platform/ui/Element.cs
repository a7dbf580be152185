namespace Kiln.Platform;

/// <summary>
/// A component of the interface. It takes its place from the <see cref="Platform.Box"/> of its object.
/// </summary>
public abstract class Element : Component
{
    public Box Box => field ??= SceneObject.GetOrAdd<Box>();

    /// <summary>
    /// Changes what this object and its children inherit. The box has its size, and not yet its place.
    /// </summary>
    internal virtual void Affect(ref Appearance appearance) { }

    /// <summary>The room that this element would like along an axis. The width matters to the height alone.</summary>
    internal virtual float Wanted(int axis, float width) => 0;
}
