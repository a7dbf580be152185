namespace Kiln.Platform;

public enum CanvasMode
{
    /// <summary>Over everything.</summary>
    Overlay,

    /// <summary>Fills its camera's picture, beneath the overlays, and only while that camera is on.</summary>
    Camera,

    /// <summary>Stands at its object's place in the scene, one unit to a metre before the object's scale.</summary>
    World,
}
