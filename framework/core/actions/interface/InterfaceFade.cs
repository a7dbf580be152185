using System.Collections;

namespace Kiln.Core;

/// <summary>A linear fade in real time, so that it also runs while the game is paused.</summary>
public abstract class InterfaceFade(float seconds) : AwaitedAction
{
    /// <summary>Seconds. With none, the step is done at once.</summary>
    public float duration = seconds;

    public sealed override bool InstantExecute(SceneObject? target, IAction?[] actions, int index)
    {
        if (duration <= 0) Begin(target)?.Invoke(1);
        return duration <= 0;
    }

    /// <returns>What shows the fade at a fraction of its way; null when there is nothing to fade.</returns>
    protected abstract Action<float>? Begin(SceneObject? invoker);

    protected sealed override IEnumerator Run(SceneObject? invoker)
    {
        if (Begin(invoker) is not { } show) yield break;
        for (float start = Clock.Unscaled; Clock.Unscaled - start <= duration;)
        {
            show((Clock.Unscaled - start) / duration);
            yield return null;
        }
        show(1);
    }
}
