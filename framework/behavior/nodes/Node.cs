namespace Kiln.Behavior;

/// <summary>A node of a <see cref="BehaviorGraph"/>. What a tick returns is also kept as the node's state.</summary>
public abstract class Node : Asset, IChecksContent
{
    public enum Return { None, Fail, Success, Running }

    public enum ConditionMode { FailImmidiatelly, AllowToComplete }

    public bool useConditionsList;
    public IConditionsList? prefabConditionsList;

    /// <summary>The children, in order. An empty entry is passed over.</summary>
    [Shorthand]
    public List<Node?> outputs = [];

    /// <summary>Whether the conditions are checked again while the node is running.</summary>
    public ConditionMode mode;

    static int lastId;
    int[] orderForward = [];

    /// <summary>The key of this node's state in every agent.</summary>
    public int Id { get; } = ++lastId;

    /// <summary>The short way to give conditions and switch them on.</summary>
    [Authored]
    public IConditionsList? If
    {
        get => prefabConditionsList;
        set => (prefabConditionsList, useConditionsList) = (value, true);
    }

    /// <summary>The one child of a root or decorator; null when there is none, or more than one.</summary>
    internal Node? OnlyOutput => outputs is [var only] ? only : null;

    /// <summary>The nodes that a tick of this one can tick.</summary>
    private protected virtual IEnumerable<Node?> Below => outputs;

    public Return Execute(SceneObject invoker, Behavior behavior)
    {
        Return state = UpdateNode(invoker, behavior);
        behavior.SetState(Id, state);
        return state;
    }

    public bool CheckConditions(SceneObject invoker, Behavior behavior) =>
        !useConditionsList
        || (mode == ConditionMode.AllowToComplete && behavior.GetState(Id) == Return.Running)
        || prefabConditionsList!.Check(invoker, []);

    public int[] GetOrderForward() =>
        orderForward.Length == outputs.Count ? orderForward : orderForward = [.. Enumerable.Range(0, outputs.Count)];

    public virtual void AbortNode(SceneObject invoker, Behavior behavior)
    {
        if (behavior.GetState(Id) == Return.None) return;
        behavior.SetState(Id, Return.None);
        foreach (Node? output in outputs) output?.AbortNode(invoker, behavior);
    }

    /// <summary>
    /// Clears the states from here down, and the pass counts of all but the caller. Running tasks go on.
    /// </summary>
    public virtual void ResetOutputStates(SceneObject invoker, Behavior behavior, bool caller)
    {
        behavior.SetState(Id, Return.None);
        if (!caller) behavior.SetPassCount(Id, 0);
        foreach (Node? output in outputs) output?.ResetOutputStates(invoker, behavior, caller: false);
    }

    public virtual void Check(ContentNode node)
    {
        if (useConditionsList && prefabConditionsList == null)
            throw node.Fault("the node uses conditions but has none");

        // A circle can only close through a reference to another file, so it is reported there alone.
        if ((this is NodeBehaviorGraph || ResourcePath != null) && LeadsTo(this, []))
            throw node.Fault("the graph reaches itself from here");
    }

    protected abstract Return UpdateNode(SceneObject invoker, Behavior behavior);

    /// <summary>Checks the conditions, and breaks off what this node is running when they fail.</summary>
    private protected bool MayGoOn(SceneObject invoker, Behavior behavior)
    {
        if (CheckConditions(invoker, behavior)) return true;
        if (behavior.GetState(Id) == Return.Running) AbortNode(invoker, behavior);
        return false;
    }

    bool LeadsTo(Node sought, HashSet<Node> seen) =>
        Below.OfType<Node>().Any(next => next == sought || (seen.Add(next) && next.LeadsTo(sought, seen)));
}
