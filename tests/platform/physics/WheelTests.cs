/*
 * Checks WheelCollider on a one-wheeled cart that only has to stand still and on a four-wheeled
 * one that is driven. The second test is one continuous ride: settle, accelerate, steer, brake.
 * Each stage starts from the speed and wheel settings that the stage before left behind, so their
 * order matters.
 */
namespace Kiln.Tests;

public class WheelTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void SubstepsCalmASpringThatIsTooStiffForAWholeStep(int substeps, bool settles)
    {
        using TestWorld world = new TestWorld().Load("""
            - { name: Road, position: [0, -0.5, 0], components: [BoxCollider: { size: [20, 1, 20] }] }
            - name: Cart
              position: [0, 0.8, 0]
              components: [RigidBody: { mass: 40, lockRotation: true }, WheelCollider: { damper: 4000 }]
            """);
        var cart = world.Find<RigidBody>("Cart");
        // A damper of 4000 on 40 kg works at 4000 / 40 = 100 per second, which is much for one
        // step; five substeps cut each bite to a fifth.
        cart.Require<WheelCollider>().SubstepVehicle(speed: 5, substeps, substeps);
        world.Run(4);
        // RunUntil is true once the condition is met, so settling means that the speed stays at or
        // below 0.02 for a whole second after the four seconds of rest.
        Assert.Equal(settles, !world.RunUntil(() => cart.Velocity.Length() > 0.02f, 1));
    }

    [Theory]
    [InlineData(1, 13, 17)]
    [InlineData(0.1, 1, 3)]
    public void DriveIsHeldByGripTheWheelsTellTheirSpeedSteerAndBrake(float grip, float least, float most)
    {
        using TestWorld world = new TestWorld().Load($$"""
            - { name: Road, position: [0, -0.5, 0], components: [BoxCollider: { size: [400, 1, 400] }] }
            - name: Cart
              position: [0, 1, 0]
              components: [RigidBody: { mass: 400 }, BoxCollider: { size: [2, 0.5, 3] }]
              children:
                - { name: FL, position: [-1, -0.3, 1.2], components: [WheelCollider: { radius: 0.4, grip: {{grip}} }] }
                - { name: FR, position: [1, -0.3, 1.2], components: [WheelCollider: { radius: 0.4, grip: {{grip}} }] }
                - { name: RL, position: [-1, -0.3, -1.2], components: [WheelCollider: { radius: 0.4, grip: {{grip}} }] }
                - { name: RR, position: [1, -0.3, -1.2], components: [WheelCollider: { radius: 0.4, grip: {{grip}} }] }
            """);
        var cart = world.Find<RigidBody>("Cart");
        List<WheelCollider> wheels = cart.SceneObject.GetAllInChildren<WheelCollider>();
        world.Run(1);

        // 750 N at each tyre gives 7.5 m/s² unless the grip holds it back.
        foreach (WheelCollider wheel in wheels) wheel.DriveTorque = 300;
        world.Run(2);
        // With grip 1 the speed is 7.5 × 2 = 15 m/s. With grip 0.1 the tyres hold only 0.1 × 9.81
        // = 0.98 m/s², which gives about 2.
        Assert.InRange(cart.Velocity.Z, least, most);
        // Rolling without slip: 15 m/s over a circumference of 2.51 m is about 358 turns a minute.
        float rpm = cart.Velocity.Z / (MathF.Tau * 0.4f) * 60;
        Assert.All(wheels, wheel => Assert.Equal(rpm, wheel.Rpm, rpm * 0.05f));

        world.Find<WheelCollider>("Cart/FL").SteerAngle = world.Find<WheelCollider>("Cart/FR").SteerAngle = 20;
        world.Run(1);
        Assert.True(cart.Velocity.X > 0.1f && cart.Transform.Euler.Y is > 2 and < 90, "It turns to the right");

        // The brakes could stop it harder than the tyres can hold, so the grip sets the time.
        float seconds = cart.Velocity.Length() / (grip * 9.81f) + 0.5f;
        foreach (WheelCollider wheel in wheels) (wheel.DriveTorque, wheel.BrakeTorque, wheel.SteerAngle) = (0, 2000, 0);
        world.Run(seconds);
        Assert.True(cart.Velocity.Length() < 0.1f, $"{cart.Velocity.Length()} m/s after {seconds} s");
        Assert.All(wheels, wheel => Assert.InRange(wheel.Rpm, -1, 1));
    }
}
