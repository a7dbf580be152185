/*
 * Checks AirUnit flight in minimal scenes, once steering to a point and once following a spline.
 * The scenes hold just the components needed, the world runs for a set time, and positions and
 * speeds are compared with what speed multiplied by time predicts.
 */
namespace Kiln.Tests;

public class AirUnitTests
{
    [Fact]
    public void WithoutAPathItBanksTowardsItsPointAndARamBreaksOffAWingAndKillsIt()
    {
        using TestWorld world = new TestWorld().Load("""
            - { name: Wall, position: [120, 0, 0], components: [BoxCollider: { size: [2, 400, 400] }] }
            - name: Plane
              components:
                - RigidBody: { gravity: false, lockRotation: true }
                - AirUnit:
                    speed: 40
                    rotationSpeed: 3
                    movePosition: [900, 0, 0]
                    Model: Model
                    OnDeadEffects: [{ name: Fire }]
              children:
                - name: Model
                  components: [Propeller: { target: Wing, speed: 90 }]
                  children: [{ name: Wing, components: [SphereCollider, DetatchablePart] }]
            """);
        var plane = world.Find<AirUnit>("Plane");
        // In two seconds at 40 the plane covers at most 80, so it is still short of the wall at
        // 120 when its speed and bank are read.
        world.Run(2);
        Near.Equal(Vector3.Right * 40, plane.Require<RigidBody>().Velocity, 1.5f);
        Assert.Equal(70, plane.Model!.LocalEuler.Z, 0.1f);

        // The ram comes about a second later. Death must leave the wing outside the plane with a
        // body of its own, stop the propeller, turn gravity on and light the fire.
        Assert.True(world.RunUntil(() => !plane.isAlive, 3));
        Assert.False(world.Find<RigidBody>("Wing").Transform.IsWithin(plane.Transform));
        Assert.Equal(0, world.Find<Propeller>("Model").speed);
        Assert.True(plane.Require<RigidBody>().Gravity && world.Find("Plane/Fire").IsActive);
    }

    [Fact]
    public void ItFliesACopyOfItsPathLaidOutFromWhereItStarts()
    {
        using TestWorld world = new TestWorld().Load("""
            - name: Path
              components: [Spline: { closed: false, points: [[0, 0, 0], [0, 0, 50], [0, 0, 100]] }]
            - name: Plane
              position: [0, 80, 0]
              rotation: [0, 90, 0]
              components: [RigidBody: { gravity: false }, SplineFollower, AirUnit: { speed: 30, path: Path }]
            """);
        // The path runs along Z from the origin, but the plane starts at height 80 turned 90
        // degrees, so its copy runs along X. Two seconds at 30 give x = 60.
        world.Run(2);
        Near.Equal(new Vector3(60, 80, 0), world.Find("Plane").Transform.Position, 1);
    }
}
