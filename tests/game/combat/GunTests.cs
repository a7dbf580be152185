/*
 * Checks what rounds do in a real battle: how fast they are fired, whom they hurt, who is
 * credited, and how a boss's armour and engines take damage. Most tests begin a stage, park an
 * aircraft and land blows with battle.Strike, which takes a target, a shooter, a damage and
 * optionally a point in the target's own space. Results are read from the target and from the
 * counters on Battle.Vehicle. Others hold the trigger down or shoot a single Projectile, so that
 * the gun or the round itself is tested.
 */
using Kiln.Variables;

namespace Kiln.Tests;

public class GunTests
{
    [Fact]
    public void HeldFireKeepsToTheCooldownAndReusesItsBullets()
    {
        using var battle = new Battle("heavy-gun");
        Stage stage = battle.Begin();
        foreach (Vantor aircraft in stage.airUnits) Battle.Park(aircraft, 45);

        // It has reports but no flame to show with them.
        Battle.Vehicle.turrets.Single().cooldown = 2;
        battle.World.Feed.Press(Key.MouseLeft);
        battle.World.Run(19);

        // With a cooldown of 2, shots fall at 0, 2, 4 and so on up to 18 seconds, which makes ten
        // in 19 seconds.
        Assert.Equal(10, Battle.Vehicle.shootCount);
        // Ten shots from only four shells show that spent ones are fired again.
        Assert.Equal(4, stage.SceneObject.Tree().Count(item => item.Name == "shell"));
    }

    [Fact]
    public void HitsAndTheKillAreCreditedAndTheStruckWingBreaksOff()
    {
        using var battle = new Battle();
        Stage stage = battle.Begin();
        Vantor jet = Battle.Park(stage.airUnits[0]);
        jet.Transform.Rotation = Quaternion.Identity;
        Transform wing = jet.Transform.Find("Model/WingLeft")!;
        // Strike takes a point relative to the aircraft, so the wing's place in the world is
        // converted first.
        Vector3 onWing = jet.Transform.ToLocalPoint(wing.Position);

        // Leaves exactly one hit point, to show that a hit on the wing does not break it off while
        // the jet lives.
        battle.Strike(jet, Battle.Vehicle, jet.MaxHp - 1, onWing);
        Assert.True(jet.isAlive && wing.IsWithin(jet.Transform));

        battle.Strike(jet, Battle.Vehicle, 1, onWing);
        Assert.False(jet.isAlive);
        // The broken wing hangs on the stage, no longer on the jet, so it moves apart from the
        // wreck.
        Assert.Equal(stage.Transform, wing.Parent);
        // The blow that kills counts as a hit as well, hence two hits and one kill.
        Assert.Equal((2, 1), (Battle.Vehicle.hitCount, Battle.Vehicle.killCount));
        Assert.InRange(Battle.Vehicle.longestKillRange, 280, 310);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARoundWhoseShooterIsGoneStillHurtsAndCreditsNobody(bool hadShooter)
    {
        using var battle = new Battle();
        Stage stage = battle.Begin();
        GroundUnit? shooter = hadShooter ? stage.groundUnits.First(unit => unit != Battle.Vehicle) : null;
        // Destroying the unit does not make this variable null. The true case therefore passes on
        // a reference to a dead object, the false case a plain null.
        shooter?.SceneObject.DestroyImmediate();

        battle.Strike(Battle.Park(stage.airUnits[0]), shooter, 99);
        battle.Strike(Battle.Vehicle, shooter, 5);

        Assert.False(stage.airUnits[0].isAlive);
        Assert.Equal(Battle.Vehicle.MaxHp - 5, Battle.Vehicle.CurrentHp);
        // The counters of all ground units are checked, so the credit may not pass to some other
        // unit either.
        Assert.All(stage.groundUnits, unit => Assert.Equal(0, unit.killCount + unit.hitCount));
    }

    [Fact]
    public void AnEnemyMissileCanBeShotDown()
    {
        using var battle = new Battle();
        battle.Begin();
        Vector3 ahead = Battle.Eye.Position + Battle.Eye.Forward * 450;
        IMoverBullet missile =
            Content.Load<IMoverBullet>("templates/rounds/enemy-missile").Copy(ahead, Quaternion.Identity);
        // With both at 0 the missile hangs still in the line of fire.
        missile.Speed = missile.SpeedMult = 0;
        // At a range of 450 even a small spread would carry rounds past so small a target.
        foreach (Turret turret in Battle.Vehicle.turrets) turret.degreeRandomness = 0.005f;

        battle.World.Feed.Press(Key.MouseLeft);

        Assert.True(battle.World.RunUntil(() => missile.IsDestroyed, 5));
        Assert.InRange(Battle.Vehicle.missileOrBombKillCount, 1, 2);
    }

    [Fact]
    public void OnlyTheEnginesOfABossTakeDamageAndNoHitTakesMoreThanTwoHitPoints()
    {
        using var battle = new Battle();
        Vantor boss = Battle.Park(battle.Begin(5).airUnits[0]);
        boss.Transform.Rotation = Quaternion.Identity;
        battle.World.Step(3);
        Armour armour = boss.SceneObject.GetInChildren<Armour>()!;

        battle.Strike(boss, Battle.Vehicle, damage: 5);
        // A blow that misses the engines leaves all 6 hit points and goes into the armour as wear,
        // 5 for 5.
        Assert.Equal((6, 5), (boss.CurrentHp, armour.wear));

        Vector3 engine = boss.Transform.ToLocalPoint(boss.Transform.Find("Model/EngineLeft")!.Position);
        battle.Strike(boss, Battle.Vehicle, 14, engine);
        battle.Strike(boss, Battle.Vehicle, 14, engine);
        // Two blows of 14 in quick succession cost 2 hit points together, 6 - 2 = 4, and not 2
        // each.
        Assert.Equal(4, boss.CurrentHp);
        battle.World.Run(2);
        battle.Strike(boss, Battle.Vehicle, 1, engine);
        // After a pause of two seconds a blow counts again, and one of damage 1 takes just one
        // point.
        Assert.Equal(3, boss.CurrentHp);
    }

    [Fact]
    public void RoundsGlanceOffABosssArmourAndWearItAwayTillTheCoreLiesOpen()
    {
        using var battle = new Battle();
        Vantor boss = Battle.Park(battle.Begin(5).airUnits[0]);
        battle.World.Step(3);
        Armour armour = boss.SceneObject.GetInChildren<Armour>()!;
        SceneObject core = boss.Transform.Find("Core")!.SceneObject, smoke = boss.Transform.Find("Smoke")!.SceneObject;

        Projectile round = Content.Load<Projectile>("templates/rounds/bullet").Copy(
            boss.Transform.Position + Vector3.Up * 12, Quaternion.Identity);
        round.Parent = Battle.Vehicle;
        round.Shoot(Vector3.Down, 800, null);
        battle.World.Run(0.1);
        // At 800 a second the round covers the 12 down to the boss well within this tenth of a
        // second. Still active and moving up, it has bounced off and neither stuck nor been spent.
        Assert.True(round.SceneObject.IsActive && round.Require<RigidBody>().Velocity.Y > 0);
        Assert.Equal(1, armour.wear);

        // Each blow carries the damage of one whole plate, so three of them cost three plates.
        for (int strike = 0; strike < 3; strike++) battle.Strike(boss, Battle.Vehicle, damage: armour.damagePerPlate);
        // Smoke shows while two plates are still left, but the core stays hidden until the last is
        // gone.
        Assert.Equal((2, true, false), (armour.plates, smoke.IsActive, core.IsActive));
        while (armour.plates > 0) armour.TakeBlast();
        // Losing all its armour costs the boss none of its own hit points.
        Assert.Equal((false, true, 6), (armour.SceneObject.IsActive, core.IsActive, boss.CurrentHp));
    }

    [Theory]
    [InlineData("twin-cannon")]
    [InlineData("quad-gun")]
    [InlineData("rotary-gun")]
    [InlineData("heavy-gun")]
    [InlineData("missile-launcher")]
    [InlineData("gun-missile")]
    public void EveryLevelAddsFirepower(string weapon)
    {
        using var battle = new Battle(weapon);
        int before = 0;
        for (float level = 1; level <= Corvane.MaxLevel; level++)
        {
            // Must come before Begin, as the vehicle is counted right after it with the weapon of
            // that level.
            GlobalVariablesManager.Instance.Get("WeaponLevel")!.Set(Variable.DataType.Number, level);
            battle.Begin();
            // Turrets and missiles are added together, so one measure serves guns, launchers and
            // the weapon that has both.
            int firepower =
                Battle.Vehicle.turrets.Count + Battle.Vehicle.SceneObject.GetAllInChildren<Brindle.Missile>().Count;
            // Firepower must rise at every single level. As the count starts from 0, level 1 needs
            // at least one turret or missile.
            Assert.True(firepower > before, $"level {level}");
            before = firepower;
        }
    }
}
