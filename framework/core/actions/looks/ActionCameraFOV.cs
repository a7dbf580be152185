using System.Collections;

namespace Kiln.Core;

/// <summary>Changes the hooked camera's field of view.</summary>
public sealed class ActionCameraFOV : AwaitedAction
{
    /// <summary>Seconds of game time. With none, the step is done at once.</summary>
    public float duration = 0.5f;

    [Shorthand]
    public NumberProperty fieldOfView = new(60);

    public override bool InstantExecute(SceneObject? target, IAction?[] actions, int index)
    {
        if (duration <= 0) HookCamera.Camera?.fieldOfView = fieldOfView.GetValue(target);
        return duration <= 0;
    }

    protected override IEnumerator Run(SceneObject? invoker)
    {
        if (HookCamera.Camera is not { } camera) yield break;
        (float from, float to) = (camera.fieldOfView, fieldOfView.GetValue(invoker));
        for (float t = 0; t <= 1;)
        {
            t += Clock.Delta / duration;
            camera.fieldOfView = Easing.GetEase(Easing.EaseType.ExpoInOut, from, to, t);
            yield return null;
        }
        camera.fieldOfView = to;
    }
}
