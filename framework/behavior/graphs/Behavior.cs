/*
 * Drives a shared BehaviorGraph for one object. EveryFrame decides when a tick is due, and Execute
 * runs the graph from its root, passing this agent along so that nodes can read and write their
 * entries in states by node id. When the graph ends in Success or Fail, the agent stops, and
 * onComplete decides whether it starts afresh. Resets are only flagged, and carried out at the
 * start of the next tick.
 */
namespace Kiln.Behavior;

/// <summary>
/// An agent: it ticks a graph, keeps the state of its nodes, and holds the variables that it works with.
/// </summary>
public sealed class Behavior : LocalVariables
{
    public enum UpdateTime { EveryFrame, SetFrequency }

    public enum OnComplete { RepeatForever, RepeatWhileSuccess, RepeatWhileFail, Stop }

    public BehaviorGraph? behaviorGraph;
    public UpdateTime update;

    /// <summary>Ticks to a second of unscaled time.</summary>
    public int frequency = 1;

    public OnComplete onComplete;

    readonly Dictionary<int, NodeState> states = [];
    /// <summary>
    /// Far enough in the past that the first tick is due at once.
    /// </summary>
    float updateTime = -100;
    bool resetStates;

    public bool isExecuting { get; private set; }

    /// <summary>A start always begins from fresh node states.</summary>
    public void StartExecuting()
    {
        // Must come before isExecuting is set, as it reads the old value: starting an agent that
        // is already executing resets nothing.
        resetStates |= !isExecuting && behaviorGraph != null;
        isExecuting = behaviorGraph != null;
    }

    /// <summary>Stops ticking. A task that is running goes on to its end.</summary>
    public void Stop() => isExecuting = false;

    public void Complete() => Stop();

    public void ResetState() => resetStates = true;

    /// <summary>One tick.</summary>
    public void Execute()
    {
        if (behaviorGraph == null) return;
        // Clearing here, not in ResetState, keeps the states whole when a node asks for a reset in
        // the middle of a tick.
        if (resetStates) states.Clear();
        resetStates = false;
        // Forced ticks count too, so one also puts off the next timed tick.
        updateTime = Clock.Unscaled;

        Node.Return result = behaviorGraph.Execute(SceneObject, this);
        if (result is not (Node.Return.Success or Node.Return.Fail)) return;
        // Stopping first makes StartExecuting see a fresh start and flag the reset; without it, a
        // repeat would go on from the finished states.
        Complete();
        OnComplete repeatsOnThis = result == Node.Return.Success
            ? OnComplete.RepeatWhileSuccess
            : OnComplete.RepeatWhileFail;
        if (onComplete == OnComplete.RepeatForever || onComplete == repeatsOnThis) StartExecuting();
    }

    public Node.Return GetState(int id) => RequireState(id).state;

    public void SetState(int id, Node.Return state) => RequireState(id).state = state;

    public Actions? GetActions(int id) => RequireState(id).actions.OrNull();

    public void SetActions(int id, Actions actions) => RequireState(id).actions = actions;

    public int GetPassCount(int id) => RequireState(id).passCount;

    public void SetPassCount(int id, int count) => RequireState(id).passCount = count;

    public int[] GetRandomIndexes(int id, int length)
    {
        // A changed number of children makes a new order; otherwise the same one is given until
        // RegenerateRandomIndexes is called.
        if (RequireState(id).randomIndexes.Length != length) RegenerateRandomIndexes(id, length);
        return RequireState(id).randomIndexes;
    }

    public void RegenerateRandomIndexes(int id, int length) =>
        RequireState(id).randomIndexes = GetRandomIndexArray(length);

    /// <summary>
    /// Ends a task early and destroys the object that carries its running copy. Does nothing when
    /// the node has no actions.
    /// </summary>
    public void StopActions(int id)
    {
        if (GetActions(id) is not { } running) return;
        running.Stop();
        running.SceneObject.Destroy();
    }

    protected override void FirstFrame()
    {
        base.FirstFrame();
        StartExecuting();
    }

    protected override void EveryFrame()
    {
        // A frequency of 4 waits over 0.25 seconds between ticks; 0 gives an infinite wait, so no
        // timed tick comes.
        if (isExecuting && (update == UpdateTime.EveryFrame || Clock.Unscaled > updateTime + 1f / frequency)) Execute();
    }

    static int[] GetRandomIndexArray(int length)
    {
        int[] order = [.. Enumerable.Range(0, length)];
        // Shuffles in place from the end. With length 3, places 2 and then 1 are drawn, and place
        // 0 keeps what is left.
        for (int left = length; left > 1; left--)
        {
            int pick = Dice.Range(0, left);
            (order[left - 1], order[pick]) = (order[pick], order[left - 1]);
        }
        return order;
    }

    /// <summary>
    /// Even a read adds an entry, so an unknown or cleared node reads as None with 0 passes.
    /// </summary>
    NodeState RequireState(int id) =>
        states.TryGetValue(id, out NodeState? state) ? state : states[id] = new NodeState();

    sealed class NodeState
    {
        public Node.Return state;

        /// <summary>A task's running copy of its list.</summary>
        public Actions? actions;

        public int[] randomIndexes = [];
        public int passCount;
    }
}
