using System.Collections;

namespace Kiln.Behavior;

/// <summary>Runs a routine on the host, and reads what it yielded last as a node's result.</summary>
public sealed class NodeCoroutine
{
    public NodeCoroutine(IEnumerator routine) => CoroutinesManager.Instance.StartRoutine(Watch(routine));

    public object? result { get; private set; } = Node.Return.Running;

    public Node.Return GetReturn() => result == null ? Node.Return.None : result as Node.Return? ?? Node.Return.Running;

    IEnumerator Watch(IEnumerator routine)
    {
        while (routine.MoveNext()) yield return result = routine.Current;
    }
}
