/*
 * Fires the "missile-range" sample's launchers and checks the sights, the hits and the reloads.
 * One test takes a homing missile from lock to hit to reload; the other goes through the
 * laser-guided and unguided missiles and a pod of rockets. The launchers point where the eye
 * points, so Aim turns the eye after a drone while time passes and stops once a condition holds.
 * Text reads the labels, and Shows tells whether a mark or a fire is active.
 */
using Brindle;

namespace Kiln.Tests;

public class MissileRangeTests
{
    [Fact]
    public void AHomingMissileWaitsForItsLockHitsADroneAndComesBackWithAReload()
    {
        using TestWorld world = TestWorld.OfSample("missile-range");
        var launcher = world.Find<MissileLauncher>("Launcher");
        // Kept from the start, because the launcher moves on to another missile after the shot
        // while the test still follows this one.
        Missile homing = launcher.currentMissile!;
        world.Step(2);
        Assert.Equal(
            ("Homing missile", true, false), (Text(world, "Missile"), Shows(world, "Scan"), Shows(world, "Cross")));

        // Faces away from the drones, so there is no lock and the trigger must leave the rocket
        // off.
        world.Find("Eye").Transform.Rotation = Quaternion.FromEuler(0, 180, 0);
        world.Tap(Key.Space);
        world.Run(0.5);
        Assert.False(homing.rocketIsOn);

        Transform drone = world.Find("DroneC").Transform;
        Assert.True(Aim(world, drone, () => Shows(world, "Target"), 4));
        Assert.Equal(drone, homing.target);
        // Drops the lock by hand, so the missile has to gain it a second time before it is fired.
        world.Tap(Key.MouseRight);
        Assert.Equal((null, false), (homing.target, Shows(world, "Target")));

        Assert.True(Aim(world, drone, () => homing.target == drone, 4));
        Transform cover = homing.missileRid!.Transform;
        // The cover's place on the missile, noted before launch: it must be well away after the
        // shot and back here after the reload.
        Vector3 onRail = cover.LocalPosition;
        world.Tap(Key.MouseLeft);
        Assert.True(Aim(world, drone, () => Shows(world, "DroneC/Fire"), 6));
        Assert.Equal(("Drone C hit", "Laser missile"), (Text(world, "Report"), Text(world, "Missile")));
        Assert.True(Vector3.Distance(cover.LocalPosition, onRail) > 0.5f, "The cover is kicked off");

        world.Run(1);
        Assert.DoesNotContain(homing, launcher.missiles);
        world.Tap(Key.R);
        // Waits the missile's own reload time and a little more, so the check follows that setting
        // if it changes.
        world.Run(homing.reloadTime + 0.2);
        Assert.Contains(homing, launcher.missiles);
        Assert.True(homing.SceneObject.IsActive);
        Near.Equal(onRail, cover.LocalPosition, 0.01f);
        world.Run(5);
        Assert.False(Shows(world, "DroneC/Fire"));
    }

    [Fact]
    public void TheOtherMissilesCycleWithTheirMarkersTheLaserGuidesAndTheRocketsLeaveWhileGIsHeld()
    {
        using TestWorld world = TestWorld.OfSample("missile-range");
        var launcher = world.Find<MissileLauncher>("Launcher");
        world.Step(2);

        world.Tap(Key.F);
        Assert.Equal(
            ("Laser missile", true, true, false),
            (Text(world, "Missile"), Shows(world, "Scan"), Shows(world, "Cross"), Shows(world, "Target")));
        // The middle button steps to the next missile just as F does.
        world.Tap(Key.MouseMiddle);
        Assert.Equal(
            ("Unguided missile", false, true), (Text(world, "Missile"), Shows(world, "Scan"), Shows(world, "Cross")));
        // Two steps from unguided: homing, then laser. The three go round in a circle.
        world.Tap(Key.F);
        world.Tap(Key.F);
        Missile laser = launcher.currentMissile!;
        Assert.Equal(Missile.MissileMode.Laser, laser.mode);

        Transform drone = world.Find("DroneB").Transform;
        Assert.True(Aim(world, drone, () => Shows(world, "Laser"), 1));
        world.Tap(Key.Space);
        // Aiming goes on after launch because the laser missile is steered to where the eye looks.
        // It also stays the current one in flight, and the launcher moves on only after the hit.
        Assert.True(Aim(world, drone, () => laser.flightDistance > 50, 2));
        Assert.Equal("Laser missile", Text(world, "Missile"));
        Assert.InRange(Vector3.Distance(laser.targetPos, drone.Position), 0, 15);
        Assert.True(Aim(world, drone, () => Shows(world, "DroneB/Fire"), 8));
        Assert.Equal("Drone B hit", Text(world, "Report"));
        world.Step(3);
        Assert.Equal("Unguided missile", Text(world, "Missile"));

        Transform eye = world.Find("Eye").Transform;
        eye.Rotation = Quaternion.FromEuler(-10, -20, 0);
        Missile unguided = launcher.currentMissile!;
        world.Tap(Key.Space);
        world.Run(0.5);
        // An unguided missile has only its launch direction, so its velocity must lie within 8
        // degrees of where the eye points.
        Assert.InRange(Vector3.Angle(unguided.Require<RigidBody>().Velocity, eye.Forward), 0, 8);

        var pod = world.Find<MissileLauncher>("Pod");
        Assert.Equal("Rockets ready", Text(world, "Rockets"));
        // Long enough for all the rockets to leave one after another; a short tap could leave some
        // in the pod.
        world.Hold(1.2, Key.G);
        Assert.Equal((0, ""), (pod.missiles.Count, Text(world, "Rockets")));
        world.Run(3.5);
        world.Tap(Key.T);
        world.Run(1.2);
        Assert.Equal((4, "Rockets ready"), (pod.missiles.Count, Text(world, "Rockets")));
    }

    static string Text(TestWorld world, string label) => world.Find<Label>("Interface/" + label).text;

    /// <summary>
    /// A path with a slash is used as it stands and a bare name is looked for under "Sight":
    /// "DroneC/Fire" stays, "Target" becomes "Sight/Target".
    /// </summary>
    static bool Shows(TestWorld world, string path) =>
        world.Find(path.Contains('/') ? path : "Sight/" + path).IsActive;

    /// <summary>Keeps the eye, and so both launchers, on a drone while the world runs.</summary>
    static bool Aim(TestWorld world, Transform drone, Func<bool> until, double seconds)
    {
        Transform eye = world.Find("Eye").Transform;
        // Counts frames at 60 a second, so 4 s is 240 tries. The eye is turned again before each
        // one, since the drone may have moved, and the condition is asked after the step.
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            eye.LookAt(drone.Position);
            world.Step();
            if (until()) return true;
        }
        return false;
    }
}
