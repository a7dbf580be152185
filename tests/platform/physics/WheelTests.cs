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
        cart.Require<WheelCollider>().SubstepVehicle(speed: 5, substeps, substeps);
        world.Run(4);
        Assert.Equal(settles, !world.RunUntil(() => cart.Velocity.Length() > 0.02f, 1));
    }
}
