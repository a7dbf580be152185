/*
 * Moves a state's weight towards its goal each frame, and reports when the state can be dropped:
 * once its node is done, or once it has faded to 0 after Stop.
 */
namespace Kiln.Characters;

/// <summary>Plays until it is reset, or another takes its layer.</summary>
public abstract class PlayableState(
    AnimationNode node, BoneMask? avatarMask, int layer, float fade, float speed, float weight)
    : PlayableBase(node, avatarMask, fade, fadeOut: 0, speed, weight)
{
    bool isDisposing;

    public int Layer { get; } = layer;

    public CharacterState? CharacterState { get; protected init; }

    public override bool Update()
    {
        if (Node.IsDone) return true;
        float seconds = Input.Weight < weight ? fadeIn : fadeOut;
        // The fade is the time for a whole unit of weight: at 0.5 seconds, a frame of 0.1 moves it
        // by 0.2.
        Input.Weight = seconds > 0 ? Maths.MoveTowards(Input.Weight, weight, Clock.Delta / seconds) : weight;
        return isDisposing && Input.Weight <= 0;
    }

    public override void Stop(float fadeOut)
    {
        base.Stop(fadeOut);
        (isDisposing, weight) = (true, 0);
    }

    public void SetWeight(float value)
    {
        // A stopped state keeps its goal of 0, so it cannot be brought back.
        if (!isDisposing) weight = value;
    }

    /// <summary>Makes it end after a time.</summary>
    public void StretchDuration(float freezeTime) => (Node.Duration, Node.Speed) = (Node.Time + freezeTime, 1);

    public virtual void OnExitState() { }
}
