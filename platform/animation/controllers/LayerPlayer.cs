/*
 * Moves between a layer's states and paints those still fading, oldest first, so that later ones
 * cover earlier ones. The last visit is the current state, and its transitions are the ones tried.
 * Each Play takes at most one transition, advances the fades, drops covered visits, then paints.
 */
namespace Kiln.Platform;

/// <summary>
/// Runs one layer's state machine. A transition may interrupt another, so several states can be fading.
/// </summary>
sealed class LayerPlayer(AnimatorLayer layer, ControllerNode player)
{
    readonly List<StatePlayer> visits = [new(layer.states.First().Key, layer.states.First().Value, 0)];

    public float Weight { get; set; } = layer.weight;

    public string StateName => visits[^1].Name;

    public void Play(Pose pose, float seconds, float weight)
    {
        if (!TryTransitions(layer.fromAnyState, mayRestart: false))
            TryTransitions(visits[^1].State.transitions, mayRestart: true);
        foreach (StatePlayer visit in visits) visit.FadeIn(seconds);
        // The first visit is always fully faded in, so an index is found and the list never
        // empties.
        visits.RemoveRange(0, visits.FindLastIndex(static visit => visit.Fade >= 1));

        pose.BeginLayer();
        for (int i = 0; i < visits.Count; i++)
        {
            pose.BeginLayer(under: 1);
            visits[i].Play(player, pose, seconds, weight * Weight * ShareOf(i));
            pose.EndLayer(visits[i].Fade);
        }
        pose.EndLayer(Weight, layer.mask);
    }

    /// <summary>
    /// Fades of 1, 0.5 and 0.2 give shares of 0.4, 0.4 and 0.2, which add up to 1.
    /// </summary>
    float ShareOf(int index)
    {
        float share = visits[index].Fade;
        for (int later = index + 1; later < visits.Count; later++) share *= 1 - visits[later].Fade;
        return share;
    }

    bool TryTransitions(List<AnimatorTransition> transitions, bool mayRestart)
    {
        foreach (AnimatorTransition transition in transitions)
        {
            if (!CanTake(transition)) continue;
            foreach (AnimatorCondition condition in transition.when)
                if (player.Controller.triggers.Contains(condition.Parameter)) player.Set(condition.Parameter, 0);
            // Without this, a condition that stays true would enter the same state anew each
            // frame.
            if (!mayRestart && transition.to == StateName) continue;
            visits.Add(new StatePlayer(transition.to, layer.states[transition.to], transition.seconds));
            return true;
        }
        return false;
    }

    bool CanTake(AnimatorTransition transition)
    {
        foreach (AnimatorCondition condition in transition.when)
            if (!condition.HoldsFor(player.Get(condition.Parameter))) return false;
        // Rounds fall below 0 when a state plays backwards, hence the absolute value.
        return MathF.Abs(visits[^1].Rounds) >= transition.after;
    }
}
