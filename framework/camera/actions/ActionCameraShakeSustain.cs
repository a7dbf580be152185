/*
 * Starts or stops the one sustained shake of the hooked controller; starting again replaces it.
 */
namespace Kiln.Camera;

public sealed class ActionCameraShakeSustain() : ShakeAction(defaultRoughness: 5, defaultMagnitude: 0.2f)
{
    public enum ShakeType { StartShake, StopShake }

    public ShakeType type;

    /// <summary>Seconds in which a stopped shake dies out.</summary>
    public float fadeTime = 3;

    protected override void Run(SceneObject? invoker)
    {
        // The duration of 0 does no harm, for a sustained shake is applied at strength 1 without
        // asking its easing.
        if (type == ShakeType.StartShake) CameraController.Hooked?.SetSustainShake(MakeShake(0, invoker));
        else CameraController.Hooked?.StopSustainShake(fadeTime);
    }
}
