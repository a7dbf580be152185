namespace Kiln.Tools.Modelling;

/// <summary>A shape that hangs on a chain of bones, and bends where they meet.</summary>
sealed record BodyPart(Shape Shape, params HumanBone[] Chain)
{
    /// <summary>Metres to either side of a joint over which one bone gives way to the next.</summary>
    public float Softness { get; init; } = 0.05f;

    /// <summary>The left-hand twin of a part on a right arm or leg.</summary>
    public BodyPart Mirrored() => this with
    {
        Shape = Shape.Mirrored(),
        Chain = [.. Chain.Select(bone => Enum.Parse<HumanBone>(bone.ToString().Replace("Right", "Left")))],
    };

    /// <summary>The two bones that move a point, and the second's share.</summary>
    public (HumanBone First, HumanBone Second, float Share) Weigh(Vector3 point)
    {
        if (Chain is [var only]) return (only, only, 0);
        Vector3 along = (Skeleton.JointOf(Chain[^1]) - Skeleton.JointOf(Chain[0])).Normalized;
        float Past(int link) => Vector3.Dot(point - Skeleton.JointOf(Chain[link]), along);
        int nearest = Enumerable.Range(1, Chain.Length - 1).MinBy(link => MathF.Abs(Past(link)));
        return (Chain[nearest - 1], Chain[nearest], Maths.InverseLerp(-Softness, Softness, Past(nearest)));
    }
}
