namespace Kiln.Core;

static class PointerRay
{
    /// <summary>What the hooked camera sees under the pointer; nothing while the pointer is on the interface.</summary>
    public static Hit? Cast() =>
        !Pointing.IsOverInterface
        && HookCamera.Camera is { } camera
        && Physics.CastRay(camera.ScreenRay(Input.Pointer), out Hit hit)
            ? hit
            : null;

    /// <summary>Where the pointer's ray through a camera meets a level plane.</summary>
    public static Vector3? AtHeight(SceneCamera? camera, float height)
    {
        if (camera?.ScreenRay(Input.Pointer) is not { } ray) return null;
        float distance = (height - ray.Origin.Y) / ray.Direction.Y;
        return distance > 0 && float.IsFinite(distance) ? ray.At(distance) : null;
    }
}
