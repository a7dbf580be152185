using System.Collections;

namespace Kiln.Core;

/// <summary>Runs steps one after another, on the routine host, so that a run outlives its object.</summary>
public class IActionsList : Component
{
    [Shorthand]
    public IAction?[] actions = [];

    /// <summary>The step that is running; -1 when idle.</summary>
    [RunTime]
    public int executingIndex = -1;

    [RunTime]
    public bool isExecuting;

    ActionCoroutine? actionCoroutine;

    bool cancelExecution;

    // Runs are numbered as they start. A run started beside a cancelled one clears the cancel for itself, so the runs
    // before it keep theirs by number: a list started again at once does not revive the run that was cancelled while
    // it waited out its step.
    int runsStarted, cancelledUpTo, runsUnderWay;

    /// <summary>
    /// What runs this list, if anything does. The object's other <see cref="Actions"/> may belong to its steps.
    /// </summary>
    public Actions? Runner => SceneObject.GetAll<Actions>().Find(found => found.actionsList == this);

    /// <summary>Starts a run, even beside one that is under way.</summary>
    public void Execute(SceneObject? target, Action? callback, params object[] parameters)
    {
        // The host is gone in the last moments of shutdown.
        if (CoroutinesManager.Instance is not { } host) return;
        isExecuting = true;
        host.StartRoutine(ExecuteCoroutine(target, callback, parameters));
    }

    /// <summary>A run that has not been started. A step that fails ends it, callback included.</summary>
    public IEnumerator ExecuteCoroutine(SceneObject? target, Action? callback, params object[] parameters)
    {
        int run = ++runsStarted;
        if (cancelExecution) cancelledUpTo = run - 1;
        (cancelExecution, isExecuting, runsUnderWay) = (false, true, runsUnderWay + 1);
        for (int i = 0; i < actions.Length && !cancelExecution && run > cancelledUpTo; i++)
        {
            if (actions[i].OrNull() is not { } step) continue;
            executingIndex = i;
            if (!TryBegin(step, target, i, parameters, out ActionCoroutine? awaited)) break;
            if (awaited == null) continue;

            yield return awaited.Handle;
            if (!awaited.HasSucceeded) break;
            // Widened, so that the largest jump ends the run instead of wrapping round to a restart.
            i = (int)long.Clamp((long)i + awaited.Jump, -1, actions.Length);
        }
        isExecuting = --runsUnderWay > 0;
        if (!isExecuting) executingIndex = -1;
        callback?.Invoke();
    }

    /// <summary>Copies the list's object, at another's pose or the origin, and returns what runs the copy.</summary>
    public Actions CopyToRun(SceneObject? at = null)
    {
        IActionsList copy = this.Copy(at?.Transform.Position ?? default, at?.Transform.Rotation ?? Quaternion.Identity);
        return copy.Runner ?? copy.SceneObject.Add<Actions>(added => added.actionsList = copy);
    }

    /// <summary>Lets the running step finish, and starts no other.</summary>
    public void Cancel() => cancelExecution |= isExecuting;

    /// <summary>Cancels the run, and asks the running step to end early.</summary>
    public void Stop()
    {
        if (!isExecuting) return;
        cancelExecution = true;
        actions.ElementAtOrDefault(executingIndex).OrNull()?.Stop();
        executingIndex = 0;
    }

    /// <param name="awaited">Null when the step was done at once.</param>
    bool TryBegin(IAction step, SceneObject? target, int index, object[] parameters, out ActionCoroutine? awaited)
    {
        awaited = null;
        try
        {
            if (!step.InstantExecute(target, actions, index, parameters))
                awaited = actionCoroutine = new ActionCoroutine(step, step.Execute(target, actions, index, parameters));
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error, step);
            return false;
        }
    }

    /// <summary>Runs one step's routine on the host, and remembers what it yielded last.</summary>
    sealed class ActionCoroutine
    {
        object? result;

        public ActionCoroutine(IAction step, IEnumerator target) =>
            Handle = CoroutinesManager.Instance.StartRoutine(Watch(step, target));

        public Routine Handle { get; }

        /// <summary>Whether the routine came to its end, with a value.</summary>
        public bool HasSucceeded { get; private set; }

        public int Jump => result as int? ?? 0;

        IEnumerator Watch(IAction step, IEnumerator target)
        {
            while (Advance(step, target)) yield return result = target.Current;
        }

        bool Advance(IAction step, IEnumerator target)
        {
            try
            {
                if (target.MoveNext()) return true;
                HasSucceeded = result != null;
                if (!HasSucceeded) Log.Error("The step ended without a value", step);
            }
            catch (Exception error)
            {
                Log.Exception(error, step);
            }
            return false;
        }
    }
}
