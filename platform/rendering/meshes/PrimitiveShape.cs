namespace Kiln.Platform;

public enum PrimitiveShape
{
    Box,
    Sphere,

    /// <summary>Upright, as wide as its size's X.</summary>
    Capsule,

    Cylinder,

    /// <summary>Level, facing up.</summary>
    Floor,

    /// <summary>Upright, facing backwards: towards a camera that looks along +Z.</summary>
    Panel,
}
