/*
 * Checks how the hero's ragdoll is built and how it gets up again. The table feeds one test that
 * compares each bone's settings, collider, body and joint with its row; the others look at the
 * body as a whole and at the direction chosen on recovery. SetRagdoll starts and ends a fall, and
 * the recovery direction is taken up by the hero in the following frame.
 */
using Kiln.Characters;
using static Kiln.Characters.CharacterRagdoll;

namespace Kiln.Tests;

public class CharacterRagdollTests
{
    /// <summary>
    /// Each row gives bone, parent, shape, lower and upper limit, swing limit, radius scale and
    /// density. Left and right match except at the elbows, whose radius scales are 0.25 and 0.2.
    /// </summary>
    public static TheoryData<Bone, Bone, ColliderType, float, float, float, float, float> Table => new()
    {
        { Bone.Root, Bone.Root, ColliderType.Box, 0, 0, 0, 0, 0.1f },
        { Bone.L_Hip, Bone.Root, ColliderType.Capsule, -20, 70, 30, 0.3f, 0.1f },
        { Bone.R_Hip, Bone.Root, ColliderType.Capsule, -20, 70, 30, 0.3f, 0.1f },
        { Bone.L_Knee, Bone.L_Hip, ColliderType.Capsule, -80, 0, 0, 0.25f, 0.05f },
        { Bone.R_Knee, Bone.R_Hip, ColliderType.Capsule, -80, 0, 0, 0.25f, 0.05f },
        { Bone.Spine, Bone.Root, ColliderType.Box, -20, 20, 10, 0.25f, 0.2f },
        { Bone.Head, Bone.Spine, ColliderType.Sphere, -20, 10, 0, 1, 0.1f },
        { Bone.L_Arm, Bone.Spine, ColliderType.Capsule, -70, 10, 50, 0.25f, 0.075f },
        { Bone.R_Arm, Bone.Spine, ColliderType.Capsule, -70, 10, 50, 0.25f, 0.075f },
        { Bone.L_Elbow, Bone.L_Arm, ColliderType.Capsule, -90, 0, 0, 0.25f, 0.075f },
        { Bone.R_Elbow, Bone.R_Arm, ColliderType.Capsule, -90, 0, 0, 0.2f, 0.075f },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void EachBoneIsBuiltAsItsRowSays(
        Bone bone, Bone parent, ColliderType shape, float min, float max, float swing, float radiusScale, float density)
    {
        using TestWorld world = Ground.Open();
        CharacterRagdoll ragdoll = world.Hero.ragdoll!;
        // Bones are looked up by enum value, so the array must keep the order of the Bone enum.
        BoneData data = ragdoll.bones[(int)bone];
        Assert.Equal(
            (parent, shape, min, max, swing, radiusScale, density),
            (data.parent, data.colliderType, data.minLimit, data.maxLimit, data.swingLimit, data.radiusScale,
                data.density));
        Assert.IsType(shape switch
        {
            ColliderType.Box => typeof(BoxCollider),
            ColliderType.Sphere => typeof(SphereCollider),
            _ => typeof(CapsuleCollider),
        }, data.collider);
        Assert.Equal(density * world.Hero.animator!.ragdollMass, data.rigidbody.Mass, 0.001f);
        Assert.Equal(data.anchor.Name, data.name);
        // The root's row names itself as its parent, which stands for having none: it has no joint
        // and is not among its own children.
        Assert.Equal(bone == Bone.Root ? null : ragdoll.bones[(int)parent].rigidbody, data.joint?.Connected);
        Assert.Equal(bone != Bone.Root, ragdoll.bones[(int)parent].children.Contains(bone));
    }

    [Fact]
    public void TheBodyWeighsItsMassAndTheHeadIsAQuarterOfTheShoulders()
    {
        using TestWorld world = Ground.Open();
        BoneData[] bones = world.Hero.ragdoll!.bones;
        // Density is a share of the ragdoll's mass, so changing one row means balancing another to
        // keep the sum at 1.
        Assert.Equal(1, bones.Sum(bone => bone.density), 0.001f);
        Assert.Equal([Bone.Head, Bone.L_Arm, Bone.R_Arm], bones[(int)Bone.Spine].children);
        float shoulders = Vector3.Distance(bones[(int)Bone.L_Arm].anchor.Position, bones[(int)Bone.R_Arm].anchor.Position);
        Assert.Equal(shoulders / 4, ((SphereCollider)bones[(int)Bone.Head].collider).Radius, 0.001f);
        // Until a fall begins the colliders are off and the bodies kinematic, so physics does not
        // move them.
        Assert.All(bones, bone => Assert.False(bone.collider.Enabled || !bone.rigidbody.Kinematic));
    }

    [Theory]
    [InlineData(90, 1)]
    [InlineData(-90, -1)]
    public void AFallenBodyGetsUpFacingAlongItselfWhenFaceDownAndAwayWhenFaceUp(float pitch, float sign)
    {
        using TestWorld world = Ground.Open();
        Character hero = world.Hero;
        hero.SetRagdoll(true);
        world.Run(1.5);
        CharacterRagdoll ragdoll = hero.ragdoll!;
        Vector3 Where(Bone bone) => ragdoll.bones[(int)bone].anchor.Position;
        ragdoll.bones[(int)Bone.Root].anchor.Rotation = Quaternion.FromEuler(pitch, 0, 0);
        // The line from between the knees to the head is taken before recovery starts moving the
        // bones, and flattened because the hero only turns about the vertical.
        Vector3 along = (Where(Bone.Head) - (Where(Bone.L_Knee) + Where(Bone.R_Knee)) / 2).Flattened;

        hero.SetRagdoll(false);
        // The flag is raised at once but used up by the next frame, which turns the hero to the
        // stored direction.
        Assert.True(ragdoll.startRecover);
        Near.Equal(sign * along.Normalized, ragdoll.startRecoverDirection.Normalized, within: 0.01f);
        world.Step();
        Assert.False(ragdoll.startRecover);
        Near.Equal(ragdoll.startRecoverDirection.Normalized, hero.Transform.Forward, within: 0.01f);
    }
}
