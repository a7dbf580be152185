/*
 * Covers the flying enemies: waypoint routes, reaction to missiles, attack passes, wrecks, bomb
 * racks and fuel. Route and rack tests use small YAML scenes, while the others take aircraft from
 * a real stage through Battle, whose Begin switches the allied crews off so that they do not
 * disturb the outcome. Time is advanced in fixed spans, and the assertions bracket the moment a
 * state should change.
 */
using Brindle;

namespace Kiln.Tests;

public class AircraftTests
{
    /// <summary>
    /// In the fourth row the plane is at x = 3, so waypoints 3, 0 and 1 are 0, 3 and 97 away and
    /// are all passed in one frame; waypoint 2, at 197, is next. In the last two rows every
    /// waypoint is within reach, so advancing must stop after a lap, back at 0, or it would never
    /// end.
    /// </summary>
    [Theory]
    [InlineData("0 100 200 300", 0, 1)]
    [InlineData("0 100 200 300", 1, 2)]
    [InlineData("0 100 200 300", 3, 0)]
    [InlineData("0 100 200 3", 3, 2)]
    [InlineData("0", 0, 0)]
    [InlineData("0 1 2", 0, 0)]
    public void TheRouteAdvancesAtMostOneLapInAFrame(string waypoints, int reached, int next)
    {
        string[] xs = waypoints.Split();
        string points = string.Join(", ", xs.Select(x => $"{{ name: P, position: [{x}, 50, 0] }}"));
        using TestWorld world = new TestWorld().Load($$"""
            - { name: Route, tag: Waypoint, children: [{{points}}] }
            - { name: Plane, position: [{{xs[reached]}}, 50, 0], components: [Vantor: { type: Transport }] }
            """);

        world.Step();

        Assert.Equal(next, world.Find<Vantor>("Plane").Waypoint.currentWaypoint);
    }

    /// <summary>
    /// A full second of threat turns the helicopter into a Transport, while 0.1 seconds is too
    /// short to do so. Both must end as a fighting Helicopter once the list is cleared, so a brief
    /// threat may not cause a late change either.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0.1)]
    public void AHelicopterIsAHelicopterAgainAfterAThreat(double threatSeconds)
    {
        using var battle = new Battle();
        Vantor helicopter = battle.Begin(2).airUnits[1];
        List<Missile> incoming = helicopter.Require<VantorAddon>().comingMissileList;

        incoming.Add(new Missile());
        battle.World.Run(threatSeconds);
        Assert.Equal(threatSeconds > 0.8 ? Vantor.Type.Transport : Vantor.Type.Helicopter, helicopter.type);

        incoming.Clear();
        battle.World.Run(1);
        Assert.Equal((Vantor.Type.Helicopter, Vantor.Mode.Combat), (helicopter.type, helicopter.AirInfo.mode));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 0)]
    public void AnAircraftMakesPassAfterPassWithinSightAndClearOfTheGround(int number, int index)
    {
        using var battle = new Battle();
        Stage stage = battle.Begin(number);
        // High hit points keep the targets alive through the 90 seconds, so the aircraft does not
        // run out of things to attack.
        foreach (GroundUnit unit in stage.groundUnits) unit.CurrentHp = unit.MaxHp = 9999;
        Vantor aircraft = stage.airUnits[index];
        (int passes, bool wasNear) = (0, false);

        for (int tick = 0; tick < 900; tick++)
        {
            battle.World.Run(0.1);
            float distance = aircraft.TargetInfo.TargetDistance;
            // Counts only the step in which the distance drops below 200, so lingering there is
            // still one pass.
            if (distance < 200 && !wasNear) passes++;
            wasNear = distance < 200;
            Assert.InRange(aircraft.AirInfo.height, 12, 600);
            // The distance limits apply from the first pass on, because the approach may begin
            // further away.
            if (passes > 0) Assert.InRange(distance, 12, 1100);
        }

        Assert.InRange(passes, 3, 9);
        Assert.Contains(stage.groundUnits, unit => unit.CurrentHp < unit.MaxHp);
    }

    /// <summary>
    /// A wreck falling 15 from the player must end 60 to 200 away, and one falling 110 away must
    /// stay within 95 to 125.
    /// </summary>
    [Theory]
    [InlineData(15, 60, 200)]
    [InlineData(110, 95, 125)]
    public void AWreckStaysWhereItFallsUnlessThatIsBesideThePlayerWhenceItIsThrownClear(
        float distance, float least, float most)
    {
        using var battle = new Battle();
        Vantor jet = Battle.Park(battle.Begin().airUnits[0]);
        jet.Transform.Position = Battle.Vehicle.Transform.Position + new Vector3(distance, 30, 0);

        battle.Strike(jet, Battle.Vehicle, 99);
        battle.World.Run(8);

        Assert.True(jet.SceneObject.IsActive);
        Assert.All(jet.SceneObject.GetAllInChildren<Collider>(), collider => Assert.True(collider.Enabled));
        // Flattened drops the height, so only distance over the ground counts.
        Assert.InRange((jet.Transform.Position - Battle.Vehicle.Transform.Position).Flattened.Length(), least, most);
        // The wreck stays a valid target: its colliders are on and a hit still takes exactly its
        // damage from the hit points.
        int hp = jet.CurrentHp;
        battle.Strike(jet, Battle.Vehicle, 5);
        Assert.Equal(hp - 5, jet.CurrentHp);
    }

    [Fact]
    public void ARackEmptiesItsPylonsInTurnAndRefills()
    {
        using TestWorld world = new TestWorld().Load("""
            - { name: Tank, position: [0, 0, 5000] }
            - name: Rack
              components:
                - IWeapon:
                    { type: Bomb, Bullet: templates/rounds/enemy-bomb, BulletOut: [A, B], Target: Tank,
                      EnemyInRange: true, bulletsPerVolley: 1, timeBetweenAttacks: 1, timeBetweenBullets: 0,
                      numberOfBullets: 2, Reload: true }
              children: [{ name: A }, { name: B }]
            """);

        // By 1.5 seconds one bomb has left and its pylon A is hidden. By 3.4 the second has gone
        // from B and the reload shows both pylons again. The tank is 5000 away, so both bombs are
        // still in flight to be counted.
        world.Run(1.5);
        Assert.Equal((false, true), (world.Find("A").IsActive, world.Find("B").IsActive));

        world.Run(1.9);
        Assert.Equal(2, Scenes.FindComponents<IMoverBullet>().Count(bomb => bomb.Target == world.Find("Tank")));
        Assert.True(world.Find("A").IsActive && world.Find("B").IsActive);
    }

    [Fact]
    public void AnAircraftLowOnFuelGivesUpAndLands()
    {
        using var battle = new Battle();
        // Fuel starts just 0.5 above the minimum: enough to keep fighting for 0.9 seconds, but
        // used up within the next two, when the aircraft must switch to landing and slow down.
        Vantor jet = battle.Begin().airUnits[0];
        (jet.Fuel.UnlimitFuel, jet.Fuel.Fuel) = (false, jet.Fuel.FuelMin + 0.5f);

        battle.World.Run(0.9);
        Assert.Equal(Vantor.Mode.Combat, jet.AirInfo.mode);

        battle.World.Run(2);
        Assert.Equal(Vantor.Mode.Land, jet.AirInfo.mode);
        Assert.True(jet.Settings.Speed < jet.Settings.SpeedTmp);
    }
}
