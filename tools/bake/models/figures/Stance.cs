using static Kiln.Platform.HumanBone;

namespace Kiln.Tools.Modelling;

/// <summary>A figure's pose. Turns are pitch, yaw and roll; the legs bend as the feet need.</summary>
sealed record Stance
{
    /// <summary>From where the hips are when the figure stands straight.</summary>
    public Vector3 Shift { get; init; } = new(0, -0.012f, 0);

    public Vector3 Pelvis { get; init; }

    public Vector3 Back { get; init; }

    public Vector3 Gaze { get; init; }

    /// <summary>Of each foot: metres forwards, metres up, and the degrees that its toes point down.</summary>
    public (Vector3 Left, Vector3 Right) Feet { get; init; }

    /// <summary>
    /// Of each arm, in degrees from hanging straight: swung forwards, raised sideways, bent at the elbow.
    /// </summary>
    public (Vector3 Left, Vector3 Right) Arms { get; init; } = Both(0, 12, 14);

    public static (Vector3, Vector3) Both(double x, double y, double z) => (Solids.V(x, y, z), Solids.V(x, y, z));

    public Stance Towards(Stance other, float t) => new()
    {
        Shift = Vector3.Lerp(Shift, other.Shift, t),
        Pelvis = Vector3.Lerp(Pelvis, other.Pelvis, t),
        Back = Vector3.Lerp(Back, other.Back, t),
        Gaze = Vector3.Lerp(Gaze, other.Gaze, t),
        Feet = (Vector3.Lerp(Feet.Left, other.Feet.Left, t), Vector3.Lerp(Feet.Right, other.Feet.Right, t)),
        Arms = (Vector3.Lerp(Arms.Left, other.Arms.Left, t), Vector3.Lerp(Arms.Right, other.Arms.Right, t)),
    };

    /// <summary>Each bone's rotation within its parent.</summary>
    public IEnumerable<(HumanBone Bone, Quaternion Turn)> Turns() =>
    [
        (Hips, Quaternion.FromEuler(Pelvis)), (Spine, Quaternion.FromEuler(Back / 2)),
        (Chest, Quaternion.FromEuler(Back / 2)),
        (Neck, Quaternion.FromEuler(Gaze / 2)), (Head, Quaternion.FromEuler(Gaze / 2)),
        .. Arm(LeftUpperArm, Arms.Left, side: -1), .. Arm(RightUpperArm, Arms.Right, side: 1),
        .. Leg(LeftUpperLeg, Feet.Left), .. Leg(RightUpperLeg, Feet.Right),
    ];

    static (HumanBone, Quaternion)[] Arm(HumanBone upper, Vector3 arm, float side) =>
        [(upper, Quaternion.FromEuler(-arm.X, 0, (arm.Y - 90) * side)),
            (upper + 1, Quaternion.FromEuler(0, -arm.Z * side, 0))];

    (HumanBone, Quaternion)[] Leg(HumanBone upper, Vector3 foot)
    {
        Quaternion pelvis = Quaternion.FromEuler(Pelvis);
        Vector3 hips = Skeleton.JointOf(Hips), hip = hips + Shift + pelvis * (Skeleton.JointOf(upper) - hips);
        Vector3 way = (Skeleton.JointOf(upper + 2) + new Vector3(0, foot.Y, foot.X) - hip) with { X = 0 };
        float slant = MathF.Atan2(-way.Z, -way.Y) * Maths.ToDegrees;
        float fold = MathF.Acos(Maths.Clamp01(way.Length() / Skeleton.LegLength)) * Maths.ToDegrees;
        return
        [
            (upper, pelvis.Inverted * Solids.Turn(slant - fold)), (upper + 1, Solids.Turn(2 * fold)),
            (upper + 2, Solids.Turn(foot.Z - slant - fold)),
        ];
    }
}
