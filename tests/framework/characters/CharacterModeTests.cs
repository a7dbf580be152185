/*
 * Puts the hero under something other than its usual walking and facing: the pointer, a carrier, a
 * navigation link or a first person camera. Each test opens the shared yard, drives it by input or
 * by the scene's action list, and checks the resulting pose.
 */
namespace Kiln.Tests;

public class CharacterModeTests
{
    [Theory]
    [InlineData("GroundPlaneCursor")]
    [InlineData("GroundPlaneCursorDelta")]
    public void ThePointerCanDoTheTurning(string mode)
    {
        using TestWorld world = Ground.Open(hero: $"{{ characterLocomotion: {{ faceDirection: {mode} }} }}");
        world.Find("Eye").Transform.SetPose(new Vector3(0, 6, -6), Quaternion.FromEuler(45, 0, 0));
        for (int frame = 0; frame < 30; frame++)
        {
            // The camera looks down at 45 degrees from (0, 6, -6), so the screen's centre is the
            // hero's spot and a shift to the right points along +X. Moving in every frame serves
            // both modes, the one that reads the position and the one that reads the change.
            world.Feed.MoveTo(Screen.Size / 2 + new Vector2(10 * frame, 0));
            world.Step();
        }
        Near.Equal(Vector3.Right, world.Hero.Transform.Forward, within: 0.02f);
    }

    [Fact]
    public void AMountedCharacterIsLeftToItsCarrierAndItsModelCanStillBeTurned()
    {
        using TestWorld world = Ground.Open("[ActionCharacterMount, ActionCharacterTeleport: [0, 2, 0]]");
        world.Perform();
        world.Hero.animator!.SetRotationYaw(90);
        world.Run(1.5);
        // Nothing holds the hero up at 2, so an unchanged height shows that gravity leaves a
        // mounted character alone.
        Assert.Equal(2, world.Hero.Transform.Position.Y);
        Near.Equal(Vector3.Right, world.Hero.animator!.Model!.Transform.Forward, within: 0.02f);
    }

    [Fact]
    public void ALinkLeadsOntoThePlatformThroughTheAir()
    {
        using TestWorld world = Ground.Open(
            "[ActionCharacterMoveTo: { target: Player, position: [0, 3, 8] }]",
            others: """
                - { name: Top, position: [0, 3, 6] }
                - { name: Leap, position: [0, 0, 3], components: [NavigationLink: { end: Top }] }
                """);
        // The platform cannot be climbed, so the goal is reached only over the link, and one
        // landing means one unbroken leap.
        int landings = 0;
        world.Hero.onLand.Raised += _ => landings++;
        world.Perform();
        world.Run(1);
        Near.Equal(new Vector3(0, 3, 8), world.Hero.Transform.Position, within: 0.1f);
        Assert.Equal(1, landings);
    }

    [Fact]
    public void TheFirstPersonViewBobsAtARunOnAStiffBodyAndIsTheMotorsOwnInACutScene()
    {
        using TestWorld world = Ground.Open("[ActionCameraChange: { cameraMotor: Eyes }]", others: """
            - name: Eyes
              rotation: [0, 90, 0]
              components: [CameraMotor, CameraMotorTypeFirstPerson: { modelManipulator: StiffSpineAnimation }]
            """);
        Transform eye = world.Find("Eye").Add<Camera.CameraController>().Transform;
        world.Perform();
        world.Feed.Press(Key.A);
        world.Run(0.5);
        // The view rests near 2.01, so passing 2.05 takes a bob.
        Assert.True(world.RunUntil(() => eye.Position.Y > 2.05f, 1.6));
        Near.Equal(Quaternion.Identity, world.Hero.animator!.Model!.Body![HumanBone.Chest]!.LocalRotation);

        world.Hero.characterLocomotion.SetIsControllable(false);
        world.Step(3);
        // Without control the view takes the yaw of 90 degrees from the Eyes object itself.
        Near.Equal(Vector3.Right, eye.Forward);
        Assert.Equal(2.01f, eye.Position.Y, 0.005f);
    }
}
