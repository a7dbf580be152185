namespace Kiln.Platform;

/// <summary>An arm or a leg, and the goal, in world space, that its hand or foot is drawn to in this frame.</summary>
public sealed class Limb
{
    readonly Transform upper;
    readonly Transform lower;

    /// <summary>Where the joint goes when the limb is straight and gives no hint, in the body's space.</summary>
    readonly Vector3 bend;

    internal Limb(Transform upper, Transform lower, Transform tip, Vector3 bend) =>
        (this.upper, this.lower, Tip, this.bend) = (upper, lower, tip, bend);

    public Transform Tip { get; }

    public Vector3 Position { get; set; }

    public float PositionWeight { get; set; }

    public Quaternion Rotation { get; set; }

    public float RotationWeight { get; set; }

    internal void ForgetGoal() =>
        (Position, Rotation, PositionWeight, RotationWeight) = (Tip.Position, Tip.Rotation, 0, 0);

    internal void Solve(Quaternion facing)
    {
        Quaternion animated = Tip.Rotation;
        if (PositionWeight > 0) Reach(Maths.Lerp(Tip.Position, Position, PositionWeight), facing * bend);
        if (RotationWeight > 0) Tip.Rotation = Maths.Slerp(animated, Rotation, RotationWeight);
    }

    /// <summary>Places the joint by the law of cosines, on the side to which it is bent already.</summary>
    void Reach(Vector3 goal, Vector3 hint)
    {
        Vector3 root = upper.Position, way = (goal - root).Normalized;
        float first = Vector3.Distance(root, lower.Position), second = Vector3.Distance(lower.Position, Tip.Position);
        float span = Maths.Clamp(Vector3.Distance(root, goal), MathF.Abs(first - second) + 1e-4f, first + second);
        float along = (first * first - second * second + span * span) / (2 * span);

        Vector3 side = (lower.Position - root).OnPlane(Tip.Position - root) + hint * (0.02f * first);
        side = (Quaternion.Between(Tip.Position - root, way) * side).OnPlane(way).Normalized;
        Vector3 joint = way * along + side * MathF.Sqrt(MathF.Max(first * first - along * along, 0));

        upper.Rotation = Quaternion.Between(lower.Position - root, joint) * upper.Rotation;
        lower.Rotation = Quaternion.Between(Tip.Position - lower.Position, goal - lower.Position) * lower.Rotation;
    }
}
