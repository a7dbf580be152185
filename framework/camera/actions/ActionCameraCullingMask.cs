/*
 * Replaces the hooked camera's whole culling mask, and does nothing if no camera is hooked.
 */
namespace Kiln.Camera;

public sealed class ActionCameraCullingMask : InstantAction
{
    [Shorthand]
    public LayerMask cullingMask = LayerMask.Everything;

    protected override void Run(SceneObject? invoker)
    {
        if (HookCamera.Camera is { } camera) camera.cullingMask = cullingMask;
    }
}
