/*
 * Fires a rack of two missiles at a wall and checks which missile the launcher holds as current,
 * which are ready and which wait in its pool. Start registers the missile template, loads the Rack
 * scene with the given options and steps it, so a test can read currentMissile straight away. From
 * there a test works the launcher by keys or by calls to launch and reload, then lets time pass.
 * The test of the cover builds a scene of its own without a launcher.
 */
using Brindle;

namespace Kiln.Tests;

/// <summary>The missiles and the launcher's controls that the game's own weapons do not use.</summary>
public class GuidanceTests
{
    /// <summary>
    /// Start puts the launcher's options in place of the word LAUNCHER. The camera is turned 10
    /// degrees from the rack's own heading, so a missile that flew straight on would miss the spot
    /// the laser marks.
    /// </summary>
    const string Rack = """
        - { name: Eye, tag: MainCamera, position: [0, 0, -5], rotation: [0, 10, 0], components: [SceneCamera] }
        - { name: Wall, position: [0, 0, 200], components: [BoxCollider: { size: [400, 400, 2] }, ContactRecorder] }
        - name: Rack
          components: [MissileLauncher: { LAUNCHER }]
          children:
            - { name: A, children: [{ name: First, from: missile, components: [Missile: { laucherSlot: A }] }] }
            - { name: B, children: [{ name: Second, from: missile, components: [Missile: { laucherSlot: B }] }] }
        """;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALaserMissileFliesToTheSpotAndHoldsTheNextBack(bool launchedByItself)
    {
        using TestWorld world = Start("mode: Laser, dispersion: 0, proximityFuze: 0", "reloadUnits: -1");
        var rack = world.Find<MissileLauncher>("Rack");
        Missile first = rack.currentMissile!;
        // In this case the missile is already 0.2 seconds on its way when the rack is told to
        // launch it, and the rack must still accept.
        if (launchedByItself)
        {
            first.launch();
            world.Run(0.2);
        }
        // The order counts, for launch acts as well as answers: the first call succeeds, the rack
        // then waits, and a second call is refused.
        Assert.True(rack.launch() && rack.isWaiting && !rack.launch());
        world.Run(0.2);
        Assert.Equal((true, first), (rack.isWaiting, rack.currentMissile));
        // The wall's near face is at z = 199 and the eye at z = -5, so 204 straight ahead. Along a
        // line turned by 10 degrees that is 204 / cos 10°, about 207.
        Assert.Equal(207, rack.aimDistance);

        Assert.True(world.RunUntil(() => first.isExploded, 5));
        Near.Equal(rack.hitLaser.Point, world.Find<ContactRecorder>("Wall").Points[0].Position, 3);
        // The rack moves on to the next missile within three frames of the explosion, not in the
        // same instant.
        world.Step(3);
        Assert.Equal((false, "Second"), (rack.isWaiting, rack.currentMissile?.Name));
    }

    [Fact]
    public void HeldFireEmptiesTheRackOfRocketsWhoseNosesFollowTheirPaths()
    {
        using TestWorld world = Start("dispersion: 1", "reloadUnits: -1, launchModeAuto: true");
        var rack = world.Find<MissileLauncher>("Rack");
        world.Tap(Key.MouseMiddle);
        // Kept in a variable because the rack's currentMissile moves on once this one is fired.
        Missile second = rack.currentMissile!;
        Assert.Equal("Second", second.Name);

        world.Feed.Press(Key.Space);
        world.Run(1);
        // One unbroken press fires both rockets, since launchModeAuto is on.
        Assert.Empty(rack.missiles);
        Assert.InRange(Vector3.Angle(second.Transform.Forward, second.rigidBody.Velocity), 0, 3);
        Assert.True(world.RunUntil(() => world.Find<ContactRecorder>("Wall").Points.Count == 2, 4));
    }

    [Fact]
    public void WithOneReadyAtATimeTheSpareWaitsHiddenForAReload()
    {
        using TestWorld world = Start("reloadMode: Manual, reloadTime: 0.5, lifeSpan: 0.5", "");
        var rack = world.Find<MissileLauncher>("Rack");
        // The spare is already hidden before anything has been fired.
        Assert.False(world.Find("Second").IsActive);

        world.Tap(Key.Space);
        world.Run(1);
        Assert.Null(rack.currentMissile);
        // The spent missile joins the pool behind the spare, so the reload below brings out Second
        // and not First.
        Assert.Equal(["Second", "First"], rack.missilesPool.Select(missile => missile.Name));

        world.Tap(Key.R);
        world.Run(0.6);
        Assert.True(rack.currentMissile is { Name: "Second", isReady: true, SceneObject.IsActive: true });
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(-1, 2)]
    [InlineData(0, 0)]
    public void AReloadBringsBackAsManyAsTheRuleSays(int units, int ready)
    {
        using TestWorld world = Start("reloadMode: Manual, reloadTime: 0.1, lifeSpan: 0.1", $"reloadUnits: {units}");
        var rack = world.Find<MissileLauncher>("Rack");
        Assert.True(rack.launch() && rack.launch());
        // Both missiles live 0.1 seconds, so by now they are back in the pool for reload to draw
        // on.
        world.Run(0.5);
        rack.reload();
        world.Run(0.2);
        // Of two missiles, 2 brings back both, -1 sets no limit and 0 brings none. Whatever is not
        // ready must still be in the pool.
        Assert.Equal((ready, 2 - ready), (rack.missiles.Count, rack.missilesPool.Count));
    }

    [Fact]
    public void ACoverIsKickedOffAtLaunchAndPutBackByAReset()
    {
        using TestWorld world = new TestWorld().Load("""
            - { name: Cover, position: [0, 0, 1], components: [RigidBody: { kinematic: true }, MissileRid] }
            - { name: Rocket, components: [RigidBody, Missile: { missileRid: Cover }] }
            """);
        Transform cover = world.Find("Cover").Transform;
        world.Step();
        world.Find<Missile>("Rocket").launch();
        world.Run(0.5);
        // The cover began at z = 1, so it has been thrown 1.4 to 5.1 forward.
        Assert.InRange(cover.Position.Z, 2.4, 6.1);

        world.Find<Missile>("Rocket").reset();
        world.Step(3);
        // Forward is (0, 0, 1), the very place where the scene put the cover.
        Near.Equal(Vector3.Forward, cover.Position);
    }

    /// <summary>
    /// The template must be registered before the scene loads, because both missiles are made from
    /// it. The caller owns the world that is returned and has to dispose of it.
    /// </summary>
    static TestWorld Start(string missile, string launcher)
    {
        TestWorld world = new TestWorld().With("missile", $$"""
            components:
              - RigidBody
              - CapsuleCollider: { axis: Z, radius: 0.1, height: 1 }
              - Missile:
                  { coll: ., tracker: Seeker, preDelay: 0.05, launchSpeed: 30, activationDistance: 9, {{missile}} }
            children: [name: Seeker]
            """).Load(Rack.Replace("LAUNCHER", launcher));
        // Gives the rack time to find its missiles before a test reads them.
        world.Step(2);
        return world;
    }
}
