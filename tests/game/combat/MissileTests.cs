/*
 * Follows guided missiles from lock to launch, hit and reload, then the messages and events that a
 * blast sets off. The first tests use the missile launcher of a real Battle and watch two sides at
 * once: the missile, and the comingMissileList in which its target keeps the missiles on their way
 * to it. The later ones load small scenes in which a single scan, blast or timed message can be
 * told apart.
 */
using Brindle;

namespace Kiln.Tests;

public class MissileTests
{
    /// <summary>
    /// Looked up afresh at each use, so it follows the vehicle's current launcher even after the
    /// weapon has been replaced.
    /// </summary>
    static MissileLauncher Launcher => Battle.Vehicle.SceneObject.GetInChildren<MissileLauncher>()!;

    [Fact]
    public void AMissileWaitsForALockHitsAndComesBackToItsRail()
    {
        using var battle = new Battle("missile-launcher");
        List<Vantor> wave = battle.Begin().airUnits;
        // The addon can drop flares that draw the signature away, so it is switched off to let the
        // missile hit.
        foreach (Vantor aircraft in wave) Battle.Park(aircraft, 45).Require<VantorAddon>().Enabled = false;
        Missile missile = Launcher.currentMissile!;
        battle.World.Feed.Press(Key.MouseLeft);
        battle.World.Run(2);
        // Two seconds of held fire launch nothing, because there is no lock.
        Assert.Equal(0, Battle.Vehicle.shootCount);

        Vantor jet = Battle.Park(wave[0], 4);
        // The key is still held, so the missile leaves by itself as soon as the jet is locked.
        Assert.True(battle.World.RunUntil(() => missile.rocketIsOn, 1));
        // Released at once, so that no second missile follows and the damage below is that of one.
        battle.World.Feed.Release(Key.MouseLeft);
        Assert.Contains(missile, jet.Require<VantorAddon>().comingMissileList);

        Assert.True(battle.World.RunUntil(() => missile.isExploded, 4));
        Assert.Equal(jet.MaxHp - missile.Damage, jet.CurrentHp);

        // The tenth of a second on top makes sure that the reload is over and not just about to
        // end.
        battle.World.Run(missile.reloadTime + 0.1);
        Assert.Equal(missile.laucherSlot, missile.Transform.Parent);
        Assert.Contains(missile, Launcher.missiles);
        // A missile back on its rail must no longer stand in the list of its last target.
        Assert.Empty(jet.Require<VantorAddon>().comingMissileList);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissileThatIsDestroyedNoLongerThreatensItsTarget(bool withItsLauncher)
    {
        using var battle = new Battle("missile-launcher");
        Vantor jet = Battle.Park(battle.Begin().airUnits[0]);
        Missile missile = Launcher.currentMissile!;
        // A missile in this mode is destroyed once it has burst and does not go back to its rail.
        missile.reloadMode = Missile.ReloadMode.Destroy;
        battle.World.Feed.Press(Key.MouseLeft);
        Assert.True(battle.World.RunUntil(() => missile.rocketIsOn, 1));

        // Setting up the player's weapon again removes the old launcher and the missile with it,
        // so here the missile vanishes without having burst.
        if (withItsLauncher) InstantiatePlayerWeapon.initPlayer();
        else missile.detonate();
        battle.World.Step();

        Assert.True(missile.IsDestroyed);
        Assert.DoesNotContain(missile, jet.Require<VantorAddon>().comingMissileList);
    }

    [Fact]
    public void AMissileWithoutATargetBurstsAfterASecond()
    {
        using var battle = new Battle("missile-launcher");
        battle.Begin();
        Missile missile = Launcher.currentMissile!;
        missile.target = null;
        // While launchAfterLock is set a launch waits for a lock, which cannot come without a
        // target.
        Launcher.launchAfterLock = Launcher.isActive = false;

        Assert.True(Launcher.launch());
        Assert.True(battle.World.RunUntil(() => missile.isExploded, 2));
        // The wait above allows two seconds, but the missile's own clock must show that it burst
        // after 1 to 1.5.
        Assert.InRange(missile.flightTime, 1, 1.5);
    }

    [Fact]
    public void OfTheReceiversInClearSightTheScanTakesTheLastThatItsQueryReturns()
    {
        // The cast returns the nearer first; both are in sight, for neither hides the other.
        using TestWorld world = new TestWorld().Load("""
            - name: Rack
              components: [RigidBody: { kinematic: true }, MissileLauncher: { targetDesignator: ., scanRadius: 5 }]
              children: [{ name: Missile, components: [Missile: { mode: Homing }] }]
            - { name: Near, position: [3, 0, 50], components: [SphereCollider, DetectExplosion] }
            - { name: Far, position: [-3, 0, 100], components: [SphereCollider, DetectExplosion] }
            """);
        Missile missile = world.Find<Missile>("Rack/Missile");

        // Both spheres stand 3 to the side of the axis, within the scan radius of 5, so both
        // qualify.
        Assert.True(world.RunUntil(() => missile.target != null, 1));

        Assert.Equal("Far", missile.target!.Name);
    }

    [Fact]
    public void ABlastRunsAReceiverAndItsMessagesTriggerFurtherEvents()
    {
        using TestWorld world = new TestWorld().Load("""
            - name: Rocket
              components: [RigidBody, Missile: { reloadMode: Destroy }]
            - name: Hut
              position: [5, 0, 0]
              components:
                - BoxCollider
                - DetectExplosion: { disableObjs: [Hut], sendMsg: true, stringMsg: TriggerA, sendMsgTargets: [Alarm] }
            - name: Alarm
              components:
                - ActionEvents: { modeReceiver: TriggerA, runOnce: true, actions: { toggleObjs: [Ruin] } }
            - { name: Ruin, active: false }
            """);
        world.Step();

        // The hut, 5 away, is caught in the blast, hides itself and sends TriggerA to the alarm.
        world.Find<Missile>("Rocket").detonate();
        // Since the action toggles, a second run would hide Ruin again. With runOnce set, this
        // extra call is ignored.
        world.Find<ActionEvents>("Alarm").TriggerA();

        Assert.False(world.Find("Hut").IsActive);
        Assert.True(world.Find("Ruin").IsActive);
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("Ready", "Ready")]
    public void ATimedMessageClearsOnlyItself(string? later, string left)
    {
        using TestWorld world =
            new TestWorld().Load("- { name: Line, components: [Label, DisplayMsg: { msgTxt: . }] }");
        DisplayMsg.ShowQuick("Reloading");
        // The second message replaces the first while the first one's timer is still running.
        if (later != null) DisplayMsg.show(later, 0);

        world.Run(2.1);

        // When that timer ends it clears the line only if its own text is still there: Reloading
        // goes, Ready stays.
        Assert.Equal(left, world.Find<Label>("Line").text);
    }
}
