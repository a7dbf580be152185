namespace Kiln.Platform;

/// <summary>
/// The bones of a humanoid model, which stands facing +Z, and this frame's goals for its head and limbs.
/// </summary>
public sealed class HumanBody
{
    /// <summary>Degrees that the gaze can turn from where the animation has it.</summary>
    const float WidestLook = 80;

    /// <summary>The share of the remaining turn that each bone takes.</summary>
    static readonly (HumanBone Bone, float Share)[] Lookers =
        [(HumanBone.Chest, 0.15f), (HumanBone.Neck, 0.4f), (HumanBone.Head, 1)];

    readonly Transform root;
    readonly Transform?[] bones = new Transform?[Enum.GetValues<HumanBone>().Length];
    readonly Limb[] limbs;
    readonly Vector3 gazeOfHead;

    internal HumanBody(Transform root, Pose pose)
    {
        this.root = root;
        foreach (SceneObject item in root.SceneObject.Tree())
        {
            if (!Enum.IsDefined(typeof(HumanBone), item.Name)) continue;
            bones[(int)Enum.Parse<HumanBone>(item.Name)] ??= item.Transform;

            // A bone that no clip moves must be put back each frame too, or goals would wind it up and falls stretch
            // it.
            string path = item.Transform.Path[(root.Path.Length + 1)..];
            pose.Bind(path, AnimatedProperty.Rotation);
            pose.Bind(path, AnimatedProperty.OfTransform("position")!);
        }
        gazeOfHead = Require(HumanBone.Head).ToLocalDirection(root.Forward);
        limbs =
        [
            LimbFrom(HumanBone.LeftUpperArm, -Vector3.Forward), LimbFrom(HumanBone.RightUpperArm, -Vector3.Forward),
            LimbFrom(HumanBone.LeftUpperLeg, Vector3.Forward), LimbFrom(HumanBone.RightUpperLeg, Vector3.Forward),
        ];
    }

    public Limb LeftArm => limbs[0];

    public Limb RightArm => limbs[1];

    public Limb LeftLeg => limbs[2];

    public Limb RightLeg => limbs[3];

    /// <summary>The world point that the head turns to.</summary>
    public Vector3 LookAt { get; set; }

    public float LookWeight { get; set; }

    /// <summary>Null for a bone that the model lacks; the head and the limbs' bones are always there.</summary>
    public Transform? this[HumanBone bone] => bones[(int)bone].OrNull();

    internal void ForgetGoals()
    {
        LookWeight = 0;
        foreach (Limb limb in limbs) limb.ForgetGoal();
    }

    internal void Solve()
    {
        if (LookWeight > 0) Look();
        foreach (Limb limb in limbs) limb.Solve(root.Rotation);
    }

    void Look()
    {
        Transform head = Require(HumanBone.Head);
        Vector3 gaze = head.ToWorldDirection(gazeOfHead), wanted = LookAt - head.Position;
        Vector3 final =
            gaze.TurnedTowards(wanted, MathF.Min(Vector3.Angle(gaze, wanted), WidestLook) * Maths.Clamp01(LookWeight));
        foreach ((HumanBone name, float share) in Lookers)
        {
            if (this[name] is not { } bone) continue;
            Quaternion rest = Quaternion.Between(head.ToWorldDirection(gazeOfHead), final);
            bone.Rotation = Quaternion.Slerp(Quaternion.Identity, rest, share) * bone.Rotation;
        }
    }

    Limb LimbFrom(HumanBone upper, Vector3 bend) => new(Require(upper), Require(upper + 1), Require(upper + 2), bend);

    Transform Require(HumanBone bone) =>
        bones[(int)bone] ?? throw new InvalidOperationException($"{root.Path} is no humanoid: it has no {bone}");
}
