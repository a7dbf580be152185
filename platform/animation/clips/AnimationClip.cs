namespace Kiln.Platform;

/// <summary>Keyed properties over time, with events and named numbers.</summary>
public sealed class AnimationClip : Asset
{
    /// <summary>A model's clip, as in "models/figure#Walk", whose tracks play beneath this one's own.</summary>
    public AnimationClip? take;

    [Shorthand]
    public List<KeyedTrack> tracks = [];

    /// <summary>Numbers that <see cref="Animator.GetFloat"/> reads by name while the clip plays.</summary>
    public Dictionary<string, Curve> curves = [];

    public List<AnimationEvent> events = [];
    public bool loop;

    float? length;

    /// <summary>Seconds to the last key.</summary>
    public float Length => length ??= tracks.Select(track => track.End)
        .Concat(curves.Values.Select(curve => curve.End))
        .Append(take?.Length ?? 0)
        .Max();

    /// <summary>The moment of the clip that shows when it has played for a time.</summary>
    internal float MomentAt(float time) =>
        loop && Length > 0 ? Maths.Repeat(time, Length) : Maths.Clamp(time, 0, Length);

    /// <summary>How often a moment of the clip has come round when it has played for a time.</summary>
    internal int TimesPassed(float moment, float time) =>
        time <= moment ? 0 : loop && Length > 0 ? (int)MathF.Ceiling((time - moment) / Length) : 1;
}
