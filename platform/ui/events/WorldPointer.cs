/*
 * Keeps the enabled instances in a list, which Pointing consults only when no interface object is
 * under the pointer.
 */
namespace Kiln.Platform;

/// <summary>On a camera: lets the pointer reach the colliders that the camera sees.</summary>
public sealed class WorldPointer : Component
{
    static List<WorldPointer> All => field ??= [];

    protected override void WhenEnabled() => All.Add(this);

    protected override void WhenDisabled() => All.Remove(this);

    internal static void Aim(PointerEvent pointer)
    {
        // Cameras are tried in the order they were enabled; the first hit wins, even if a later
        // camera sees something nearer.
        foreach (WorldPointer one in All)
        {
            if (one.Get<SceneCamera>() is not { Enabled: true } camera) continue;
            if (!Physics.CastRay(camera.ScreenRay(pointer.Position), out Hit hit, camera.far, camera.cullingMask))
                continue;
            (pointer.Target, pointer.WorldPoint) = (hit.Collider.SceneObject, hit.Point);
            return;
        }
    }
}
