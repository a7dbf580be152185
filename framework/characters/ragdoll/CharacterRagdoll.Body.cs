using static Kiln.Characters.RagdollUtilities;

namespace Kiln.Characters;

// Builds the body once, from the pose that the model has then. It lies dormant: kinematic, with its colliders off.
public sealed partial class CharacterRagdoll
{
    public enum Bone { Root, L_Hip, L_Knee, R_Hip, R_Knee, Spine, L_Arm, L_Elbow, R_Arm, R_Elbow, Head, Character }

    /// <summary>The shape of a bone's collider.</summary>
    public enum ColliderType { Capsule, Box, Sphere }

    /// <summary>The jointed bones, each after its parent.</summary>
    [ProcessWide]
    static readonly Bone[] SetUpOrder =
    [
        Bone.L_Hip, Bone.R_Hip, Bone.L_Knee, Bone.R_Knee, Bone.Spine, Bone.Head,
        Bone.L_Arm, Bone.R_Arm, Bone.L_Elbow, Bone.R_Elbow,
    ];

    /// <summary>In the order of <see cref="Bone"/>; empty until the body is built.</summary>
    public BoneData[] bones { get; private set; } = [];

    /// <summary>The hips, which carry the rest.</summary>
    public BoneData? root { get; private set; }

    public bool isInitialized { get; private set; }

    BoneData this[Bone bone] => bones[(int)bone];

    public void Initialize(bool force)
    {
        if ((isInitialized && !force) || charAnimator is not { Model: { Body: { } body } model }) return;
        if (body[HumanBone.Hips] == null || body[HumanBone.Spine] == null) return;

        bones = Describe(body);
        root = this[Bone.Root];
        foreach (Bone bone in SetUpOrder) this[this[bone].parent].children.Add(bone);
        foreach (BoneData bone in bones)
        {
            SceneObject item = bone.anchor.SceneObject;
            item.Layer = Layers.Named("Ignore Raycast");
            bone.collider = bone.colliderType switch
            {
                ColliderType.Sphere => AddSphere(bone),
                ColliderType.Capsule => AddCapsule(bone),
                _ => AddBox(bone),
            };
            bone.collider.Enabled = false;
            bone.rigidbody = item.Add<RigidBody>(added =>
                (added.Kinematic, added.Mass) = (true, bone.density * charAnimator.ragdollMass));
        }
        foreach (BoneData bone in bones.Skip(1)) bone.joint = AddJoint(bone);

        rootChunk = new HumanChunk(model.Transform);
        chunks = [.. model.SceneObject.Tree().Skip(1).Select(item => new HumanChunk(item.Transform))];
        isInitialized = true;
    }

    static BoneData[] Describe(HumanBody body)
    {
        Transform hips = body[HumanBone.Hips]!;
        (Vector3 r, Vector3 u, Vector3 f) = (hips.Right, hips.Up, hips.Forward);
        const ColliderType Capsule = ColliderType.Capsule;
        BoneData Joined(HumanBone bone, Bone parent, (Vector3 Main, Vector3 Normal) axes, (float, float, float) limits,
            ColliderType shape, float radiusScale, float density) =>
            new(body[bone]!)
            {
                parent = parent,
                axis = axes.Main,
                normalAxis = axes.Normal,
                colliderType = shape,
                radiusScale = radiusScale,
                density = density,
                minLimit = limits.Item1,
                maxLimit = limits.Item2,
                swingLimit = limits.Item3,
            };

        return
        [
            new(hips) { colliderType = ColliderType.Box },
            Joined(HumanBone.LeftUpperLeg, Bone.Root, (r, f), (-20, 70, 30), Capsule, 0.3f, 0.1f),
            Joined(HumanBone.LeftLowerLeg, Bone.L_Hip, (r, f), (-80, 0, 0), Capsule, 0.25f, 0.05f),
            Joined(HumanBone.RightUpperLeg, Bone.Root, (r, f), (-20, 70, 30), Capsule, 0.3f, 0.1f),
            Joined(HumanBone.RightLowerLeg, Bone.R_Hip, (r, f), (-80, 0, 0), Capsule, 0.25f, 0.05f),
            Joined(HumanBone.Spine, Bone.Root, (r, f), (-20, 20, 10), ColliderType.Box, 0.25f, 0.2f),
            Joined(HumanBone.LeftUpperArm, Bone.Spine, (u, f), (-70, 10, 50), Capsule, 0.25f, 0.075f),
            Joined(HumanBone.LeftLowerArm, Bone.L_Arm, (f, u), (-90, 0, 0), Capsule, 0.25f, 0.075f),
            Joined(HumanBone.RightUpperArm, Bone.Spine, (u, f), (-70, 10, 50), Capsule, 0.25f, 0.075f),

            // Thinner than the left: so the body was measured.
            Joined(HumanBone.RightLowerArm, Bone.R_Arm, (f, u), (-90, 0, 0), Capsule, 0.2f, 0.075f),
            Joined(HumanBone.Head, Bone.Spine, (r, f), (-20, 10, 0), ColliderType.Sphere, 1, 0.1f),
        ];
    }

    /// <summary>Reaches to the next bone; the last of a limb reaches over all that hangs from it.</summary>
    CapsuleCollider AddCapsule(BoneData bone)
    {
        Transform at = bone.anchor;
        BoneData? child = bone.children.Count == 1 ? this[bone.children[0]] : null;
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

    SwingJoint AddJoint(BoneData bone) => bone.anchor.SceneObject.Add<SwingJoint>(joint =>
    {
        joint.twistAxis = GetDirectionAxis(bone.anchor.ToLocalDirection(bone.axis));
        joint.swingAxis = GetDirectionAxis(bone.anchor.ToLocalDirection(bone.normalAxis));
        (joint.minTwist, joint.maxTwist, joint.swing) = (bone.minLimit, bone.maxLimit, bone.swingLimit);
        joint.Connected = this[bone.parent].rigidbody;
    });

    /// <summary>One bone of the body, with what was built on it. Angles are degrees; axes are the world's.</summary>
    public sealed class BoneData(Transform anchor)
    {
        public readonly string name = anchor.Name;
        public readonly Transform anchor = anchor;

        /// <summary>Joins it to its parent's body; none on the hips.</summary>
        public SwingJoint? joint;

        public RigidBody rigidbody = null!;
        public Collider collider = null!;
        public Bone parent = Bone.Root;

        /// <summary>The twist's range, about <see cref="axis"/>, and the swing's about <see cref="normalAxis"/>.</summary>
        public float minLimit, maxLimit, swingLimit;

        public Vector3 axis, normalAxis;

        /// <summary>Of a limb, its radius over its length.</summary>
        public float radiusScale;

        public ColliderType colliderType;

        /// <summary>The bones that hang from it, in the order that they were set up.</summary>
        public readonly List<Bone> children = [];

        /// <summary>Its share of the whole mass.</summary>
        public float density = 0.1f;
    }
}
