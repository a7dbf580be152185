/*
 * Checks effects that change over time: particle emitters, trails, tracers, weather and film. Each
 * test steps a world by a counted number of frames, 60 to the second, and compares the state with
 * what that time allows. Picture.IsWatched and Dice are static, so the tests that depend on them
 * set them first.
 */
namespace Kiln.Tests;

public class EffectTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEmitterEndsAtTheSameTimeAndRollsNoDiceWhetherOrNotItIsDrawn(bool isWatched)
    {
        using TestWorld world = new TestWorld().Load(
            "- { name: Smoke, components: [ParticleEmitter: { loop: true, rate: 30, lifetime: [1, 2], speed: 1 }] }");
        Picture.IsWatched = isWatched;
        ParticleEmitter smoke = world.Find<ParticleEmitter>("Smoke");
        Dice.Seed(5);
        Vector3 roll = Dice.OnSphere;
        // Seeding again rewinds the dice, so the last line gets the same roll only if the emitter
        // took none from them.
        Dice.Seed(5);

        world.Step(31);
        // 31 frames at 30 particles a second give 15.5, so 15 are out; an unwatched emitter keeps
        // none.
        Assert.Equal(isWatched ? 15 : 0, smoke.Particles.Length);
        smoke.StopAndDestroy();
        // The longest lifetime is 2 s, or 120 frames. The emitter is still there after 115 and
        // gone after 125, drawn or not.
        world.Step(115);
        Assert.True(smoke.Exists());
        world.Step(10);
        Assert.False(smoke.Exists());
        Assert.Equal(roll, Dice.OnSphere);
    }

    [Fact]
    public void APooledEffectStartsAfreshWhereItIsPut()
    {
        using TestWorld world = new TestWorld()
            .With("puff", "components: [ParticleEmitter: { burst: 3, ratePerMetre: 1, duration: 5 }, Trail]").Load();
        Picture.IsWatched = true;
        // The second spawn lies 500 m from the first. Had the emitter or the trail kept the old
        // place, ratePerMetre would add hundreds of particles and the trail's bounds would span
        // the gap.
        foreach (float x in new[] { 0, 500 })
        {
            SceneObject puff =
                ObjectPool.Spawn(Content.Load<SceneObject>("puff"), new Vector3(x, 0, 0), Quaternion.Identity);
            world.Step(3);
            Assert.Equal([x, x, x],
                puff.Require<ParticleEmitter>().Particles.ToArray().Select(particle => particle.Position.X));
            Assert.Equal(Vector3.Zero, puff.Require<Trail>().Bounds.Size);
            ObjectPool.Despawn(puff);
        }
    }

    [Fact]
    public void ATracerFollowsAndShrinksWhereItWas()
    {
        using TestWorld world =
            new TestWorld().Load("- { name: Round, position: [0, 0, 10] }\n- { name: Streak, components: [Tracer] }");
        (Transform round, Tracer tracer) = (world.Find("Round").Transform, world.Find<Tracer>("Streak"));
        List<string> heard = [];
        tracer.Arrived += () => heard.Add("arrived");
        tracer.Completed += () => heard.Add("completed");

        tracer.Follow(round);
        // Follow raises Arrived within the call, before a frame has passed.
        Assert.Equal(["arrived"], heard);
        world.Step(15);
        round.Position = new Vector3(0, 0, 100);
        Assert.Equal((round.Position, new Vector3(0, 0, 100 - tracer.length)), tracer.Trace());

        tracer.Shrink();
        // Moving the round after Shrink shows that the tracer has let go of it: both ends meet at
        // 100, where the round was.
        round.Position = Vector3.Zero;
        world.Step(10);
        Assert.Equal((new Vector3(0, 0, 100), new Vector3(0, 0, 100)), tracer.Trace());
        Assert.Equal(["arrived", "completed"], heard);
    }

    [Fact]
    public void WeatherTurnsGraduallyEvenWhenAChangeIsCutShort()
    {
        using TestWorld world =
            new TestWorld().Load("- { name: Sky, components: [WeatherSystem: { transitionTime: 2 }] }");
        WeatherSystem sky = WeatherSystem.Instance!;
        sky.ChangeWeather(Content.Load<Weather>("weathers/rain"));
        world.Step(60);
        Assert.Equal(0.5, sky.Current.rain, 0.01);
        sky.ChangeWeather(Content.Load<Weather>("weathers/clear"));
        world.Step(60);
        // The second change starts from the 0.5 reached so far and takes its own full 2 s, so half
        // way it stands at 0.25.
        Assert.Equal(0.25, sky.Current.rain, 0.01);
        world.Step(61);
        Assert.Equal(0, sky.Current.rain);
    }

    [Fact]
    public void AFilmPlaysPausesAndStopsAndAWatcherKeepsItsAim()
    {
        using TestWorld world = TestWorld.OfSample("picture");
        (VideoPlayer film, Renderer screen) = (world.Find<VideoPlayer>("Film"), world.Find<Renderer>("Film"));
        world.Step(40);
        film.Pause();
        // A paused film must not move on, so 40 more frames pass before the picture is read.
        world.Step(40);
        Assert.Equal("tank", screen.Material!.texture!.Name);
        film.Stop();
        Assert.Equal("truck", screen.Material.texture.Name);

        Transform watcher = world.Find("Watcher").Transform;
        Near.Equal((world.Find("Lamp").Transform.Position - watcher.Position).Normalized, watcher.Forward);
    }
}
