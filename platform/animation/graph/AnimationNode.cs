namespace Kiln.Platform;

/// <summary>
/// A node of the graph that an <see cref="Animator"/> plays. Nodes that nothing plays need no freeing.
/// </summary>
public abstract class AnimationNode
{
    /// <summary>Seconds played, at the node's own speed.</summary>
    public float Time { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The time at which the node counts as done. It goes on showing, and a loop goes on playing.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool IsDone => Time >= Duration;

    /// <summary>Sets a parameter of every controller at or below this node.</summary>
    public virtual void Set(ParameterId parameter, float value) { }

    /// <param name="weight">The share that this node has in the finished pose.</param>
    internal void Play(Pose pose, float seconds, float weight)
    {
        Time += seconds * Speed;
        Paint(pose, seconds * Speed, weight);
    }

    private protected abstract void Paint(Pose pose, float seconds, float weight);
}
