using static Kiln.Platform.HumanBone;

namespace Kiln.Tools.Modelling;

/// <summary>The bones that all figures share. They are modelled with their arms stretched out sideways.</summary>
static class Skeleton
{
    /// <summary>From the hip joint to the ankle.</summary>
    public const float LegLength = 0.69f;

    public static readonly (HumanBone Bone, HumanBone? Parent, Vector3 Joint)[] Bones =
    [
        (Hips, null, new(0, 0.82f, 0)), (Spine, Hips, new(0, 0.94f, 0)), (Chest, Spine, new(0, 1.1f, 0)),
        (Neck, Chest, new(0, 1.3f, 0)), (Head, Neck, new(0, 1.37f, 0)),
        .. Limbs(LeftUpperArm, LeftUpperLeg, side: -1), .. Limbs(RightUpperArm, RightUpperLeg, side: 1),
    ];

    public static Vector3 JointOf(HumanBone bone) => Bones[IndexOf(bone)].Joint;

    public static int IndexOf(HumanBone bone) => Array.FindIndex(Bones, entry => entry.Bone == bone);

    /// <summary>
    /// The arms rest half lowered: a ragdoll's joints count from there, and so can both hang and rise.
    /// </summary>
    public static Quaternion RestOf(HumanBone bone) =>
        Solids.Turn(roll: bone switch { LeftUpperArm => 40, RightUpperArm => -40, _ => 0 });

    static (HumanBone, HumanBone?, Vector3)[] Limbs(HumanBone arm, HumanBone leg, float side) =>
    [
        (arm, Chest, new(0.21f * side, 1.24f, 0)), (arm + 1, arm, new(0.45f * side, 1.24f, 0)),
        (arm + 2, arm + 1, new(0.67f * side, 1.24f, 0)),
        (leg, Hips, new(0.1f * side, 0.78f, 0)), (leg + 1, leg, new(0.1f * side, 0.435f, 0)),
        (leg + 2, leg + 1, new(0.1f * side, 0.09f, 0)),
    ];
}
