/*
 * Drops crates into the bin of the "drop-bin" sample and pushes, returns and freezes its ball,
 * checking the board's sentences against the objects themselves. Each test opens its own world and
 * lets it start up before the first key. Keys are tapped back to back where the answer depends on
 * something still moving, and the world is run on where it must settle, so the waits are part of
 * what is tested.
 */
using Kiln.Core;

namespace Kiln.Tests;

public class DropBinTests
{
    [Fact]
    public void ACrateFallsRingsOnTheFloorAndIsTakenOrKickedOut()
    {
        using TestWorld world = TestWorld.OfSample("drop-bin");
        world.Step(2);
        // Turns a global that no longer refers to an existing object into null, so callers see a
        // crate that was taken and no crate at all as the same thing.
        SceneObject? Crate() => Scripted.Global<SceneObject?>("LastCrate").Exists() ? Scripted.Global<SceneObject>("LastCrate") : null;

        world.Tap(Key.B);
        Assert.Equal("B: no crate was out, so one fell", world.TextOf("Board/Panel/Crate"));
        world.Tap(Key.B);
        Assert.Equal("B: a crate is still out, so none fell", world.TextOf("Board/Panel/Crate"));
        Assert.True(world.RunUntil(() => world.Find<Renderer>("Bin/Lamp").Material!.color.R > 1, 3), "the lamp burns while a crate lies on the floor");
        Assert.True(world.RunUntil(() => Crate() == null, 5), "a crate at rest is taken");
        Assert.Equal("Bin: a crate stayed 3 s, so it was taken", world.TextOf("Board/Panel/Bin"));
        Assert.NotEqual("Knocks on the bin's floor: 0", world.TextOf("Board/Panel/Knocks"));

        world.Tap(Key.B);
        // Long enough for the crate to land, yet short of the 3 s stay after which the board says
        // the bin takes it. A longer wait would leave nothing to kick.
        world.Run(1.2);
        Assert.Equal("Bin: a crate is in me", world.TextOf("Board/Panel/Bin"));
        world.Tap(Key.K);
        Assert.True(world.RunUntil(() => world.TextOf("Board/Panel/Bin") == "Bin: a crate has left me", 2));
        Assert.NotNull(Crate());
        world.Run(2);
        Assert.Null(Crate());
    }

    [Fact]
    public void TheBallRollsOutComesBackFreezesAndSaysWhetherItRests()
    {
        using TestWorld world = TestWorld.OfSample("drop-bin");
        world.Run(2);
        world.Tap(Key.X);
        Assert.Equal("X: the ball is at rest", world.TextOf("Board/Panel/Still"));

        world.Tap(Key.P);
        // Asked straight after the push, while the ball is still rolling; time spent here could
        // let it stop or leave the ring.
        world.Tap(Key.X);
        Assert.Equal("X: the ball is still moving", world.TextOf("Board/Panel/Still"));
        Assert.True(world.RunUntil(() => world.TextOf("Board/Panel/Rolled") == "Ring: the ball has rolled out of me", 3));

        world.Tap(Key.R);
        Assert.Equal("Ring: the ball is back in me", world.TextOf("Board/Panel/Rolled"));
        Near.Equal(new Vector3(3, 0.4f, 0), world.Find("Ball").Transform.Position, 0.05f);

        world.Tap(Key.F);
        Assert.Equal("F: the ball was free, so it is frozen", world.TextOf("Board/Panel/Still"));
        // Pushes the frozen ball, which a second later must still be within 0.05 of its starting
        // place.
        world.Tap(Key.P);
        world.Run(1);
        Near.Equal(new Vector3(3, 0.4f, 0), world.Find("Ball").Transform.Position, 0.05f);
        world.Tap(Key.X);
        Assert.Equal("X: the ball is frozen, so it is at rest", world.TextOf("Board/Panel/Still"));
        world.Tap(Key.F);
        Assert.Equal("F: the ball was frozen, so it is free", world.TextOf("Board/Panel/Still"));
        Assert.False(world.Find<RigidBody>("Ball").Kinematic);
    }

    [Fact]
    public void ReturningABallFrozenMidRollFreesItAtRestAndTheBoardAndItsColourSaySo()
    {
        using TestWorld world = TestWorld.OfSample("drop-bin");
        world.Run(2);
        // The unfrozen colour is noted before any key is pressed, as the measure for the colour
        // after the return.
        Color free = world.Find<Renderer>("Ball").Material!.color;
        world.Tap(Key.P);
        world.Run(0.3);
        world.Tap(Key.F);
        world.Tap(Key.R);
        Assert.Equal("R: the ball was frozen, and comes back free", world.TextOf("Board/Panel/Still"));
        Assert.Equal((false, free), (world.Find<RigidBody>("Ball").Kinematic, world.Find<Renderer>("Ball").Material!.color));
        world.Run(2);
        Assert.Equal("Ring: the ball is back in me", world.TextOf("Board/Panel/Rolled"));
        Near.Equal(new Vector3(3, 0.4f, 0), world.Find("Ball").Transform.Position, 0.05f);
        // One more F shows that the return also reset what the key goes by: had it still taken the
        // ball for frozen, it would report setting it free.
        world.Tap(Key.F);
        Assert.Equal("F: the ball was free, so it is frozen", world.TextOf("Board/Panel/Still"));
    }

    [Theory]
    [InlineData("Bin/Look")]
    [InlineData("Ring")]
    public void TheBoardLeavesTheBinAndTheRingInSight(string thing)
    {
        using TestWorld world = TestWorld.OfSample("drop-bin");
        world.Step(2);
        Assert.False(OnScreen.Hides(world.Find("Board/Panel"), world.Find(thing)));
    }
}
