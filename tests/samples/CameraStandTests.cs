/*
 * Checks the "camera-stand" sample: its keys choose a camera motor, the person watched, and the
 * turn, height, damping, culling and shake of the view. The tests tap a key, let the movement
 * settle for a while and compare the position of the object "Eye" with that of the hero or the
 * friend. Limits are ranges because the eye glides to its place. Steps within a test build on the
 * state left by the ones before, so their order matters.
 */
using Kiln.Camera;
using Kiln.Characters;

namespace Kiln.Tests;

public class CameraStandTests
{
    [Fact]
    public void TheKeysSwitchTheViewsThroughTheVariableAndTurnThemToTheFriendOrToYou()
    {
        using TestWorld world = TestWorld.OfSample("camera-stand");
        world.Run(1);
        Transform eye = world.Find("Eye").Transform, friend = world.Find("Friend").Transform;
        // Gives 1 when the eye looks straight at a point one unit above the person's position. The
        // later limit of 0.99 allows about 8 degrees of error.
        float Facing(Transform whom) => Vector3.Dot(eye.Forward, (whom.Position + Vector3.UnitY - eye.Position).Normalized);
        void Choose(Key key)
        {
            world.Tap(key);
            world.Run(1.5);
        }

        string[] motors = ["FirstPerson", "Fixed", "Follow", "Target", "Railway", "Adventure"];
        Key[] keys = [Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit1];
        foreach ((Key key, string motor) in keys.Zip(motors))
        {
            Vector3 before = eye.Position;
            Choose(key);
            Assert.Equal(motor, world.Find<CameraController>("Eye").currentCameraMotor!.Name);
            // The name alone would pass if the motor were chosen but did not move the eye, so each
            // switch must also shift it by more than one unit.
            Assert.True(Vector3.Distance(before, eye.Position) > 1, motor);
        }

        Choose(Key.Digit3);
        Choose(Key.Q);
        Assert.Equal("Watching: your friend", world.TextOf("Whom"));
        Assert.True(Facing(friend) > 0.99f);
        Choose(Key.Digit4);
        // The follow view stands 6 above and 6 behind the one it watches, so the same offset is
        // checked from the friend and, after E, from the hero.
        Assert.InRange(Vector3.Distance(eye.Position, friend.Position + new Vector3(0, 6, -6)), 0, 0.5f);
        Choose(Key.E);
        Assert.InRange(Vector3.Distance(eye.Position, world.Find("Hero").Transform.Position + new Vector3(0, 6, -6)), 0, 0.5f);
    }

    [Fact]
    public void TheAdventureViewTurnsAndMovesOverTheShoulderAndTheRigDampsCullsAndShakes()
    {
        using TestWorld world = TestWorld.OfSample("camera-stand");
        world.Run(1);
        Transform eye = world.Find("Eye").Transform, hero = world.Find("Hero").Transform;
        Vector3 behind = eye.Position - hero.Position;
        world.Tap(Key.X);
        world.Run(1.5);
        // Heights are flattened away, so the dot product compares headings alone: below 0.8 means
        // a turn of more than about 37 degrees. Z must then undo it.
        Assert.True(Vector3.Dot((eye.Position - hero.Position).Flattened.Normalized, behind.Flattened.Normalized) < 0.8f);
        world.Tap(Key.Z);
        world.Run(1.5);
        Near.Equal(behind, eye.Position - hero.Position, within: 0.2f);

        world.Tap(Key.R);
        world.Run(1.5);
        // R brings the eye down by more than 0.3 relative to the hero, and the next check makes
        // sure that the heading stayed the same.
        Assert.True(eye.Position.Y < hero.Position.Y + behind.Y - 0.3f);
        Near.Equal(behind.Flattened.Normalized, (eye.Position - hero.Position).Flattened.Normalized, within: 0.05f);
        world.Tap(Key.O);
        world.Run(1);
        // The projection on the hero's right is the sideways shift: about one unit over the
        // shoulder after O, and near zero after P.
        Assert.InRange(Vector3.Dot(eye.Position - hero.Position, hero.Right), 0.8f, 1.4f);
        world.Tap(Key.P);
        world.Run(1);
        Assert.InRange(Vector3.Dot(eye.Position - hero.Position, hero.Right), -0.1f, 0.1f);

        world.Tap(Key.J);
        Assert.Equal(1, world.Find<CameraController>("Eye").cameraSmoothTime.positionDuration);
        Assert.Equal("Damping: loose, it lags behind", world.TextOf("Damping"));
        world.Tap(Key.M);
        Assert.False(world.Find<SceneCamera>("Eye").cullingMask.Contains(world.Find("Bunting/Look").Layer));
        world.Tap(Key.B);
        Assert.True(world.Find<SceneCamera>("Eye").cullingMask.Contains(world.Find("Bunting/Look").Layer));

        float Tremble()
        {
            Vector3 before = eye.Position;
            world.Step(3);
            return Vector3.Distance(before, eye.Position);
        }
        // The loose damping from above is still on, so the eye gets two seconds to come to rest
        // before its stillness is measured.
        world.Run(2);
        Assert.True(Tremble() < 0.001f);
        world.Tap(Key.K);
        world.Run(0.5);
        Assert.True(Tremble() > 0.005f);
        world.Tap(Key.L);
        // The shake may take a while to fade, so stillness is asked for after 3.5 s and not at
        // once.
        world.Run(3.5);
        Assert.True(Tremble() < 0.001f);
    }

    [Theory]
    [InlineData(Key.H)]
    [InlineData(Key.G)]
    public void TheHeroIsHiddenOnlyWhileTheViewLooksOutOfHisHeadThoughTheBobChangesOnTheWay(Key bob)
    {
        using TestWorld world = TestWorld.OfSample("camera-stand");
        world.Run(1);
        SceneObject model = world.Find<Character>("Hero").animator!.Model!.SceneObject;
        (Key, bool)[] steps = [(Key.Digit2, false), (bob, false), (Key.Digit1, true), (Key.Digit2, false), (Key.Digit4, true)];
        foreach ((Key key, bool shown) in steps)
        {
            world.Tap(key);
            world.Run(0.2);
            Assert.Equal(shown, model.IsActiveSelf);
        }
    }

    [Theory]
    [InlineData(Key.G, 0, 0.1f)]
    [InlineData(Key.H, 0.15f, 0.4f)]
    public void TheFirstPersonViewBobsAsTheKeyBids(Key bob, float least, float most)
    {
        using TestWorld world = TestWorld.OfSample("camera-stand");
        world.Run(1);
        world.Tap(Key.Digit2);
        world.Tap(bob);
        // W stays down to the end of the test, so the hero is walking during all the frames that
        // are sampled.
        world.Feed.Press(Key.W);
        world.Run(1);
        float low = float.MaxValue, high = float.MinValue;
        for (int i = 0; i < 40; i++)
        {
            world.Step();
            // Taking the height relative to the hero leaves out the ground. The difference between
            // highest and lowest over 40 frames is the size of the bob.
            float above = world.Find("Eye").Transform.Position.Y - world.Find("Hero").Transform.Position.Y;
            (low, high) = (MathF.Min(low, above), MathF.Max(high, above));
        }
        Assert.InRange(high - low, least, most);
    }
    [Fact]
    public void TheAdventureViewKeepsItsDistanceWhileTheFriendWalksBetweenItAndTheHero()
    {
        using TestWorld world = TestWorld.OfSample("camera-stand");
        world.Run(1);
        Transform eye = world.Find("Eye").Transform, hero = world.Find("Hero").Transform, friend = world.Find("Friend").Transform;
        world.Feed.Press(Key.W);
        // RunUntil gives up after six seconds, so a hero who cannot get that far fails here and
        // not in the measurements below.
        Assert.True(world.RunUntil(() => hero.Position.Z > 1.7f, 6));
        world.Feed.Release(Key.W);
        world.Tap(Key.R);
        world.Run(1);
        float nearest = float.MaxValue;
        bool crossed = false;
        for (int i = 0; i < 600 && !crossed; i++)
        {
            world.Step();
            // The distance is taken to a point 1.3 above the hero's position, and the smallest is
            // kept, so even a single frame in which the eye jumps closer is noticed.
            nearest = MathF.Min(nearest, Vector3.Distance(eye.Position, hero.Position + new Vector3(0, 1.3f, 0)));
            crossed = MathF.Abs(friend.Position.X - hero.Position.X) < 0.2f;
        }
        // The eye could still be drawn in just after the friend has crossed, so one more reading
        // is taken 0.3 s later.
        world.Run(0.3);
        nearest = MathF.Min(nearest, Vector3.Distance(eye.Position, hero.Position + new Vector3(0, 1.3f, 0)));
        // Unless the friend has come level with the hero within the 600 frames, the distance
        // proves nothing, so this is checked first.
        Assert.True(crossed);
        Assert.InRange(nearest, 4.2f, 4.8f);
    }
}
