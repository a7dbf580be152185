namespace Kiln.Camera;

public sealed class ActionCameraCullingMask : InstantAction
{
    [Shorthand]
    public LayerMask cullingMask = LayerMask.Everything;

    protected override void Run(SceneObject? invoker)
    {
        if (HookCamera.Instance?.Get<SceneCamera>() is { } camera) camera.cullingMask = cullingMask;
    }
}
