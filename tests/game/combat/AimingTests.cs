/*
 * Checks the cursor, the mouse-driven camera and target lock in a real stage. Each test opens a
 * Battle, begins a stage, feeds mouse motion or parks aircraft at chosen angles from the aim,
 * steps a few frames and compares camera rotations. TPSCamera and Player are reached through their
 * static instances, so they belong to the battle currently open.
 */
namespace Kiln.Tests;

public class AimingTests
{
    [Fact]
    public void TheCursorIsHeldOnlyWhileAFightRuns()
    {
        using var battle = new Battle();
        Assert.Equal(CursorLock.None, Cursor.Lock);

        battle.Begin();
        Assert.Equal(CursorLock.Locked, Cursor.Lock);

        Quaternion aim = TPSCamera.instance.Transform.Rotation;
        // A stopped clock must release the cursor and also make the camera ignore the motion fed
        // below.
        Clock.Scale = 0;
        battle.World.Feed.Motion = new Vector2(300);
        battle.World.Step();
        Assert.Equal((CursorLock.None, true), (Cursor.Lock, Cursor.IsVisible));
        Near.Equal(aim, TPSCamera.instance.Transform.Rotation);
    }

    [Fact]
    public void TheSameSweepOfTheMouseTurnsAsFarInASlowFrameAsInAFastOne()
    {
        using var battle = new Battle();
        battle.Begin();
        // Feeds the same 100 pixels for one frame of the given length and returns the turn, which
        // must not scale with frame time.
        float Sweep(double frameSeconds)
        {
            float before = TPSCamera.instance.m_LookAngle;
            (battle.World.FrameSeconds, battle.World.Feed.Motion) = (frameSeconds, new Vector2(100, 0));
            battle.World.Step();
            return TPSCamera.instance.m_LookAngle - before;
        }
        Assert.Equal(Sweep(1 / 60.0), Sweep(1 / 20.0), 3);
    }

    [Theory]
    [InlineData(9000)]
    [InlineData(-9000)]
    public void TheTiltStopsAtItsLimitsAndStaysThereThroughALock(float pixels)
    {
        using var battle = new Battle();
        Vantor aircraft = battle.Begin().airUnits[0];
        TPSCamera rig = TPSCamera.instance;
        battle.World.Feed.Motion = new Vector2(0, pixels);
        battle.World.Step(2);
        Quaternion limit = Quaternion.FromEuler(pixels > 0 ? -rig.m_TiltMin : rig.m_TiltMax, 0, 0);
        Near.Equal(limit, rig.Transform.Rotation);

        // Locking and unlocking without a frame between must not lose the tilt, or the camera
        // would jump from its limit.
        rig.LockOn(Battle.Park(aircraft, 3).Transform);
        rig.LockOff();
        battle.World.Step(2);
        Near.Equal(limit, rig.Transform.Rotation);
    }

    [Fact]
    public void ALockTakesTheAircraftNearestTheAimFollowsItAndSurvivesIt()
    {
        using var battle = new Battle();
        List<Vantor> wave = battle.Begin().airUnits;
        // At 30 degrees off the aim no aircraft qualifies, so the toggle leaves the lock off.
        foreach (Vantor aircraft in wave) Battle.Park(aircraft, 30);
        Player player = Player.instance;
        player.ToggleLockOn();
        Assert.False(player.isLockingOn);

        Battle.Park(wave[0], -20);
        Battle.Park(wave[1], 10);
        // Of -20 and 10 degrees the smaller angle wins, whichever side it is on. The aim may move
        // by no more than 0.2 in the first two frames.
        Quaternion aim = Battle.Eye.Rotation;
        player.ToggleLockOn();
        battle.World.Step(2);
        Assert.Equal(wave[1], player.lockOnTarget);
        Near.Equal(aim, Battle.Eye.Rotation, 0.2f);

        // The target jumps to 40 degrees, and after nine frames the camera has covered about 30:
        // it turns towards the target without snapping.
        Battle.Park(wave[1], 40);
        battle.World.Step(9);
        Assert.InRange(Quaternion.Angle(aim, Battle.Eye.Rotation), 27, 33);

        wave[1].SceneObject.DestroyImmediate();
        player.ToggleLockOn();
        Assert.False(player.isLockingOn);
    }
}
