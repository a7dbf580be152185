/*
 * Covers the sights and sounds around a fight: a gun's loop and muzzle flame, a flickering lamp, a
 * propeller, and what becomes of a wreck. Most tests load just the components they need, set them
 * off and sample them shortly before and after the moment of change. The wreck at sea needs a real
 * Battle with a ship, while the one on land is loaded without any player. Clock.Scale is shared by
 * everything that runs, so a test that stops it must set it back.
 */
namespace Kiln.Tests;

public class SmallEffectTests
{
    [Fact]
    public void AGunsLoopFollowsItsStartAndAPauseEndsItUntilTheNextBurst()
    {
        using TestWorld world = new TestWorld().Load("""
            - name: Gun
              components:
                - Turret: { muzzle: ., bulletPrefab: templates/rounds/bullet }
                - SoundSource: { volume: 0.7 }
                - LoopSound: { startSound: sounds/rotary-start, loopSound: sounds/rotary-loop }
            """);
        (Turret turret, SoundSource voice) = (world.Find<Turret>("Gun"), world.Find<SoundSource>("Gun"));
        (turret.firingTimsSpan, turret.firing) = (TimeSpan.MaxValue, true);
        // The turret counts as firing for good from here, so whatever ends the loop later is the
        // pause and not the gun.
        world.Step(3);
        // Three frames in, the loop still waits for the start sound to finish.
        Assert.False(voice.IsPlaying);
        world.Run(2);
        Assert.True(voice.IsPlaying);

        Clock.Scale = 0;
        world.Step();
        // The pause silences the source within one frame, through its volume.
        Assert.Equal(0, voice.volume);
        Clock.Scale = 1;
        world.Run(1);
        // The loop does not resume when time runs again, though the turret is still set to fire.
        // The volume is back at 0.7, ready for the next burst.
        Assert.Equal((false, 0.7f), (voice.IsPlaying, voice.volume));
    }

    [Fact]
    public void AReportShowsTheFlameForAFifthOfASecond()
    {
        using TestWorld world = new TestWorld().Load("""
            - name: Gun
              components:
                - Turret:
                    { isFixed: true, muzzle: ., bulletPrefab: templates/rounds/bullet, isFireFlameLoop: false,
                      FireFlame: Flame, firingSounds: [sounds/mount-gun-1] }
              children: [{ name: Flame, active: false }]
            - name: Flameless
              components:
                - Turret:
                    { isFixed: true, muzzle: ., bulletPrefab: templates/rounds/bullet, isFireFlameLoop: false,
                      firingSounds: [sounds/mount-gun-1] }
            """);
        // A turret without a FireFlame must still fire, and report that it did.
        Assert.True(world.Find<Turret>("Flameless").TryFire(Vector3.Zero));
        Assert.True(world.Find<Turret>("Gun").TryFire(Vector3.Zero));
        world.Run(0.15);
        // The samples at 0.15 and 0.25 seconds lie on either side of the fifth of a second.
        Assert.True(world.Find("Flame").IsActive);
        world.Run(0.1);
        Assert.False(world.Find("Flame").IsActive);
    }

    [Fact]
    public void ALampFlickersAroundItsFirstStrengthAndAPropellerGoesWithItsBlades()
    {
        using TestWorld world = new TestWorld().Load("""
            - name: Lamp
              components:
                - Light: { intensity: 4 }
                - RandomLightIntensity: { intensityMultiplyFrom: 0.5, intensityMultiplyTo: 0.6 }
            - { name: Hub, components: [Propeller] }
            """);
        SceneObject hub = world.Find("Hub");
        world.Run(1);
        // The limits are 4 x 0.5 = 2 and 4 x 0.6 = 2.4. Were each factor applied to the latest
        // strength and not the first, the light would fade towards 0 within this second.
        Assert.InRange(world.Find<Light>("Lamp").intensity, 2, 2.4f);
        // The hub has no blades in this scene, so it is removed.
        Assert.True(hub.IsDestroyed);
    }

    [Fact]
    public void AWreckSinksInTheSeaAndStaysThereWhole()
    {
        using var battle = new Battle(vehicle: "frigate");
        Stage stage = battle.Begin();
        Vantor aircraft = Battle.Park(stage.airUnits[0]);
        // No shooter is needed for a kill, so null is passed.
        battle.Strike(aircraft, null, damage: 1000);

        Assert.True(battle.World.RunUntil(() => aircraft.Transform.Position.Y < -20, 20));
        battle.World.Run(5);

        Assert.True(aircraft.SceneObject.IsActive);
        Assert.All(aircraft.SceneObject.GetAllInChildren<Collider>(), collider => Assert.True(collider.Enabled));
        // Five seconds after passing -20 it is no deeper than -45, so it has come to rest and does
        // not sink without end.
        Assert.InRange(aircraft.Transform.Position.Y, -45, -20);
        Assert.DoesNotContain(aircraft.SceneObject.GetAllInChildren<ParticleEmitter>(), fire => fire.IsEmitting);
        // Lamps and pipes must have gone dark on the wreck.
        Assert.Empty(Glowing(aircraft));
        // An aircraft that was not struck still glows, which shows that Glowing finds such parts
        // when they are lit.
        Assert.NotEmpty(Glowing(stage.airUnits[1]));
    }

    /// <summary>The lamps and hot pipes of its model.</summary>
    static IEnumerable<Material> Glowing(Vantor aircraft) => aircraft.SceneObject.GetAllInChildren<MeshRenderer>()
        .SelectMany(part => part.materials).OfType<Material>().Where(material => material.emission.R > 0.05f);

    [Fact]
    public void AWreckThatLandsWhereThereIsNoPlayerStaysWhole()
    {
        using TestWorld world = new TestWorld().Load("""
            - { name: Ground, layer: Terrain, position: [0, -1, 0], scale: [40, 2, 40], components: [BoxCollider] }
            - name: Wreck
              position: [0, 3, 0]
              components:
                - RigidBody
                - SphereCollider
                - AirUnit: { isAlive: false }
                - BreaksUp: { ground: [Terrain], effect: templates/effects/explosion-small }
            """);
        world.Run(2);
        // It has landed on a layer that BreaksUp counts as ground, but with no player in the world
        // it must not break up.
        Assert.True(world.Find("Wreck").IsActive);
    }
}
