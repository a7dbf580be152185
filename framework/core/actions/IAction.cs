using System.Collections;

namespace Kiln.Core;

/// <summary>
/// One step of an action list. It is either done at once, or runs a routine whose last value steers the list:
/// 0 goes on, n skips n steps, -1 repeats the step. The target is the invoker, on whose behalf the list runs.
/// </summary>
public abstract class IAction : Component
{
    /// <returns>True when the step is done; false to have its routine run.</returns>
    public virtual bool InstantExecute(SceneObject? target, IAction?[] actions, int index) => false;

    /// <inheritdoc cref="InstantExecute(SceneObject?, IAction?[], int)"/>
    public virtual bool InstantExecute(
        SceneObject? target, IAction?[] actions, int index, params object[] parameters) =>
        InstantExecute(target, actions, index);

    public virtual IEnumerator Execute(SceneObject? target, IAction?[] actions, int index)
    {
        yield return 0;
    }

    public virtual IEnumerator Execute(
        SceneObject? target, IAction?[] actions, int index, params object[] parameters) =>
        Execute(target, actions, index);

    /// <summary>Asks the running routine to end early.</summary>
    public virtual void Stop() { }
}
