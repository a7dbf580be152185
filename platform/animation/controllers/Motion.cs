namespace Kiln.Platform;

/// <summary>What a state plays: nothing, one clip, or a tree of motions blended by one or two parameters.</summary>
public sealed class Motion
{
    [Shorthand]
    public AnimationClip? clip;

    /// <summary>The parameters that pick a point, x and y, among the motions of the blend.</summary>
    public string[] by = [];

    /// <summary>These play in step: each takes the same time for one round.</summary>
    public List<Motion> blend = [];

    /// <summary>The point in its parent's blend at which this motion plays alone: [x] or [x, y].</summary>
    public float[] at = [];

    internal IEnumerable<AnimationClip> Clips => clip != null ? [clip] : blend.SelectMany(child => child.Clips);

    internal IEnumerable<string?> ParametersUsed => by.Concat(blend.SelectMany(child => child.ParametersUsed));

    Vector2 Point => new(at.Length > 0 ? at[0] : 0, at.Length > 1 ? at[1] : 0);

    /// <summary>Lists the clips that play now, with weights that add up to <paramref name="weight"/>.</summary>
    internal void Weigh(ControllerNode player, float weight, List<(AnimationClip Clip, float Weight)> into)
    {
        if (clip != null) into.Add((player.Controller.Played(clip), weight));
        var point = new Vector2(by.Length > 0 ? player.Get(by[0]) : 0, by.Length > 1 ? player.Get(by[1]) : 0);
        float total = 0;
        foreach (Motion child in blend) total += Influence(child, point);
        foreach (Motion child in blend)
            if (Influence(child, point) is var influence and > 0) child.Weigh(player, weight * influence / total, into);
    }

    /// <summary>1 at the child's own point, falling evenly to 0 at each of the others.</summary>
    float Influence(Motion child, Vector2 point)
    {
        float influence = 1;
        foreach (Motion other in blend)
        {
            Vector2 way = other.Point - child.Point;
            if (way != Vector2.Zero)
                influence = MathF.Min(influence, 1 - Vector2.Dot(point - child.Point, way) / way.LengthSquared());
        }
        return MathF.Max(influence, 0);
    }
}
