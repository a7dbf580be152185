/*
 * Tests sample scripts in small scenes: damage by bullets, movers and cameras whose targets are
 * missing, and the development keys. The scenes are loaded from text, and the outcome is read from
 * the components after the world has run.
 */
using Brindle;

namespace Kiln.Tests;

public class SampleScriptTests
{
    /// <summary>
    /// At speed 100 a bullet takes 20 from a tank's 100 and 100 from the plain target's 150; a shot
    /// with another tag takes nothing.
    /// </summary>
    [Theory]
    [InlineData("Tank", "Bullet", 80)]
    [InlineData("Damage: { Health: 150 }", "Bullet", 50)]
    [InlineData("Tank", "Stone", 100)]
    public void ABulletCostsHealthByItsSpeed(string target, string tag, float health)
    {
        using TestWorld world = new TestWorld().Load($$"""
            - { name: Target, position: [0, 0, 10], components: [BoxCollider, {{target}}] }
            - { name: Shot, tag: {{tag}}, components: [SphereCollider, RigidBody: { round: true, gravity: false }] }
            """);
        world.Find<RigidBody>("Shot").Velocity = Vector3.Forward * 100;
        world.Run(0.5);
        Assert.Equal(health, world.Find<Destructible>("Target").Health, 0.01f);
    }

    [Fact]
    public void NoWaypointsAndTargetsThatAreGoneAreNoCrash()
    {
        using TestWorld world = new TestWorld().Load("""
            - { name: Mark, tag: Enemy, position: [0, 0, 100] }
            - { name: Idle, components: [Tank: { random: true }, NavigationAgent, TankMove] }
            - { name: Lost, components: [Tank: { waypoints: [Mark] }, NavigationAgent, TankMove: { points: [Mark] }] }
            - { name: Missile, components: [HomingMissile: { targetTag: Enemy }] }
            - { name: Turret, components: [AILook: { player: ., gun: Gun, range: 200 }], children: [name: Gun] }
            - { name: Eye, components: [OrbitCamera: { TargetLookAt: Mark }] }
            """);
        world.Run(1);
        // The first second runs with the target there and the next without it, so scripts that
        // hold on to it are tested too.
        world.Find("Mark").Destroy();
        world.Run(1);
        // The missile flies straight on after losing its target: 30 in two seconds, or 15 a
        // second.
        Near.Equal(new Vector3(0, 0, 30), world.Find("Missile").Transform.Position, 0.1f);
    }

    [Fact]
    public void TheDevelopmentKeysCycleTheFrameRateNameTheRealScreenshotAndRestart()
    {
        using TestWorld world = new TestWorld().Load("""
            - { name: Keys, components: [DebugTools: { singleton: true }] }
            - name: Switch
              components: [KeyListener: { keyPressed: [K], onlyDebugMode: true, actions: { disableObjs: [.] } }]
            """);
        Picture.IsWatched = true;
        // Debug mode is still off, so K must do nothing; the same key hides the switch once Delete
        // has been pressed.
        world.Tap(Key.K);
        Assert.True(world.Find("Switch").IsActive);

        world.Feed.Press(Key.Delete);
        // Five taps go once round the list and end at 60.
        foreach (int limit in (int[])[120, -1, 15, 30, 60])
        {
            world.Tap(Key.M);
            Assert.Equal(limit, Screen.FrameRateLimit);
        }
        world.Tap(Key.Enter);
        // Exactly one picture is taken, and the last log entry must be the very name of its file.
        Assert.Equal(Assert.Single(Picture.Captures).File, world.Entries[^1].Message);
        world.Tap(Key.K);
        Assert.False(world.Find("Switch").IsActive);

        // The hidden switch is back because the scene has started afresh, and the singleton must
        // be the DebugTools found in it.
        world.Tap(Key.F7);
        Assert.True(world.Find("Switch").IsActive);
        Assert.Same(DebugTools.current, world.Find<DebugTools>("Keys"));
    }
}
