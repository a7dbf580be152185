namespace Kiln.Platform;

/// <summary>One animated value of one animator: a property of an object, or, without either, a named number.</summary>
sealed class Channel(Transform? at, Entity? target, AnimatedProperty? property)
{
    public Transform? At { get; } = at;

    /// <summary>What it shows when nothing drives it: the value that it had when it was first bound.</summary>
    public Vector4 Rest { get; } = target == null ? default : property!.Get(target);

    public Vector4? Shown { get; private set; }

    public Vector4 Blend(Vector4 from, Vector4 to, float t) =>
        property?.Blend(from, to, t) ?? Vector4.Lerp(from, to, t);

    public void Show(Vector4 value)
    {
        // Bones are written every frame, for inverse kinematics moves them in between.
        if (target.Exists() && (value != Shown || target is Transform)) property!.Set(target, value);
        Shown = value;
    }
}
