/*
 * Flies the "hangar" sample with simulated keys, mouse and wheel, then checks the panel's text
 * lines against the state of the Vantor components. Each test loads its own TestWorld and disposes
 * it at the end, so no flight, ammunition or damage carries over. Within a test the steps depend
 * on each other: the rotor has to be wound up past 30 before anything flies, and the weapon
 * follows from how many notches the wheel has turned so far. Spin turns the wheel for the tests
 * that choose a weapon; the others steer by keys, by the autopilot or not at all.
 */
namespace Kiln.Tests;

public class HangarTests
{
    [Fact]
    public void TheHelicopterLiftsOnItsRotorAndFiresTheWeaponThatTheWheelChooses()
    {
        using TestWorld world = TestWorld.OfSample("hangar");
        Vantor helicopter = world.Find<Vantor>("Helicopter");
        world.Run(1);
        Assert.Equal("Weapon: None", world.TextOf("WeaponLine"));
        Assert.Equal("Rotor 0.0  (lifts above 30)", world.TextOf("RotorLine"));
        Assert.Equal("Fuel 60.0  (low below 25)", world.TextOf("FuelLine"));
        Assert.InRange(helicopter.AirInfo.height, 0, 4);

        // The rotor gains about 6 a second: 5.75 s gives 34.5, so the lift mark of 30 is passed
        // after some 5 s. Changing this hold changes the exact text expected next.
        world.Hold(5.75, Key.LeftShift);
        Assert.Equal("Rotor 34.5  (lifts above 30)", world.TextOf("RotorLine"));
        Assert.True(world.Shown("Helicopter/Model/MainRotorBlur").IsActive, "The rotor blurs once it lifts");
        world.Run(1);
        // The first digit must be 1 to 9 and there is no sign, so hovering, sinking or a climb
        // below 1 m/s fails.
        Assert.Matches(@"^Climb [1-9]\.[0-9] m/s$", world.TextOf("ClimbLine"));
        world.Run(5);
        Assert.InRange(helicopter.AirInfo.height, 12, 40);

        // One notch forward steps from None to Gun, then Missiles, then Bombs. The later checks
        // count on this order.
        Spin(world, 1);
        Assert.Equal("Weapon: Gun", world.TextOf("WeaponLine"));
        world.Hold(0.5, Key.MouseLeft);
        Assert.InRange(helicopter.weapons.GunAmmo, 100, 137);
        // The expected text is built from the component's own count, so the panel has to agree
        // with it however many rounds half a second fired.
        Assert.Equal($"Gun rounds {helicopter.weapons.GunAmmo}", world.TextOf("GunLine"));

        Spin(world, 1);
        Assert.Equal("Weapon: Missiles", world.TextOf("WeaponLine"));
        // A tap of 0.1 s lets go of a single missile, leaving one. A longer hold could launch
        // again and spoil the count.
        world.Hold(0.1, Key.MouseLeft);
        Assert.Equal("Missiles 1", world.TextOf("MissilesLine"));
        Assert.False(world.Find("Helicopter/Model/WingLeft/Pylon").IsActive, "The missile has left its pylon");
        // Any text other than the untouched drone's 24 hit points counts as a hit, with up to 10 s
        // for the missile to arrive.
        Assert.True(world.RunUntil(() => world.TextOf("DroneLine") != "Drone: 24 hit points", 10));

        Spin(world, 1);
        Assert.Equal("Weapon: Bombs", world.TextOf("WeaponLine"));
        world.Hold(0.1, Key.MouseLeft);
        Assert.Equal("Bombs 1", world.TextOf("BombsLine"));
        Assert.True(world.RunUntil(() => world.TextOf("Truck1Line") != "Left truck: 105 hit points", 10));

        // One notch back from Bombs returns to Missiles.
        Spin(world, -1);
        // The wing is looked up while it still hangs on the drone; once it has broken off, this
        // path would no longer lead to it.
        Transform wing = world.Find("Drone/Model/WingLeft").Transform;
        // At most 12 shots, each followed by 2 s for flight and reloading. If they run out before
        // the drone falls, the assertion after the loop fails.
        for (int shot = 0; shot < 12 && world.TextOf("DroneLine") != "Drone: shot down"; shot++)
        {
            world.Hold(0.1, Key.MouseLeft);
            world.Run(2);
        }
        Assert.Equal("Drone: shot down", world.TextOf("DroneLine"));
        Transform drone = world.Find("Drone").Transform;
        Assert.True(world.RunUntil(() => !wing.IsWithin(drone), 10), "A wing breaks off the falling wreck");
    }

    [Fact]
    public void OnLowFuelTheCueSaysLandAndLessRotorSetsItDown()
    {
        using TestWorld world = TestWorld.OfSample("hangar");
        Vantor helicopter = world.Find<Vantor>("Helicopter");
        world.Hold(5.75, Key.LeftShift);
        world.Run(3);
        Assert.Equal("", world.TextOf("FuelLow"));

        // Most of the tank, flown already.
        helicopter.Fuel.Fuel = 26;
        Assert.True(world.RunUntil(() => world.TextOf("FuelLow") == "Fuel low: land", 5));
        Assert.InRange(helicopter.AirInfo.height, 15, 40);

        world.Hold(1, Key.LeftControl);
        // Height and speed are tested together, because a helicopter still falling also passes
        // below 4 m.
        Assert.True(world.RunUntil(() => helicopter.AirInfo.height < 4 && helicopter.AirInfo.RealSettingsSpeed < 0.5f, 20));
        // Takes the rotor the rest of the way to zero, which the still rotor model needs before it
        // is shown again in place of the blur.
        world.Hold(5, Key.LeftControl);
        Assert.Equal("Rotor 0.0  (lifts above 30)", world.TextOf("RotorLine"));
        Assert.True(world.Shown("Helicopter/Model/MainRotor").IsActive, "The rotor is still again");
        Assert.True(helicopter.Transform.Up.Y > 0.95f, "Down on its skids");
        // Passes for 50 to 59 hit points, so a landing that costs more of the hull than that
        // fails.
        Assert.Matches("^Hull 5[0-9] hit points$", world.TextOf("HullLine"));
        Assert.InRange(helicopter.AirInfo.height, 0, 4);
    }

    [Fact]
    public void AfterBothBombsFallThePanelSaysTheyAreReloadingAndTheTriggerWaits()
    {
        using TestWorld world = TestWorld.OfSample("hangar");
        world.Hold(6, Key.LeftShift);
        // Three notches from None: Gun, Missiles, Bombs.
        for (int notch = 0; notch < 3; notch++) Spin(world, 1);
        world.Hold(0.3, Key.MouseLeft);
        // The count already reads 2 again while the reload runs, so only the second label tells
        // that the bombs cannot be dropped yet.
        Assert.Equal(("Bombs 2", "reloading"), (world.TextOf("BombsLine"), world.TextOf("BombsLine/Reloading")));

        // Holds the trigger during the reload; an unchanged count shows that nothing was dropped.
        world.Hold(0.5, Key.MouseLeft);
        Assert.Equal("Bombs 2", world.TextOf("BombsLine"));
        Assert.True(world.RunUntil(() => world.TextOf("BombsLine/Reloading") == "", 3));
        world.Hold(0.1, Key.MouseLeft);
        Assert.Equal("Bombs 1", world.TextOf("BombsLine"));
    }

    [Fact]
    public void ADryTankReadsEmptyAndTheHelicopterSinksWhateverThePilotDoes()
    {
        using TestWorld world = TestWorld.OfSample("hangar");
        Vantor helicopter = world.Find<Vantor>("Helicopter");
        world.Hold(7, Key.LeftShift);
        // Leaves so little that the tank runs dry early in the 8 s that follow. The height is read
        // right after, as the mark to sink below.
        helicopter.Fuel.Fuel = 0.05f;
        float height = helicopter.AirInfo.height;
        // Shift stays down throughout, so a rotor at 0.0 afterwards shows that the key no longer
        // winds it up.
        world.Hold(8, Key.LeftShift);
        Assert.Equal("Fuel empty  (low below 25)", world.TextOf("FuelLine"));
        Assert.Equal("Rotor 0.0  (lifts above 30)", world.TextOf("RotorLine"));
        Assert.True(helicopter.AirInfo.height < height, $"{helicopter.AirInfo.height} m, from {height} m");
    }

    [Theory]
    [InlineData(Vantor.Rays.Yes)]
    [InlineData(Vantor.Rays.No)]
    public void FlownAtTheRidgeItsRaysTurnItAwayWhereItWouldFlyStraightIn(Vantor.Rays rays)
    {
        using TestWorld world = TestWorld.OfSample("hangar");
        Vantor helicopter = world.Find<Vantor>("Helicopter");
        helicopter.Settings.rayMod = rays;
        // About 32.4 on the rotor, barely over the lift mark, so it climbs less than after the
        // longer holds elsewhere and meets the ridge.
        world.Hold(5.4, Key.LeftShift);
        world.Run(3);
        // Pressed and not let go in this test, so the helicopter keeps flying forward through the
        // 6 s in which the turn is measured.
        world.Feed.Press(Key.W);
        Assert.True(world.RunUntil(() => helicopter.Transform.Position.Z > 170, 20));
        (float yaw, int hitPoints) = (helicopter.Transform.Euler.Y, helicopter.CurrentHp);
        world.Run(6);

        float turned = Maths.DeltaAngle(yaw, helicopter.Transform.Euler.Y);
        // With rays, only a turn of more than 20 in the positive direction passes. Without them
        // the heading must stay within 5 either way and the hull must lose points, which shows
        // that it hit the ridge.
        if (rays == Vantor.Rays.Yes) Assert.True(turned > 20, $"turned {turned}");
        else Assert.True(MathF.Abs(turned) < 5 && helicopter.CurrentHp < hitPoints, $"turned {turned}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    public void RSendsItAtTheRidgeByItselfUntilItsRaysTurnItAwayAndAKeyTakesItBack(double climbFirst)
    {
        using TestWorld world = TestWorld.OfSample("hangar");
        Vantor helicopter = world.Find<Vantor>("Helicopter");
        Autopilot autopilot = world.Find<Autopilot>("Keys");
        // Sent from some 100 m up, well over the ridge, it must first come down to be turned.
        if (climbFirst > 0) world.Hold(9, Key.LeftShift);
        // For 25 this runs the 16 s left after the 9 s hold. For 0 it runs nothing, and the
        // autopilot starts from the ground.
        world.Run(Math.Max(climbFirst - 9, 0));
        world.Tap(Key.R);
        Assert.True(world.RunUntil(() => helicopter.Transform.Position.Z > 150, 30), $"at {helicopter.Transform.Position}");
        Assert.True(autopilot.IsFlying);
        (float yaw, int hitPoints) = (helicopter.Transform.Euler.Y, helicopter.CurrentHp);
        // No key is pressed here, so the autopilot has to end its own flight. Heading and hull
        // were noted beforehand to show that it turned without a scratch.
        Assert.True(world.RunUntil(() => !autopilot.IsFlying, 30), $"at {helicopter.Transform.Position}");
        Assert.Equal(hitPoints, helicopter.CurrentHp);
        Assert.True(MathF.Abs(Maths.DeltaAngle(yaw, helicopter.Transform.Euler.Y)) > 20, $"The rays turned it, to {helicopter.Transform.Position}");
        Assert.InRange(helicopter.AirInfo.height, 10, 80);

        // Sends it off a second time, so that W is seen to end a flight still under way.
        world.Tap(Key.R);
        world.Run(0.5);
        world.Hold(0.2, Key.W);
        Assert.False(autopilot.IsFlying);
    }

    [Fact]
    public void TheTransportTakesOffByItselfAndItsLampTurnsGreenOnItsRoute()
    {
        using TestWorld world = TestWorld.OfSample("hangar");
        Vantor transport = world.Find<Vantor>("Transport");
        MeshRenderer lamp = world.Find<MeshRenderer>("Transport/Lamp");
        Vantor_Indicator indicator = world.Find<Vantor_Indicator>("Transport/Lamp");
        world.Run(0.5);
        Assert.Equal("Transport: TakeOff", world.TextOf("TransportLine"));
        // Compared by reference: the lamp must wear the indicator's own material, not one that
        // merely looks alike.
        Assert.Same(indicator.materialOther, lamp.Material);

        Assert.True(world.RunUntil(() => transport.AirInfo.mode == Vantor.Mode.Waypoint, 10));
        Assert.True(transport.AirInfo.height > 10);
        world.Run(20);
        Assert.Equal("Transport: Waypoint", world.TextOf("TransportLine"));
        Assert.Same(indicator.materialWaypoint, lamp.Material);
        Assert.InRange(transport.Transform.Position.Y, 60, 200);
        Assert.True(transport.Waypoint.currentWaypoint > 0, "It flies on along its circuit");
    }

    /// <summary>
    /// Turns the wheel for one frame and then rests it for one. Without the return to zero the
    /// notch would still be set while the world runs on, and two calls in a row could not be told
    /// apart.
    /// </summary>
    static void Spin(TestWorld world, int notches)
    {
        world.Feed.Wheel = notches;
        world.Step();
        world.Feed.Wheel = 0;
        world.Step();
    }
}

