/*
 * Pins down the conventions of vectors, rotations, transforms, smoothing and curves. Fixed
 * examples settle the signs and the order of rotation, and random triples then check that
 * converting back and forth loses nothing. Rotations are compared through Near, which allows for
 * rounding.
 */
using CsCheck;

namespace Kiln.Tests;

public class SpaceTests
{
    /// <summary>
    /// Halves from -360 to 360, zero included. The same triples serve as angles in degrees and as
    /// directions.
    /// </summary>
    static readonly Gen<Vector3> Triples = Gen.Select(Gen.Int[-720, 720], Gen.Int[-720, 720], Gen.Int[-720, 720])
        .Select((x, y, z) => new Vector3(x, y, z) / 2);

    [Fact]
    public void YawTurnsRightAndPitchLooksDown()
    {
        Near.Equal(Vector3.Right, Quaternion.FromEuler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.FromEuler(90, 0, 0) * Vector3.Forward);
        // The product applies its rightmost factor first, so FromEuler rolls about Z, then pitches
        // about X, then yaws about Y.
        Near.Equal(
            Quaternion.FromEuler(0, 30, 0) * Quaternion.FromEuler(20, 0, 0) * Quaternion.FromEuler(0, 0, 10),
            Quaternion.FromEuler(20, 30, 10));
        // Angles read back wrap into 0 up to but not including 360: -10 becomes 350, 360 becomes 0
        // and -90 becomes 270.
        Near.Equal(new Vector3(350, 0, 270), Quaternion.FromEuler(-10, 360, -90).Euler);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 3);
    }

    [Fact]
    public void RotationsSurviveEulerAnglesAndFacing() => Triples.Sample(angles =>
    {
        Quaternion rotation = Quaternion.FromEuler(angles);
        Vector3 euler = rotation.Euler;
        Assert.All([euler.X, euler.Y, euler.Z], angle => Assert.True(angle is >= 0 and < 360));
        Near.Equal(rotation, Quaternion.FromEuler(euler));
        Near.Equal(rotation, Quaternion.Facing(rotation * Vector3.Forward, rotation * Vector3.Up));
        // A zero triple has no direction to face. The length factor makes the right side zero for
        // it, so that it can match a zero Normalized.
        Near.Equal(angles.Normalized, Quaternion.Facing(angles) * Vector3.Forward * angles.Normalized.Length());
        // Opposite vectors leave the axis of the half turn open, so the test checks where the
        // vector ends up. It may be over 600 long, hence the wider tolerance.
        Near.Equal(-angles, Quaternion.Between(angles, -angles) * angles, within: 0.01f);
    }, iter: 2000, threads: 1);

    [Fact]
    public void ChildrenFollowTheirParentAndKeepTheirPoseWhenMoved()
    {
        using TestWorld world = new TestWorld().Load("""
            - { name: a, rotation: [0, 90, 0], scale: 2, children: [{ name: b, position: [0, 0, 1] }] }
            - { name: c, position: [5, 5, 5], rotation: [10, 20, 30], scale: 4 }
            """);
        Transform child = world.Find("b").Transform;
        // The local (0, 0, 1) doubles to (0, 0, 2) with the parent's scale, and the yaw of 90
        // turns it to (2, 0, 0).
        Near.Equal(new Vector3(2, 0, 0), child.Position);
        world.Find("a").Transform.Position = Vector3.Up;
        child.SetParent(world.Find("c").Transform);
        // Moving a has lifted the child by 1, and the new parent's own position, rotation and
        // scale must not show in the child's world pose.
        Near.Equal(new Vector3(2, 1, 0), child.Position);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new Vector3(2), child.Scale);
        Near.Equal(Vector3.One, child.ToLocalPoint(child.ToWorldPoint(Vector3.One)));
    }

    [Fact]
    public void SmoothingSettlesWithoutOvershootAtAnyFrameRate()
    {
        static float After(int frames)
        {
            float value = 0, velocity = 0;
            // Each run covers one second in equal steps, so 10 and 200 frames should end at the
            // same value. The velocity has to be carried from step to step.
            for (int i = 0; i < frames; i++) value = Maths.Smooth(value, 10, ref velocity, 0.3f, 1f / frames);
            return value;
        }
        Assert.InRange(After(10), 9.8f, 10);
        Assert.Equal(After(10), After(200), 3);
    }

    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.5f, 2.5f, 1.5625f)]
    [InlineData(3, 10, 10)]
    public void CurvesAreStraightUnlessGivenSlopes(float time, float straight, float eased)
    {
        Assert.Equal(straight, Curve.Linear(0, 0, 2, 10).Evaluate(time), 4);
        // Times outside 0 to 2 give the end values. At 0.5 a quarter of the span has passed, and
        // 3t² - 2t³ with t = 0.25 is 0.15625, which times 10 gives 1.5625.
        Assert.Equal(eased, Curve.EaseInOut(0, 0, 2, 10).Evaluate(time), 4);
    }
}
