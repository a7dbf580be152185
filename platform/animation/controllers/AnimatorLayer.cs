namespace Kiln.Platform;

/// <summary>A state machine. It starts in its first state, and covers the layers before it.</summary>
public sealed class AnimatorLayer : IChecksContent
{
    public Dictionary<string, AnimatorState> states = [];

    /// <summary>Transitions that are tried first, in every state but their own destination.</summary>
    public List<AnimatorTransition> fromAnyState = [];

    public float weight = 1;
    public BoneMask? mask;

    internal IEnumerable<string> ParametersUsed =>
        Transitions.SelectMany(transition => transition.when).Select(condition => condition.Parameter)
            .Concat(states.Values.SelectMany(state => state.motion.ParametersUsed))
            .OfType<string>();

    IEnumerable<AnimatorTransition> Transitions =>
        states.Values.SelectMany(state => state.transitions).Concat(fromAnyState);

    void IChecksContent.Check(ContentNode node)
    {
        if (states.Count == 0) throw node.Fault("a layer needs a state");
        foreach (AnimatorTransition transition in Transitions)
            if (!states.ContainsKey(transition.to)) throw node.Fault($"there is no state '{transition.to}'");
    }
}
