/*
 * Tests the weapon launcher, its seeker, the homing missile and the controller that switches guns,
 * each in a small scene loaded from text. Time moves only when the world is stepped or run, so
 * firing intervals and lock times can be measured exactly. Fields left out of a scene keep the
 * component's defaults, and several expected numbers rest on those, such as the firing interval in
 * the first test and the lock time in the second.
 */
namespace Kiln.Tests;

public class LauncherTests
{
    [Fact]
    public void ShotsComeTwoFireRatesApartFromEachPointInTurnAndThenItReloads()
    {
        // It has fewer ejection points than launch points, and no sounds.
        using TestWorld world = new TestWorld().Load("""
            - name: Rack
              components:
                - IWeaponLauncher:
                    OnActive: true
                    Missile: { tag: Shot }
                    Shell: { tag: Case }
                    MissileOuter: [A, B, C]
                    ShellOuter: [A]
                    Ammo: 4
                    AmmoMax: 6
              children: [{ name: A }, { name: B, position: [1, 0, 0] }, { name: C, position: [2, 0, 0] }]
            """);
        IWeaponLauncher rack = world.Find<IWeaponLauncher>("Rack");
        List<float> times = [];
        // Shoot is called before every step, ready or not, so the launcher alone sets the pace; a
        // time is noted only when a new shot has appeared.
        for (int frame = 0; frame < 90; frame++, world.Step())
        {
            rack.Shoot();
            if (Scenes.FindAllTagged("Shot").Count > times.Count) times.Add(Clock.Time);
        }

        // The points are used in the order A, B, C and then A again, at x 0, 1, 2 and 0.
        Assert.Equal([0, 1, 2, 0], Scenes.FindAllTagged("Shot").Select(shot => shot.Transform.Position.X));
        // The wait is 0.2 seconds, and the upper bound leaves room for it to run out between two
        // steps.
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.199f, 0.22f));
        // Each shot throws a case even though there is only one ejection point for three launch
        // points.
        Assert.Equal(4, Scenes.FindAllTagged("Case").Count);
        Assert.False(world.Find("C").IsActive);
        Assert.True(rack is { Reloading: true, Ammo: 0, ReloadingProcess: > 0 and < 1 });
        // Reloading fills up to AmmoMax, 6, and not to the 4 it began with.
        world.Run(0.4);
        Assert.True(rack is { Reloading: false, Ammo: 6 });
    }

    [Fact]
    public void ASeekerLocksTheNearestInViewAfterItsTimeAndLetsGoOfWhatLeaves()
    {
        using TestWorld world = new TestWorld().Load("""
            - { name: Rack, components: [IWeaponLauncher: { OnActive: true, Seeker: true }] }
            - { name: Behind, tag: Enemy, position: [0, 0, -5] }
            - { name: Far, tag: Enemy, position: [0, 0, 90] }
            - { name: Close, tag: Enemy, position: [10, 0, 40] }
            """);
        IWeaponLauncher rack = world.Find<IWeaponLauncher>("Rack");
        // The lock takes 2 seconds by default: none at 1.9, one at 2.1.
        world.Run(1.9);
        Assert.Null(rack.target);
        world.Run(0.2);
        // Behind is nearest at 5 but out of view. Of the two in front, Close is about 41 away and
        // Far 90.
        Assert.Equal("Close", rack.target?.Name);

        // With Far gone there is nothing else to lock, and Close now stands about 76 degrees off
        // the rack's forward line. The old lock must go within two steps.
        world.Find("Far").Destroy();
        world.Find("Close").Transform.Position = new Vector3(40, 0, 10);
        world.Step(2);
        Assert.Null(rack.target);
    }

    [Fact]
    public void ASeekerChoosesTagByTagAndSoundsItsToneOnceAsTheLockIsMade()
    {
        // The main camera draws into a picture, so only it can show the markers.
        using TestWorld world = new TestWorld().Load("""
            - { name: Eye, tag: MainCamera, position: [0, 0, -10], components: [SceneCamera: { target: {} }] }
            - name: Rack
              components:
                - IWeaponLauncher:
                    OnActive: true
                    Seeker: true
                    TargetTag: [Enemy, Boat]
                    TimeToLock: 0.5
                    TargetLockedTexture: pictures/icons/lock-on
                    TargetLockedSound: sounds/lock-tone
            - { name: Near, tag: Enemy, position: [0, 0, 20] }
            - { name: Boat, tag: Boat, position: [5, 0, 60] }
            """);
        IWeaponLauncher rack = world.Find<IWeaponLauncher>("Rack");
        List<HeardVoice> heard = [];
        Assert.True(world.RunUntil(() => rack.target != null, 1));
        // Runs on past the lock, so a tone started again on later frames would be heard as a
        // second voice.
        world.Run(0.3);

        // Near is closer, but Boat is the later tag in TargetTag and its find replaces the earlier
        // one.
        Assert.Equal("Boat", rack.target?.Name);
        Sound.Listen(heard);
        Assert.Single(heard, voice => voice.Clip == rack.TargetLockedSound);
        // The distance is measured from the rack, about 60.2; from the camera it would be about
        // 70.
        Assert.Contains(Interface.Drawn, drawn => drawn is Label { text: "Boat 60m." });
    }

    /// <summary>
    /// Only a missile launched with the player as its target stores 1. One that has to seek its own
    /// target stores 0, whether or not a player is set.
    /// </summary>
    [Theory]
    [InlineData("Player: Mark, Target: Mark", 1)]
    [InlineData("Player: Mark, Seeker: true, DurationLock: 2", 0)]
    [InlineData("Seeker: true, DurationLock: 2", 0)]
    public void AMissileHomesAndStoresWhetherItWasLaunchedAtThePlayer(string fields, int stored)
    {
        using TestWorld world = new TestWorld().Load($$"""
            - { name: Mark, tag: Enemy, position: [20, 0, 60], components: [BoxCollider: { size: 4 }, ContactRecorder] }
            - name: Missile
              components:
                - SphereCollider
                - RigidBody: { gravity: false }
                - IMoverMissile: { Speed: 2000, Noise: 0, Damping: 6, {{fields}} }
            """);
        // Mark stands about 18 degrees off the missile's forward line, so a straight flight would
        // miss it; contact proves the homing.
        Assert.True(world.RunUntil(() => world.Find<ContactRecorder>("Mark").Heard.Count > 0, 3));
        // The default of -1 tells a value that was never stored from a stored 0.
        Assert.Equal(stored, Preferences.GetInt("Lock", -1));
    }

    [Fact]
    public void TheControllerFiresItsCurrentGunWhoseShotKeepsTheCarriersSpeed()
    {
        using TestWorld world = new TestWorld().Load("""
            - name: Cart
              components: [RigidBody: { gravity: false }, IWeaponController]
              children:
                - { name: Rack, components: [IWeaponLauncher] }
                - name: Gun
                  components:
                    - IWeaponLauncher:
                        Missile: { tag: Shot, components: [RigidBody: { gravity: false }] }
                        RigidbodyProjectile: true
                        Spread: 0
                        TorqueObject: Barrels
                        TorqueSpeedAxis: [0, 0, 90]
                  children: [name: Barrels]
            """);
        var controller = world.Find<IWeaponController>("Cart");
        world.Find<RigidBody>("Cart").Velocity = Vector3.Right * 7;
        // Moves from the first launcher, Rack, to Gun; the second call at the end wraps round to
        // 0.
        controller.SwitchWeapon();
        world.Run(0.2);
        controller.LaunchWeapon();
        world.Run(1);

        // The 7 sideways is the cart's own speed, and the 160 forward comes from the gun.
        Near.Equal(new Vector3(7, 0, 160), Scenes.FindTagged("Shot")!.Require<RigidBody>().Velocity);
        // At a steady 90 degrees a second the barrels would stand at 90 after this second; less
        // than 60 shows the spin dying down.
        Assert.InRange(world.Find("Barrels").Transform.Euler.Z, 55, 60);
        Assert.False(world.Find<IWeaponLauncher>("Rack").OnActive);
        controller.SwitchWeapon();
        Assert.Equal(0, controller.CurrentWeapon);
    }
}
