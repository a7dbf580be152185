namespace Kiln.Core;

static class PointerRay
{
    /// <summary>What the hooked camera sees under the pointer.</summary>
    public static Hit? Cast() =>
        HookCamera.Instance?.Get<SceneCamera>() is { } camera
        && Physics.CastRay(camera.ScreenRay(Input.Pointer), out Hit hit)
            ? hit
            : null;
}
