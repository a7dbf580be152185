namespace Kiln.Characters;

/// <summary>Plays once.</summary>
public abstract class PlayableGesture : PlayableBase
{
    float endFreezeTime = float.PositiveInfinity;

    protected PlayableGesture(
        AnimationNode node, float duration, BoneMask? avatarMask, float fadeIn, float fadeOut, float speed)
        : base(node, avatarMask, fadeIn, fadeOut, speed, weight: 1) => node.Duration = duration;

    float Remaining => Node.Duration - Node.Time;

    public override bool Update()
    {
        if (Node.IsDone || Clock.Time > endFreezeTime) return true;

        // In this order, a fade of 0 is never divided by.
        if (Remaining <= fadeOut) Input.Weight = Remaining / fadeOut;
        else Input.Weight = fadeIn > 0 ? Node.Time / fadeIn : 1;
        return false;
    }

    public override void Stop(float fadeOut)
    {
        base.Stop(fadeOut);
        Node.Duration = MathF.Min(Node.Time + fadeOut, Node.Duration);
    }

    /// <summary>Holds its pose, if it would otherwise end before the next gesture has faded in.</summary>
    public void StretchDuration(float extraTime)
    {
        if (Remaining < extraTime) (Node.Speed, endFreezeTime) = (0, Clock.Time + extraTime);
    }

    /// <summary>A controller's parameter, with the value that it starts with.</summary>
    public readonly record struct Parameter(int id, float value)
    {
        public Parameter(string name, float value) : this(Animator.Hash(name), value) { }
    }
}
