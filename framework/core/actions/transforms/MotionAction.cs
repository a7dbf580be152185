using System.Collections;

namespace Kiln.Core;

/// <summary>An eased motion of one object, in game time. Stopped, it leaves the object where it is.</summary>
public abstract class MotionAction : AwaitedAction
{
    public TargetGameObject target = new(TargetGameObject.Target.Player);
    public NumberProperty duration = new(1);
    public Easing.EaseType easing = Easing.EaseType.QuadInOut;

    /// <summary>Notes where the motion starts and ends.</summary>
    protected abstract void Begin(Transform moved, SceneObject? invoker);

    /// <param name="progress">From 0 to 1; some curves overshoot.</param>
    protected abstract void Advance(Transform moved, float progress);

    protected abstract void Finish(Transform moved);

    protected sealed override IEnumerator Run(SceneObject? invoker)
    {
        if (target.GetTransform(invoker) is not { } moved) yield break;
        Begin(moved, invoker);

        float seconds = duration.GetValue(invoker);
        for (float start = Clock.Time; Clock.Time - start < seconds;)
        {
            Advance(moved, Easing.GetEase(easing, 0, 1, (Clock.Time - start) / seconds));
            yield return null;
            if (forceStop || !moved.Exists()) yield break;
        }
        Finish(moved);
    }
}
