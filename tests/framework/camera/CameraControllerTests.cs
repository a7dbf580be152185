/*
 * Checks how the camera controller passes from one motor to another, and what damping and shakes
 * do to the camera's pose. The tests build a CameraYard whose script holds the camera step in
 * question, run that script, let time pass and read the Eye's transform or lens. "Motor" starts at
 * the origin looking along +Z, and "Other" sits at (0, 8, 0) turned 90 degrees with a field of
 * view of 20, so a pose shows how far a change has come.
 */
namespace Kiln.Tests;

public class CameraControllerTests
{
    /// <summary>
    /// A motor that keeps still, so a movement of the camera comes from the change, damping or
    /// shake under test.
    /// </summary>
    const string Fixed = "CameraMotorTypeFixed: {}";

    [Fact]
    public void AChangeWithoutATransitionCutsAtOnceEvenWhilePaused()
    {
        using var yard = new CameraYard(Fixed, "[ActionCameraChange: Other]");
        Clock.Scale = 0;
        yard.RunScript();
        yard.World.Step();

        Near.Equal(new Vector3(0, 8, 0), yard.Eye.Position);
        Near.Equal(Vector3.Right, yard.Eye.Forward);
        Assert.Equal(20, yard.Controller.Require<SceneCamera>().fieldOfView);
    }

    [Fact]
    public void ATransitionBlendsEvenlyAndIsNotRestartedByTheSameMotor()
    {
        using var yard = new CameraYard(Fixed, "[ActionCameraChange: { cameraMotor: Other, transitionTime: 2 }]");
        yard.RunScript();
        yard.World.Run(0.25);
        Assert.InRange(yard.Controller.Require<SceneCamera>().fieldOfView, 21, 59);
        // Asks for the same motor again 0.25 s into the blend, which must carry on as if nothing
        // had been asked.
        yard.RunScript();
        yard.World.Run(0.25);

        // After 0.5 s of 2 s the blend is a quarter done: 8 × 0.25 = 2 m up and 90 × 0.25 = 22.5
        // degrees round. A restart at 0.25 s would show about half of that.
        Near.Equal(new Vector3(0, 2, 0), yard.Eye.Position);
        Near.Equal(Quaternion.FromEuler(0, 22.5f, 0), yard.Eye.Rotation);
    }

    [Fact]
    public void ABlendThatAStartTriggerAsksForIsNotCutShort()
    {
        // The trigger belongs to the loaded scene, so the blend begins without RunScript. One
        // second of two then gives half the height, 4 m.
        using var yard = new CameraYard(Fixed, more: """
            - { name: Start, components: [Trigger: [[ActionCameraChange: { cameraMotor: Other, transitionTime: 2 }]]] }
            """);
        yard.World.Run(1);
        Near.Equal(new Vector3(0, 4, 0), yard.Eye.Position);
    }

    [Fact]
    public void AVariableCanNameTheMotor()
    {
        using var yard = new CameraYard(
            Fixed,
            "[ActionCameraChangeVariable: { variable: { list: Motors } }]",
            "- { name: Motors, components: [ListVariables: [object: Other]] }");
        yard.RunScript();
        // No step lies between the script and this check, so the cut has to happen inside the call
        // to Execute.
        Near.Equal(new Vector3(0, 8, 0), yard.Eye.Position);
    }

    [Fact]
    public void AChangeOfProjectionIsNotBlended()
    {
        using var yard = new CameraYard(
            "CameraMotorTypeFixed: { setCameraProperties: true, projection: Orthographic, cameraSize: 7 }",
            "[ActionCameraChange: { cameraMotor: Other, transitionTime: 2 }]");
        SceneCamera lens = yard.Controller.Require<SceneCamera>();
        Assert.Equal((true, 7), (lens.orthographic, lens.orthographicSize));

        yard.RunScript();
        // One step is far less than the two-second transition, yet the lens must already have its
        // final projection and field of view.
        yard.World.Step();
        Assert.Equal((false, 20), (lens.orthographic, lens.fieldOfView));
    }

    [Fact]
    public void DampingMakesTheCameraTrailItsMotor()
    {
        using var yard = new CameraYard(Fixed, "[ActionCameraDamping: { dampingTranslation: 0.5 }]");
        yard.RunScript();
        yard.World.Find("Motor").Transform.Position = Vector3.Right;
        // The yard sets no lag, so without the damping step the camera would already be at 1.
        yard.World.Run(0.5);
        Assert.InRange(yard.Eye.Position.X, 0.5f, 0.7f);
    }

    [Theory]
    [InlineData("ActionCameraShakeBurst", true, false)]
    [InlineData("ActionCameraShakeBurst: { duration: 0 }", false, false)]
    [InlineData("ActionCameraShakeBurst: { setOrigin: true, radius: 0 }", false, false)]
    [InlineData("ActionCameraShakeBurst: { setOrigin: true, origin: Hero, radius: 9 }", false, false)]
    [InlineData("ActionCameraShakeSustain", true, true)]
    [InlineData("ActionCameraShakeSustain, ActionCameraShakeSustain: { type: StopShake, fadeTime: 1 }", true, false)]
    [InlineData("ActionCameraShakeSustain, ActionCameraShakeSustain: { type: StopShake, fadeTime: 0 }", false, false)]
    public void AShakeIsFeltForItsTimeAndLeavesThePoseSound(string steps, bool atFirst, bool afterASecond)
    {
        // The steps share one list, so a stop follows its shake directly. Hero stands 10 m from
        // the camera, which puts a shake of radius 9 out of reach.
        using var yard = new CameraYard(Fixed, $"[{steps}]");
        // The motor rests at the origin, so an offset is the shake itself. The comparison is
        // exact: once a shake is over, no remainder may stay in the position.
        bool IsShaken() => yard.Eye.Position != Vector3.Zero;

        yard.RunScript();
        Assert.Equal(atFirst, yard.World.RunUntil(IsShaken, 0.2));
        yard.World.Run(1.1);
        Assert.Equal(afterASecond, IsShaken());
        Assert.True(Vector3.Angle(Vector3.Forward, yard.Eye.Forward) < 5);
    }

    [Fact]
    public void AShakeDoesNotCarryTheCameraOffDuringAPause()
    {
        using var yard = new CameraYard(Fixed, "[ActionCameraShakeSustain]");
        yard.RunScript();
        yard.World.Run(0.3);
        Vector3 before = yard.Eye.Position;

        Clock.Scale = 0;
        yard.World.Run(2);
        // A shake offset added to the pose anew in each paused frame would have piled up over
        // these two seconds.
        Near.Equal(before, yard.Eye.Position);
    }
}
