/*
 * Adds a shake to the hooked controller, which fades it out over duration seconds.
 */
namespace Kiln.Camera;

public sealed class ActionCameraShakeBurst() : ShakeAction(defaultRoughness: 10, defaultMagnitude: 0.5f)
{
    public float duration = 1;

    protected override void Run(SceneObject? invoker) =>
        CameraController.Hooked?.AddShake(MakeShake(duration, invoker));
}
