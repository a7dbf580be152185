/*
 * Runs a node's children by one of five rules and turns their results into its own. UpdateNode
 * checks the conditions first, then gives Parallel to TickAll, the selectors to Select and the
 * sequences to RunThrough. The last two walk an array of indexes into outputs, either forward or
 * in a random order kept by the Behavior under this node's Id. They start again from the first
 * index on each tick, and call Abort on children that the outcome has cut off.
 */
namespace Kiln.Behavior;

public sealed class NodeComposite : Node
{
    public enum Composite { Selector, Sequence, RandomSelector, RandomSequence, Parallel }

    public Composite composite;

    protected override Return UpdateNode(SceneObject invoker, Behavior behavior)
    {
        if (!CheckConditions(invoker, behavior)) return Return.Fail;
        if (composite == Composite.Parallel) return TickAll(invoker, behavior);

        bool isRandom = composite is Composite.RandomSelector or Composite.RandomSequence;
        int[] order = isRandom ? behavior.GetRandomIndexes(Id, outputs.Count) : GetOrderForward();
        Return result = composite is Composite.Selector or Composite.RandomSelector
            ? Select(order, invoker, behavior)
            : RunThrough(order, invoker, behavior);
        // While a child still runs no new order is asked for, so that the next tick can meet the
        // children in the same order.
        if (isRandom && result is Return.Success or Return.Fail) behavior.RegenerateRandomIndexes(Id, outputs.Count);
        return result;
    }

    /// <summary>The first child that succeeds or runs puts an end to those after it.</summary>
    Return Select(int[] order, SceneObject invoker, Behavior behavior)
    {
        // This stands if there are no children or all slots are empty. Otherwise the last child
        // run decides: Fail, Fail gives Fail.
        Return result = Return.Success;
        for (int i = 0; i < order.Length; i++)
        {
            if (outputs[order[i]] is not { } child) continue;
            result = child.Execute(invoker, behavior);
            if (result is not (Return.Success or Return.Running)) continue;
            // Children further on may still be running from an earlier tick, when this one had
            // failed.
            Abort(order.AsSpan(i + 1), invoker, behavior);
            break;
        }
        return result;
    }

    /// <summary>Goes as far as the first child that runs or fails.</summary>
    Return RunThrough(int[] order, SceneObject invoker, Behavior behavior)
    {
        Return result = Return.Success;
        for (int i = 0; i < order.Length && result is not (Return.Running or Return.Fail); i++)
        {
            result = outputs[order[i]]?.Execute(invoker, behavior) ?? result;
            // The span starts at i, not i + 1, so the failed child is reset along with those after
            // it.
            if (result == Return.Fail) Abort(order.AsSpan(i), invoker, behavior);
        }
        return result;
    }

    /// <summary>Runs until every child has finished, and fails only if all of them did.</summary>
    Return TickAll(SceneObject invoker, Behavior behavior)
    {
        bool anyRuns = false, anySucceeded = false, anyFailed = false;
        foreach (Node? child in outputs)
        {
            Return? result = child?.Execute(invoker, behavior);
            // None counts as unfinished. An empty slot gives null, which sets none of the three
            // flags.
            anyRuns |= result is Return.Running or Return.None;
            anySucceeded |= result == Return.Success;
            anyFailed |= result == Return.Fail;
        }
        if (anyRuns) return Return.Running;
        return anyFailed && !anySucceeded ? Return.Fail : Return.Success;
    }

    void Abort(ReadOnlySpan<int> children, SceneObject invoker, Behavior behavior)
    {
        foreach (int index in children) outputs[index]?.AbortNode(invoker, behavior);
    }
}
