/*
 * Puts one aircraft, missile, bomb or weapon into a small world written as YAML, lets time pass
 * and reads the state back from its components. Input comes either from keys held in world.Feed,
 * which stay down until released, or from direct calls such as Flare. Tests of frame rate set
 * world.FrameSeconds before they run and expect the same band of results at each rate. The two
 * tests of a hand-flown helicopter share the scene that HandFlownHelicopter builds.
 */
namespace Kiln.Tests;

/// <summary>What the flight controller can do beyond what the stages ask of it.</summary>
public class FlightTests
{
    [Fact]
    public void APilotClimbsTurnsAndFiresTheSelectedWeapon()
    {
        using TestWorld world = new TestWorld().Load("""
            - name: Heli
              position: [0, 50, 0]
              components: [RigidBody, BoxCollider, Vantor: { control: PC, type: Helicopter, weapons: { Gun: Gun } }]
              children:
                - name: Gun
                  position: [0, 0, 3]
                  components: [IWeapon: { Bullet: templates/rounds/enemy-bullet }]
            """);
        (Vantor heli, IWeapon gun) = (world.Find<Vantor>("Heli"), world.Find<IWeapon>("Gun"));
        // None of these keys is released, so the trigger is still held when the wheel turns below.
        foreach (Key key in (Key[])[Key.W, Key.D, Key.MouseLeft]) world.Feed.Press(key);
        world.Run(1);
        // A second of held fire has cost the gun nothing, because it is not yet the selected
        // weapon.
        Assert.Equal(360, gun.numberOfBullets);
        // Angles run from 0 to 360, so a turn to the left would read near 350. The upper bound of
        // 180 rules that out.
        Assert.True(heli.Transform is { Position: { Y: > 52, Z: > 2 }, Euler.Y: > 10 and < 180 });

        world.Feed.Wheel = 1;
        world.Run(1);
        Assert.Equal(Vantor.weapon.Gun, heli.weapons.WepType);
        // With the gun selected, the fire already held uses 7 to 10 of its 360 rounds in a second.
        Assert.InRange(gun.numberOfBullets, 350, 353);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(60)]
    [InlineData(144)]
    public void AHandFlownHelicopterKeepsItsPaceAtAnyFrameRate(int framesASecond)
    {
        // Set in the air, its engine runs at 50.
        using TestWorld world = new TestWorld().Load(HandFlownHelicopter(""));
        // At 12 frames a second one frame lasts about 0.083 seconds, at 144 about 0.007. A change
        // made per frame and not per second would miss the bands below at one end or the other.
        world.FrameSeconds = 1.0 / framesASecond;
        Vantor heli = world.Find<Vantor>("Heli");
        world.Feed.Press(Key.LeftShift);
        world.Run(1);
        // One second of Shift adds 6 to the 50 it starts with.
        Assert.Equal(56, heli.AirInfo.EngineForce, 0.3f);
        world.Feed.Release(Key.LeftShift);
        world.Feed.Press(Key.LeftControl);
        world.Run(1);
        // One second of Control takes off 7.2, from 56 down to 48.8, so the engine slows faster
        // than it gains.
        Assert.Equal(48.8f, heli.AirInfo.EngineForce, 0.3f);
        world.Feed.Release(Key.LeftControl);

        world.Feed.Press(Key.W);
        world.Run(4);
        Assert.InRange(world.Find<RigidBody>("Heli").Velocity.Length(), 10.5f, 12.5f);
        world.Feed.Release(Key.W);
        world.Feed.Press(Key.D);
        // Read just before the turn, since the flight so far may have changed the heading.
        float yaw = heli.Transform.Euler.Y;
        world.Run(1);
        // DeltaAngle gives the difference the short way round, so a turn that passes 360 is still
        // measured rightly.
        Assert.InRange(Maths.DeltaAngle(yaw, heli.Transform.Euler.Y), 68, 82);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(144)]
    public void AHandFlownHelicopterThatRunsDryCannotClimbAndSinks(int framesASecond)
    {
        using TestWorld world = new TestWorld().Load(
            HandFlownHelicopter(", Fuel: { UnlimitFuel: false, Fuel: 0.5 }"));
        world.FrameSeconds = 1.0 / framesASecond;
        Vantor heli = world.Find<Vantor>("Heli");
        world.Feed.Press(Key.LeftShift);
        // Shift stays down for all ten seconds, far longer than the fuel lasts, so the zero force
        // below holds against a pilot who still asks for more.
        world.Run(10);
        Assert.False(heli.Sensors.Engine);
        Assert.Equal(0, heli.AirInfo.EngineForce);
        // It began at 50, so it must have lost more than 10 in height.
        Assert.True(heli.Transform.Position.Y < 40, $"at {heli.Transform.Position.Y}");
    }

    /// <summary>
    /// The argument lands right after the type, inside the braces of the Vantor entry, so it must
    /// be empty or begin with a comma. With two dollar signs only doubled braces are filled in, and
    /// the single ones stay part of the YAML.
    /// </summary>
    static string HandFlownHelicopter(string vantor) => $$"""
        - name: Heli
          position: [0, 50, 0]
          components:
            - RigidBody: { drag: 1, spinDrag: 2.5, lockRotation: false }
            - BoxCollider
            - Vantor: { control: PC, type: Helicopter{{vantor}} }
        """;

    [Theory]
    [InlineData("JetFigther")]
    [InlineData("Helicopter")]
    public void AnAircraftOnTheGroundGetsAirborneAndShowsItsMode(string type)
    {
        using TestWorld world = new TestWorld().Load($$"""
            - { name: Tank, position: [0, 0, 5000] }
            - name: Plane
              components:
                - RigidBody
                - Vantor:
                    type: {{type}}
                    AirInfo: { EngineForce: 1 }
                    Settings: { Speed: 15 }
                    TargetInfo: { Target: Tank }
              children:
                - name: Lamp
                  components: [MeshRenderer, Vantor_Indicator: { materialWaypoint: { color: "#00ff00" } }]
            """);
        var plane = world.Find<Vantor>("Plane");
        // The plane starts on the ground with its engine already at force 1, so it needs only a
        // moment to choose its mode.
        world.Run(0.2);
        Assert.Equal(Vantor.Mode.TakeOff, plane.AirInfo.mode);
        // Raised gear is the sign of being airborne. If it stays down for 20 seconds, the message
        // tells the mode and height at which the plane got stuck.
        Assert.True(world.RunUntil(() => !plane.Sensors.Gears, 20), $"{plane.AirInfo.mode} at {plane.AirInfo.height}");
        var lamp = world.Find<MeshRenderer>("Lamp");
        // Green is the colour of the indicator's materialWaypoint, so the lamp shows it only once
        // the indicator has handed that material over. The lamp has no material of its own in the
        // scene, hence the null check.
        Assert.True(world.RunUntil(() => lamp.Material?.color == new Color(0, 1, 0), 1));
    }

    [Theory]
    [InlineData(-3, 1)]
    [InlineData(3, -1)]
    public void ASideRayTurnsTheAircraftAwayFromWhatItFinds(float wallX, int turn)
    {
        using TestWorld world = new TestWorld().Load($$"""
            - { name: Wall, position: [{{wallX}}, 50, 0], components: [BoxCollider: { size: [1, 50, 900] }] }
            - name: Plane
              position: [0, 50, 0]
              components:
                - RigidBody
                - Vantor: { Settings: { rayMod: Yes, findWay: true, RotationSpeed: 0, positionTarget: [0, 50, 9000] } }
            """);
        world.Find<Vantor>("Plane").Settings.DampingTarget = 0;
        // The target lies straight ahead at x = 0 and the rotation speed is 0, so the course
        // itself gives no reason to turn aside.
        world.Run(0.2);
        // A wall on the left, at x = -3, must give a heading with positive X, and one on the right
        // a negative X.
        Assert.Equal(turn, MathF.Sign(world.Find("Plane").Transform.Forward.X));
    }

    [Fact]
    public void AnEngineThatRunsDryStopsForGoodAndTheAircraftFalls()
    {
        using TestWorld world = new TestWorld().Load("""
            - name: Plane
              position: [0, 300, 0]
              components:
                - RigidBody
                - Vantor: { Fuel: { UnlimitFuel: false, Fuel: 0.05 }, Settings: { PositionTarget: [0, 300, 9000] } }
            """);
        var plane = world.Find<Vantor>("Plane");
        world.Step();
        // The engine must be seen running first, or the check below would also pass for one that
        // never started.
        Assert.True(plane.Sensors.Engine);

        world.Run(3);
        Assert.False(plane.Sensors.Engine);
        // A fall of more than 20 from 300 shows that nothing holds the aircraft up any longer.
        Assert.True(plane.Transform.Position.Y < 280, $"at {plane.Transform.Position.Y}");
    }

    [Theory]
    [InlineData("JetFigther", 0)]
    [InlineData("Helicopter", 0.6f)]
    [InlineData("Transport", 0.6f)]
    public void ARotorcraftsPushGoesOnTopOfTheSpeedItIsGiven(string type, float extra)
    {
        using TestWorld world = new TestWorld().Load($$"""
            - name: Plane
              position: [0, 300, 0]
              components:
                - RigidBody: { drag: 0, gravity: false }
                - Vantor:
                    type: {{type}}
                    Settings: { Speed: 30, MoveSpeed: 30, positionTarget: [0, 300, 9000], PositionTarget: [0, 300, 9000] }
            """);
        // Without drag or gravity, only the flight controller changes the velocity.
        world.Run(0.1);
        // Speed and MoveSpeed are 30 each and the jet flies at 60. The two rotorcraft have gained
        // 0.6 more after a tenth of a second, well outside the tolerance of 0.05.
        Assert.Equal(60 + extra, world.Find<RigidBody>("Plane").Velocity.Z, 0.05f);
    }

    [Theory]
    [InlineData(30, 29.8f)]
    [InlineData(60, 0)]
    public void AnObstacleAheadSlowsAnAircraftAndStopsOneAtFullSpeed(float speed, float left)
    {
        using TestWorld world = new TestWorld().Load($$"""
            - { name: Wall, position: [0, 50, 6], components: [BoxCollider] }
            - name: Plane
              position: [0, 50, 0]
              components: [RigidBody, Vantor: { Settings: { rayMod: Yes, Speed: {{speed}} } }]
            """);
        world.FrameSeconds = 0.021;
        // One frame is enough to tell the cases apart: at speed 30 the wall takes off 0.2, while
        // at 60 the speed drops to 0 at once.
        world.Step();
        Assert.Equal(left, world.Find<Vantor>("Plane").Settings.Speed, 0.01f);
    }

    [Fact]
    public void FlaresLeaveTheSignatureBehindAndItReturnsAfterwards()
    {
        using TestWorld world = new TestWorld().Load("""
            - name: Plane
              position: [0, 50, 0]
              components:
                - RigidBody
                - Vantor: { Settings: { positionTarget: [0, 50, 9000], PositionTarget: [0, 50, 9000] } }
                - VantorAddon: { FlarePrefab: { tag: Flare } }
              children: [{ name: Signature, components: [IndicatorTarget] }]
            """);
        (VantorAddon addon, Transform signature) =
            (world.Find<VantorAddon>("Plane"), world.Find("Signature").Transform);
        world.Step();
        addon.Flare();
        // The flare need not exist as soon as Flare returns, so the test waits for the first to
        // appear.
        Assert.True(world.RunUntil(() => Scenes.FindTagged("Flare") != null, 2.1));
        world.Run(1.4);
        // The signature has to keep near the flare, within 16, and not merely leave the aircraft.
        Near.Equal(Scenes.FindTagged("Flare")!.Transform.Position, signature.Position, 16);
        // Local Z is measured from the plane, so below -50 means more than 50 behind it.
        Assert.True(signature.LocalPosition.Z < -50);

        Assert.True(world.RunUntil(() => !addon.isFlaring, 12));
        // The signature is back at its place one frame after isFlaring clears at the latest.
        world.Step();
        Near.Equal(Vector3.Zero, signature.LocalPosition);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void AnEnemyMissileClosesAtTwiceItsSpeedAtAnyFrameRate(int framesASecond)
    {
        using TestWorld world = new TestWorld().Load("""
            - { name: Tank, position: [0, 0, 900] }
            - name: Shot
              components:
                - RigidBody: { gravity: false }
                - IMoverBullet: { type: Missile, Target: Tank, SpeedMult: 0, Lifetime: 9 }
            """);
        world.FrameSeconds = 1.0 / framesASecond;
        // The tank is 900 away, so the missile is still in flight when the two seconds end.
        world.Run(2);
        // SpeedMult is 0, so the speed stays constant. A Speed of 80 doubled gives 160 a second,
        // or 320 after two seconds.
        Assert.InRange(world.Find("Shot").Transform.Position.Z, 310, 325);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void AShotWithoutATargetGainsItsSpeedMultEachSecondAtAnyFrameRate(int framesASecond)
    {
        using TestWorld world = new TestWorld().Load("""
            - name: Shot
              components:
                - RigidBody: { gravity: false }
                - IMoverBullet: { type: Missile, SpeedMult: 10, Lifetime: 9 }
            """);
        world.FrameSeconds = 1.0 / framesASecond;
        world.Run(2);
        // Two seconds at 10 a second add 20, which takes the default speed of 80 to 100.
        Assert.InRange(world.Find<IMoverBullet>("Shot").Speed, 99, 101);
    }

    [Fact]
    public void ABombGoesOffOnTheGroundThoughItsProjectileHidesItFirst()
    {
        using TestWorld world = new TestWorld().Load("""
            - { name: Ground, position: [0, 0, 20], components: [BoxCollider] }
            - name: Bomb
              components:
                - RigidBody: { gravity: false }
                - SphereCollider
                - Projectile
                - IMoverBullet: { Lifetime: 9, destroy: { tag: Blast } }
            """);
        // Gravity is off and the ground stands 20 ahead, so the bomb reaches it by its own flight.
        world.Run(0.5);
        // Projectile and IMoverBullet sit on the same object and meet the same contact, yet there
        // must be exactly one blast.
        Assert.Single(Scenes.FindAllTagged("Blast"));
    }

    [Fact]
    public void AGroundBurstFansOutOnceForEachLanding()
    {
        using TestWorld world = new TestWorld().Load("""
            - name: Mine
              components: [IWeapon: { numberOfBullets: 3, Bullet: { tag: Shard, components: [Projectile] } }]
            """);
        for (int frame = 0; frame < 40; frame++)
        {
            world.Step();
            // Calling this in 40 frames running stands for one landing, so the calls after the
            // first must add no shards.
            world.Find<IWeapon>("Mine").Flare();
        }
        // Three shards 10 degrees apart around heading 0 give -10, 0 and 10, and -10 reads as 350.
        // A second fan would make the list longer.
        Assert.Equal([350, 0, 10], Scenes.FindAllTagged("Shard").Select(shard => MathF.Round(shard.Transform.Euler.Y)));
    }
}
