/*
 * Checks that a SwingJoint stops a limb at its limits and keeps a jointed figure together as it
 * falls. The first test turns gravity sideways and reads the angle at which one leg rests. The
 * second builds eleven bones through Bone, which leaves them kinematic with their colliders off,
 * then frees them together after a short run. Bone returns the new Transform so that calls can
 * nest, the inner call making the parent of the outer one.
 */
namespace Kiln.Tests;

public class SwingJointTests
{
    [Theory]
    [InlineData(0, 10, 70)]
    [InlineData(0, -10, 20)]
    [InlineData(10, 0, 30)]
    public void ALegIsPulledNoFartherThanItsLimit(float pullX, float pullZ, float degrees)
    {
        using TestWorld world = new TestWorld().Load("""
            - { name: Hips, components: [RigidBody: { kinematic: true }] }
            - name: Leg
              components:
                - RigidBody: { spinDrag: 3 }
                - CapsuleCollider: { centre: [0, -0.5, 0], radius: 0.1, height: 1 }
                - SwingJoint: { connected: Hips, swingAxis: [0, 0, 1], minTwist: -20, maxTwist: 70, swing: 30 }
            """);
        // Gravity has no downward part, so a free leg would swing up towards 90 degrees. A pull
        // along +Z ends at maxTwist (70), along -Z at minTwist (20 the other way) and along X at
        // swing (30); the measured angle has no sign.
        Physics.Gravity = new Vector3(pullX, 0, pullZ);
        world.Run(3);

        Transform leg = world.Find("Leg").Transform;
        Assert.Equal(degrees, Vector3.Angle(leg.Up, Vector3.Up), 3f);
        Near.Equal(Vector3.Zero, leg.Position, 0.02f);
    }

    [Fact]
    public void ANestedFigureThatIsLetGoInAnotherPoseFallsAndComesToRestInOnePiece()
    {
        using TestWorld world = new TestWorld().Load(
            "- { name: Floor, position: [0, -1, 0], components: [BoxCollider: { size: [400, 2, 400] }] }");
        Transform hips = Bone(null, new Vector3(0, 1, 0), new Vector3(0, 0.2f, 0), 8, 0, 0);
        Transform spine = Bone(hips, new Vector3(0, 0.2f, 0), new Vector3(0, 0.35f, 0), 16, -20, 20);
        Bone(spine, new Vector3(0, 0.4f, 0), new Vector3(0, 0.2f, 0), 8, -20, 10);
        foreach (int side in (int[])[-1, 1])
        {
            Vector3 down = Vector3.Down * 0.45f, outwards = Vector3.Right * (0.3f * side);
            // The shin is bent by 30 degrees after its joint has been added, so the figure is let
            // go in a pose other than the one it was built in.
            Bone(Bone(hips, Vector3.Right * (0.11f * side), down, 8, -20, 70), down, down, 4, -80, 0).LocalEuler =
                new(30, 0, 0);
            Bone(Bone(spine, new Vector3(0.2f * side, 0.3f, 0), outwards, 6, -70, 10), outwards, outwards, 6, -90, 0);
        }
        world.Run(0.2);

        List<RigidBody> bones = hips.SceneObject.GetAllInChildren<RigidBody>();
        // Taken before the release, as the measure of drift; the loop below starts at 1 because
        // the hips have no parent to drift from.
        Vector3[] sockets = [.. bones.Select(bone => bone.Transform.LocalPosition)];
        foreach (RigidBody bone in bones)
        {
            (bone.Kinematic, bone.Require<Collider>().Enabled) = (false, true);
            bone.Push(new Vector3(1, 0, 5), PushMode.VelocityChange);
        }

        for (int frame = 0; frame < 360; frame++, world.Step())
            for (int i = 1; i < bones.Count; i++)
            {
                Near.Equal(sockets[i], bones[i].Transform.LocalPosition, 0.08f);
                Assert.True(bones[i].Velocity.Length() < 12);
            }
        Assert.InRange(hips.Position.Y, 0.03f, 0.5f);
        Assert.All(bones, bone => Assert.True(bone.IsAsleep));
    }

    static Transform Bone(Transform? parent, Vector3 socket, Vector3 span, float mass, float minTwist, float maxTwist)
    {
        var bone = new SceneObject("Bone", parent);
        // A child's socket equals its parent's span where limbs continue, which puts the joint at
        // the far end of the parent's capsule.
        bone.Transform.LocalPosition = socket;
        bone.Add<CapsuleCollider>(shape => (shape.Centre, shape.Height, shape.Radius, shape.Axis, shape.Enabled) =
            (span / 2, span.Length(), 0.09f, span.X == 0 ? CapsuleAxis.Y : CapsuleAxis.X, false));
        bone.Add<RigidBody>(body => (body.Mass, body.Kinematic) = (mass, true));
        SwingJoint joint = bone.Add<SwingJoint>();
        (joint.twistAxis, joint.swingAxis) = (span.X == 0 ? Vector3.Right : Vector3.Up, Vector3.Forward);
        (joint.minTwist, joint.maxTwist, joint.Connected) = (minTwist, maxTwist, parent?.SceneObject.Get<RigidBody>());
        return bone.Transform;
    }
}
