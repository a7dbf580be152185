using static Kiln.Characters.RagdollUtilities;

namespace Kiln.Characters;

// Builds the body once, from the pose that the model has then. It lies dormant: kinematic, with its colliders off.
public sealed partial class CharacterRagdoll
{
    public enum Bone { Root, L_Hip, L_Knee, R_Hip, R_Knee, Spine, L_Arm, L_Elbow, R_Arm, R_Elbow, Head, Character }

    /// <summary>In the order of <see cref="Bone"/>.</summary>
    BoneData[] bones = [];

    public bool isInitialized { get; private set; }

    BoneData this[Bone bone] => bones[(int)bone];

    public void Initialize(bool force)
    {
        if ((isInitialized && !force) || character.animator is not { Model: { Body: { } body } model } animator) return;
        if (body[HumanBone.Hips] == null || body[HumanBone.Spine] == null) return;

        bones = Describe(body);
        foreach (BoneData bone in bones)
        {
            SceneObject item = bone.anchor.SceneObject;
            item.Layer = Layers.Named("Ignore Raycast");
            bone.collider =
                bone == this[Bone.Head] ? AddSphere(bone) : bone.radiusScale > 0 ? AddCapsule(bone) : AddBox(bone);
            bone.collider.Enabled = false;
            bone.rigidbody = item.Add<RigidBody>(added =>
                (added.Kinematic, added.Mass) = (true, bone.density * animator.ragdollMass));
        }
        foreach (BoneData bone in bones.Skip(1)) AddJoint(bone);

        rootChunk = new HumanChunk(model.Transform);
        chunks = [.. model.SceneObject.Tree().Skip(1).Select(item => new HumanChunk(item.Transform))];
        isInitialized = true;
    }

    static BoneData[] Describe(HumanBody body)
    {
        Transform hips = body[HumanBone.Hips]!;
        var hip = new Limits(hips.Right, hips.Forward, -20, 70, 30);
        var knee = new Limits(hips.Right, hips.Forward, -80, 0, 0);
        var arm = new Limits(hips.Up, hips.Forward, -70, 10, 50);
        var elbow = new Limits(hips.Forward, hips.Up, -90, 0, 0);
        return
        [
            new(hips, Bone.Character, default, density: 0.1f),
            new(body[HumanBone.LeftUpperLeg]!, Bone.Root, hip, density: 0.1f, radiusScale: 0.3f),
            new(body[HumanBone.LeftLowerLeg]!, Bone.L_Hip, knee, density: 0.05f, radiusScale: 0.25f),
            new(body[HumanBone.RightUpperLeg]!, Bone.Root, hip, density: 0.1f, radiusScale: 0.3f),
            new(body[HumanBone.RightLowerLeg]!, Bone.R_Hip, knee, density: 0.05f, radiusScale: 0.25f),
            new(body[HumanBone.Spine]!, Bone.Root, new Limits(hips.Right, hips.Forward, -20, 20, 10), density: 0.2f),
            new(body[HumanBone.LeftUpperArm]!, Bone.Spine, arm, density: 0.075f, radiusScale: 0.25f),
            new(body[HumanBone.LeftLowerArm]!, Bone.L_Arm, elbow, density: 0.075f, radiusScale: 0.25f),
            new(body[HumanBone.RightUpperArm]!, Bone.Spine, arm, density: 0.075f, radiusScale: 0.25f),
            new(body[HumanBone.RightLowerArm]!, Bone.R_Arm, elbow, density: 0.075f, radiusScale: 0.2f),
            new(body[HumanBone.Head]!, Bone.Spine, new Limits(hips.Right, hips.Forward, -20, 10, 0), density: 0.1f),
        ];
    }

    /// <summary>Reaches to the next bone; the last of a limb reaches over all that hangs from it.</summary>
    CapsuleCollider AddCapsule(BoneData bone)
    {
        Transform at = bone.anchor;
        BoneData? child = bones.Skip(1).FirstOrDefault(other => this[other.parent] == bone);
        Vector3 end = child?.anchor.Position ?? 2 * at.Position - this[bone.parent].anchor.Position;
        (int axis, float length) = GetDirection(at.ToLocalPoint(end));
        if (child == null && at.ChildCount > 0)
        {
            Bounds below = GetBounds(at, at.SceneObject.Tree().Select(item => item.Transform));
            length = (length > 0 ? below.Max : below.Min)[axis];
        }

        return at.SceneObject.Add<CapsuleCollider>(capsule =>
        {
            (capsule.Axis, capsule.Centre) = ((CapsuleAxis)axis, Vector3.Zero.WithElement(axis, length / 2));
            (capsule.Height, capsule.Radius) = (MathF.Abs(length), MathF.Abs(length * bone.radiusScale));
        });
    }

    /// <summary>The trunk is cut at the spine: the spine takes the upper part, and the hips the lower.</summary>
    BoxCollider AddBox(BoneData bone)
    {
        Transform at = bone.anchor, spine = this[Bone.Spine].anchor;
        Bone[] corners = [Bone.L_Hip, Bone.R_Hip, Bone.L_Arm, Bone.R_Arm];
        Bounds trunk = ProportionalBounds(GetBounds(at, corners.Select(corner => this[corner].anchor)));
        Bounds part = Clip(trunk, at, spine, at.Up, keepsUpper: at == spine);
        return at.SceneObject.Add<BoxCollider>(box => (box.Centre, box.Size) = (part.Centre, part.Size));
    }

    SphereCollider AddSphere(BoneData head)
    {
        float radius = Vector3.Distance(this[Bone.L_Arm].anchor.Position, this[Bone.R_Arm].anchor.Position) / 4;
        (int axis, float toHips) = GetDirection(head.anchor.ToLocalPoint(Hips.Position));
        Vector3 centre = Vector3.Zero.WithElement(axis, toHips > 0 ? -radius : radius);
        return head.anchor.SceneObject.Add<SphereCollider>(sphere => (sphere.Centre, sphere.Radius) = (centre, radius));
    }

    void AddJoint(BoneData bone) => bone.anchor.SceneObject.Add<SwingJoint>(joint =>
    {
        Limits limits = bone.limits;
        joint.twistAxis = GetDirectionAxis(bone.anchor.ToLocalDirection(limits.axis));
        joint.swingAxis = GetDirectionAxis(bone.anchor.ToLocalDirection(limits.normalAxis));
        (joint.minTwist, joint.maxTwist, joint.swing) = (limits.minLimit, limits.maxLimit, limits.swingLimit);
        joint.Connected = this[bone.parent].rigidbody;
    });

    /// <summary>A joint twists about one world axis and swings about the other, by degrees.</summary>
    readonly record struct Limits(Vector3 axis, Vector3 normalAxis, float minLimit, float maxLimit, float swingLimit);

    /// <param name="density">Its share of the whole mass.</param>
    /// <param name="radiusScale">Of a limb, its radius over its length.</param>
    sealed record BoneData(Transform anchor, Bone parent, Limits limits, float density, float radiusScale = 0)
    {
        public RigidBody rigidbody = null!;
        public Collider collider = null!;
    }
}
