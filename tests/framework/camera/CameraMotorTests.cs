/*
 * Checks each kind of camera motor through the pose it gives the camera: where it settles, how it
 * answers mouse, touch and wheel, how walls shorten its arm, and how script steps set it up. Most
 * tests build a CameraYard around one motor, let about a second pass so that smoothing dies down,
 * and compare the Eye with worked-out numbers. The last test instead enables and disables a motor
 * by hand on a character in Ground.
 */
using Kiln.Camera;
using Kiln.Characters;
using Manipulator = Kiln.Camera.CameraMotorTypeFirstPerson.ModelManipulator;

namespace Kiln.Tests;

public class CameraMotorTests
{
    const string Adventure = "CameraMotorTypeAdventure: {}";
    const string FirstPerson = "CameraMotorTypeFirstPerson: { sensitivity: [10, 10] }";

    /// <summary>
    /// Negative pitch looks up and positive yaw turns right, so Heading(-20, 90) faces +X and 20
    /// degrees upwards.
    /// </summary>
    static Vector3 Heading(float pitch, float yaw) => Quaternion.FromEuler(pitch, yaw, 0) * Vector3.Forward;

    /// <summary>
    /// The player stands at (10, 0, 0). On the first railway it is 10 m along a 50 m line, a fifth
    /// of the way, which puts the camera at 1 on its own 5 m track. A line that starts beyond the
    /// player, or has two equal ends, leaves the camera at the start. The quadratic tween is at
    /// 1.25 of 5 after a second, since half its time squared is 0.25; with a duration of zero it is
    /// at the end at once.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> Poses => new()
    {
        { "CameraMotorTypeFixed: { lookAt: Player }", Vector3.Zero, Vector3.Right },
        { "CameraMotorTypeFollow: {}", new(10, 2, -3), new(0, -2, 3) },
        { "CameraMotorTypeTarget: { target: [20, 0, 0] }", new(7, 0, -0.5f), Vector3.Right },
        { "CameraMotorTypeRailway: { targetPoints: [[0, 0, 4], [50, 0, 4]] }", new(1, 0, 0), Vector3.Right },
        { "CameraMotorTypeRailway: {}", new(5, 0, 0), Vector3.Right },
        { "CameraMotorTypeRailway: { targetPoints: [[12, 0, 0], [20, 0, 0]] }", Vector3.Zero, Vector3.Right },
        { "CameraMotorTypeRailway: { targetPoints: [0, 0] }", Vector3.Zero, Vector3.Right },
        { "CameraMotorTypeTween: { easing: QuadIn }", new(1.25f, 0, 0), Vector3.Forward },
        { "CameraMotorTypeTween: { duration: 0 }", new(5, 0, 0), Vector3.Forward },
        { Adventure, new(10, 1, -3), Vector3.Forward },
        { FirstPerson, new(10, 2, 0), Vector3.Forward },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void EachMotorHasTheCameraInItsPoseAfterASecond(string motor, Vector3 position, Vector3 direction)
    {
        using var yard = new CameraYard(motor);
        yard.World.Run(1);
        Near.Equal(position, yard.Eye.Position);
        // The table gives directions as plain differences, such as (0, -2, 3), while Forward has
        // length one.
        Near.Equal(direction.Normalized, yard.Eye.Forward);
    }

    /// <summary>The invoker stands at (4, 0, 0), and the player at (10, 0, 0).</summary>
    public static TheoryData<string, string, Vector3, Vector3> SetUps => new()
    {
        { "Fixed", "ActionFixedCamera: { lookAt: Player,", Vector3.Zero, Vector3.Right },
        { "Follow", "ActionFollowCamera: {", new(4, 2, -3), new(6, -2, 3) },
        { "Target", "ActionTargetCamera: { horizontalOffset: 0,", new(13, 0, 0), -Vector3.Right },
        { "Railway", "ActionRailwayCamera: {", new(4, 0, 0), Vector3.Right },
        { "FirstPerson", "ActionFPSCamera: { positionOffset: [0, 1, 0],", new(10, 1, 0), Vector3.Forward },
    };

    [Theory]
    [MemberData(nameof(SetUps))]
    public void AStepSetsUpItsKindOfMotorForItsOwnInvoker(string kind, string step, Vector3 position, Vector3 direction)
    {
        // The step's text ends inside an open brace, which the added "mainCameraMotor: true }"
        // closes. The motor starts with defaults, so what differs afterwards comes from the step.
        using var yard = new CameraYard($"CameraMotorType{kind}: {{}}", $"[{step} mainCameraMotor: true }}]");
        // Moving the invoker away from the origin tells it apart from a default target. Follow
        // ends at (4, 0, 0) + (0, 2, -3) and still looks at the player, while the first-person row
        // stays with the player.
        yard.World.Find("Script").Transform.Position = new Vector3(4, 0, 0);
        yard.RunScript();
        yard.World.Run(1);
        Near.Equal(position, yard.Eye.Position);
        Near.Equal(direction.Normalized, yard.Eye.Forward);
    }

    [Theory]
    [InlineData(Adventure)]
    [InlineData(FirstPerson)]
    public void TheMouseTurnsTheViewItsOwnWayUpToThePitchLimit(string motor)
    {
        using var yard = new CameraYard(motor);
        // At 10 degrees a unit, 9 to the right gives a yaw of 90 and 2 up gives a pitch of -20.
        yard.MoveMouse(9, 2);
        Near.Equal(Heading(-20, 90), yard.Eye.Forward);
        // Ten more units would bring the pitch to -120, but it stops at -60 and the yaw is kept.
        yard.MoveMouse(0, 10);
        Near.Equal(Heading(-60, 90), yard.Eye.Forward);

        // With the cursor locked, this motion must leave the view as it is.
        Cursor.Lock = CursorLock.Locked;
        yard.World.Feed.Motion = new Vector2(50, 0);
        yard.World.Run(0.3);
        Near.Equal(Heading(-60, 90), yard.Eye.Forward);
    }

    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(0.7f, 10)]
    public void OnlyAFingerOnTheRightHalfTurnsTheView(float across, float yaw)
    {
        using var yard = new CameraYard(FirstPerson, touch: true);
        yard.World.Feed.MoveTo(Screen.Size * new Vector2(across, 0.5f));
        yard.World.Feed.Press(Key.MouseLeft);
        // The press gets a step of its own, so the finger is known at its first place before the
        // drag of a tenth of the width begins.
        yard.World.Step();
        yard.World.Feed.MoveTo(Screen.Size * new Vector2(across + 0.1f, 0.5f));
        yard.World.Run(1);
        Near.Equal(Heading(0, yaw), yard.Eye.Forward);
    }

    [Theory]
    [InlineData(Adventure)]
    [InlineData(FirstPerson)]
    public void ATargetPitchedSlightlyUpDoesNotThrowTheViewToItsLimit(string motor)
    {
        // Leaving for Other and coming back enables the motor afresh, so it takes its heading from
        // the target again.
        using var yard = new CameraYard(motor, "[ActionCameraChange: Other, ActionCameraChange: Motor]");
        // A pitch of -10 can also be read as 350, which a limit of 60 would turn into a view
        // pitched far down.
        yard.Hero.Euler = new Vector3(-10, 0, 0);
        yard.RunScript();
        yard.World.Run(0.5);
        Assert.Equal(10, Vector3.Angle(Vector3.Forward, yard.Eye.Forward), 0.5f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    public void TheFirstPersonViewLooksWhereThePlayerLooks(double seconds)
    {
        // Switching away and back makes the motor start from the player's new direction. Zero
        // seconds checks the first frame, and half a second checks that the view does not wander
        // off afterwards.
        using var yard = new CameraYard(FirstPerson, "[ActionCameraChange: Other, ActionCameraChange: Motor]");
        yard.Hero.Euler = new Vector3(-20, 30, 0);
        yard.RunScript();
        yard.World.Step();
        yard.World.Run(seconds);
        Near.Equal(yard.Hero.Forward, yard.Eye.Forward, within: 0.01f);
    }

    [Fact]
    public void TheOrbitDriftsBackBehindItsTargetOnlyOnceLeftAlone()
    {
        using var yard = new CameraYard(Adventure);
        yard.MoveMouse(9, 0);
        // MoveMouse has already waited a second, so this also shows that the drift does not set in
        // at once.
        Near.Equal(Vector3.Right, yard.Eye.Forward);
        yard.World.Run(15);
        Near.Equal(Vector3.Forward, yard.Eye.Forward, within: 0.01f);
    }

    [Fact]
    public void TheOrbitsArmReachesOutFromTheTargetWhenTheMotorStarts()
    {
        using var yard = new CameraYard(Adventure);
        var centre = new Vector3(10, 1, 0);
        // The yard has taken one step, in which the arm covers the share 25 × Clock.Delta of its 3
        // m. With a step of 1/50 s that would be half, or 1.5 m.
        Assert.Equal(3 * 25 * Clock.Delta, Vector3.Distance(centre, yard.Eye.Position), 0.01f);
        yard.World.Run(1);
        Assert.Equal(3, Vector3.Distance(centre, yard.Eye.Position), 0.01f);
    }

    [Fact]
    public void AWallShortensTheOrbitsArmUntilItIsGone()
    {
        using var yard = new CameraYard(
            "CameraMotorTypeAdventure: { initialZoom: 8 }",
            more: "- { name: Wall, position: [10, 0, -5.5], components: [BoxCollider: { size: [9, 9, 1] }] }");
        yard.World.Run(1);
        // The wall's near face is at -5.5 + 0.5 = -5, and the camera stops 0.4 m before it
        // although the zoom asks for 8 m.
        Assert.Equal(-4.6f, yard.Eye.Position.Z, 0.02f);

        yard.World.Find("Wall").Destroy();
        yard.World.Feed.Wheel = 2;
        yard.World.Run(1);
        // The zoom of 8 outlived the wall, and the wheel has taken 1 m off it. Had the shortened
        // arm become the new zoom, the camera could not be this far out.
        Assert.Equal(-7, yard.Eye.Position.Z, 0.02f);
    }

    /// <summary>The target is at (10, 1, 0) and the arm reaches 3 m along -Z.</summary>
    public static TheoryData<string, float> WallsLeantOn => new()
    {
        // Nearer than the arm's first sphere reaches, so a cast starts inside it: the arm comes all the way in.
        { "{ position: [10, 1, -0.8], components: [BoxCollider: { size: [1, 3, 1] }] }", -1 },
        // Beside the target, 0.19 m off, and slanting across the arm, whose line goes into it 1.66 m out.
        { "{ position: [10.003, 1, -1.978], rotation: [0, 188.53, 0], components: [BoxCollider: { size: [0.1, 3, 4] }] }", -1.26f },
    };

    [Theory]
    [MemberData(nameof(WallsLeantOn))]
    public void AWallThatTheTargetLeansOnShortensTheArmToWhereItGoesIn(string wall, float z)
    {
        // Drops the row's opening brace, because the name is put in ahead of its other fields.
        using var yard = new CameraYard(Adventure, more: $"- {{ name: Wall, {wall[1..]}");
        yard.World.Run(1);
        // A cast that starts inside the wall gives the shortest arm, 1 m. Where the line enters at
        // 1.66 m, the usual gap of 0.4 leaves 1.26.
        Assert.Equal(z, yard.Eye.Position.Z, 0.05f);

        yard.World.Find("Wall").Destroy();
        yard.World.Run(1);
        Assert.Equal(-3, yard.Eye.Position.Z, 0.02f);
    }

    [Fact]
    public void AScriptWaitsForTheOrbitsOffsetToSlideAndLeavesOtherKindsAlone()
    {
        // The first step is for a Follow motor while the yard has an Adventure one, so it must
        // change nothing. The slide then lifts the offset from 1 to 3 m within a second.
        using var yard = new CameraYard(Adventure, """
            [ActionFollowCamera: { mainCameraMotor: true },
                ActionAdventureCamera: { mainCameraMotor: true, changeTargetOffset: true,
                    targetOffset: [0, 3, 0], duration: 1 },
                ActionCameraRotate]
            """);
        yard.RunScript();
        yard.World.Run(0.5);
        // Halfway through the slide the offset is 1 + 2 × 0.5 = 2 m.
        Near.Equal(new Vector3(10, 2, -3), yard.Eye.Position, within: 0.05f);
        yard.World.Run(0.7);
        // The rotation waits for the one-second slide, so at 1.2 s it has had at most 0.2 s. The
        // range is the sine of an upward tilt of about 9 to 10 degrees.
        Assert.InRange(yard.Eye.Forward.Y, 0.15f, 0.18f);
    }

    [Theory]
    [InlineData(Manipulator.Hide3DModel)]
    [InlineData(Manipulator.StiffSpineAnimation)]
    public void LeavingTheFirstPersonViewShowsTheWholeModelThoughTheManipulatorChangedOnTheWay(
        Manipulator atTheStart)
    {
        using TestWorld world = Ground.Open();
        CharacterAnimator animator = world.Hero.animator!;
        var motor = world.Find("Script").Add<CameraMotorTypeFirstPerson>();
        motor.modelManipulator = atTheStart;
        motor.EnableMotor();
        // The setting changes between enabling and disabling, so DisableMotor must undo what was
        // done at the start, whatever the field says by then.
        motor.modelManipulator =
            atTheStart == Manipulator.Hide3DModel ? Manipulator.StiffSpineAnimation : Manipulator.Hide3DModel;
        motor.DisableMotor();
        Assert.True(animator.Model!.SceneObject.IsActiveSelf);
        Assert.False(animator.stiffBody);
    }
}
