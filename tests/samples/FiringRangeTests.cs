/*
 * Exercises the "firing-range" sample: rockets against a tank, the drivable car with its orbit
 * camera, the walking camera, and the gun's sight on screen. Each test opens its own world, drives
 * it by keys and mouse motion, and measures positions, angles and flags. C switches between
 * driving and walking, and Q brings up the gun with its sight, so tests about those begin with
 * that key. Two static helpers find the sight among the panels currently drawn.
 */
namespace Kiln.Tests;

public class FiringRangeTests
{
    [Fact]
    public void RocketsLockCrippleAndKillATankWhileTheRestPatrolAndTrack()
    {
        using TestWorld world = TestWorld.OfSample("firing-range");
        IWeaponLauncher rockets = world.Find<IWeaponLauncher>("Rockets");
        Assert.True(world.RunUntil(() => rockets.target != null, 2));
        // Done once the rockets have found a target, so that the shots below go to Near. The truck
        // only loses its tag: it drives on, and its detour is measured in the loop.
        world.Find("Far").Destroy();
        world.Find("Truck").Tag = SceneObject.Untagged;
        Tank tank = world.Find<Tank>("Near");

        (bool hasSmoked, bool hasReloaded, float widest) = (false, false, 0);
        for (int shot = 0; shot < 12; shot++)
        {
            world.Tap(Key.F);
            world.Run(1.2);
            // Smoke and reloading pass again, so each flag stays true once seen at any of the
            // twelve looks, 1.2 s apart. Smoke counts only while the tank is waiting and not yet
            // destroyed, which proves a crippled stage before the kill.
            hasSmoked |= tank is { IsDestroyed: false, wait: true, Smoke.IsActive: true };
            hasReloaded |= rockets.Reloading;
            widest = MathF.Max(widest, MathF.Abs(world.Find("Truck").Transform.Position.X - 50));
        }

        Assert.True(hasSmoked && hasReloaded && tank.IsDestroyed, $"smoked {hasSmoked}, health {tank.Health}");
        Assert.True(widest > 9, "The truck goes round the wall");
        Transform gun = world.Find("Turret/Yaw/Pitch").Transform;
        Assert.InRange(Vector3.Angle(gun.Forward, world.Find("Drone").Transform.Position - gun.Position), 0, 12);
    }

    [Fact]
    public void TheCarDrivesSteersBrakesAndReversesUnderTheOrbitCamera()
    {
        using TestWorld world = TestWorld.OfSample("firing-range");
        RigidBody car = world.Find<RigidBody>("Car");
        world.Run(1);
        Assert.True(car.Velocity.Length() < 0.1f);

        world.Hold(2, Key.W);
        Assert.InRange(car.Velocity.Z, 6, 14);
        world.Hold(1, Key.W, Key.D);
        Assert.InRange(car.Transform.Euler.Y, 20, 120);
        Assert.True(car.Transform.Up.Y > 0.95f);
        world.Hold(3, Key.S);
        // The car has turned by now, so its speed is taken along its own forward axis; below -1
        // means it has stopped and is really backing up.
        Assert.True(Vector3.Dot(car.Velocity, car.Transform.Forward) < -1);

        Transform camera = world.Find("Orbit").Transform;
        Assert.InRange(Vector3.Distance(camera.Position, car.Transform.Position), 11, 17);
        world.Feed.Press(Key.MouseLeft);
        world.Feed.Motion = new Vector2(180, 0);
        world.Run(1);
        Assert.InRange(camera.Euler.Y, 85, 95);
    }

    [Fact]
    public void TheWalkingCameraTakesOverAndKeepsToTheGroundAndItsPitch()
    {
        using TestWorld world = TestWorld.OfSample("firing-range");
        Assert.StartsWith("WASD drive", world.TextOf("Drive"));
        Assert.False(world.Find("Walk").IsActive);
        world.Tap(Key.C);
        Assert.StartsWith("WASD walk", world.TextOf("Walk"));
        Assert.False(world.Find("Drive").IsActive);
        Transform camera = world.Find("Walker").Transform;
        Vector3 start = camera.Position;
        world.Hold(1, Key.W);
        // One second of W must cover 12 units along the view, within 0.3.
        Near.Equal(start + camera.Forward * 12, camera.Position, 0.3f);
        Assert.Equal(2, camera.Position.Y, 0.01f);

        world.Feed.Motion = new Vector2(0, -500);
        // A single step with far more motion than needed: the pitch must stop at 70 instead of
        // following it.
        world.Step();
        Assert.Equal(70, camera.Euler.X, 0.01f);

        world.Tap(Key.C);
        Assert.Equal((true, false), (world.Find("Drive").IsActive, world.Find("Walk").IsActive));
    }

    [Fact]
    public void ATankThatDrivesAtTheWalkerPushesItAsideAndTheCarsSightIsOnlyForTheDriver()
    {
        using TestWorld world = TestWorld.OfSample("firing-range");
        world.Tap(Key.Q);
        world.Run(0.5);
        Assert.True(SightShown(world), "The driver sees the gun's sight");

        world.Tap(Key.C);
        Transform tank = world.Find("Near").Transform, walker = world.Find("Walker").Transform;
        walker.Position = tank.Position + tank.Forward * 8 + Vector3.Up;
        BoxCollider hull = world.Find<BoxCollider>("Near");
        float nearest = float.MaxValue;
        for (int frame = 0; frame < 180; frame++)
        {
            world.Step();
            // Measures to the closest point of the hull rather than its centre, and keeps the
            // smallest value over 180 steps, so even a brief touch is caught.
            nearest = MathF.Min(nearest, Vector3.Distance(hull.ClosestPoint(walker.Position), walker.Position));
            Assert.False(SightShown(world), "The sight is gone while walking");
        }
        Assert.True(nearest > 0.4f, $"The view came within {nearest} m of the tank's hull");
    }

    [Fact]
    public void AWalkerWhoGoesDownPastTheDesertsRimIsPutBackAtTheStart()
    {
        using TestWorld world = TestWorld.OfSample("firing-range");
        world.Tap(Key.C);
        Transform walker = world.Find("Walker").Transform;
        Vector3 start = walker.Position;
        // Starts 40 up, past the rim, looking steeply down. At 12 units a second and a pitch of 70
        // degrees, six seconds lead down about 68, well below the ground's level, so ending near
        // the start shows that he was put back.
        walker.Position = new Vector3(9000, 40, 0);
        world.Feed.Motion = new Vector2(0, -500);
        world.Step();
        world.Feed.Motion = Vector2.Zero;

        world.Hold(6, Key.W);
        Assert.InRange(Vector3.Distance(walker.Position, start), 0, 8);
        Assert.InRange(walker.Position.Y, 0, 4);
    }

    [Fact]
    public void TheGunsSightShowsUpWhereItAimsRatherThanSlidingInFromTheCorner()
    {
        using TestWorld world = TestWorld.OfSample("firing-range");
        world.Run(0.5);
        IWeaponLauncher gun = world.Find<IWeaponLauncher>("Gun");
        for (int round = 0; round < 2; round++)
        {
            world.Tap(Key.Q);
            Vector2 aimed = SceneCamera.Main!.WorldToScreen(gun.AimPoint).AsVector2();
            // Measured right after the tap with no time to settle, so a sight that slides in from
            // elsewhere misses the 3-pixel limit.
            Assert.InRange(Vector2.Distance(Sight(world).Box.ScreenRect.Centre, aimed), 0, 3);
            // Turned away while the other weapon is chosen, so that the sight last stood elsewhere.
            world.Tap(Key.Q);
            world.Hold(1, Key.D, Key.W);
        }
    }

    /// <summary>
    /// Single throws unless exactly one such panel is drawn, so call this only while the sight is
    /// up; SightShown answers false instead.
    /// </summary>
    static Panel Sight(TestWorld world) =>
        Interface.Drawn.OfType<Panel>().Single(panel => panel.sprite?.texture?.Name == "sight");

    static bool SightShown(TestWorld world) =>
        Interface.Drawn.OfType<Panel>().Any(panel => panel.sprite?.texture?.Name == "sight");
}
