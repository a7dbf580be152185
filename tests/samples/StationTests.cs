/*
 * Walks the station sample's traveller through the east wing, the jumps and the train ride. The
 * wing is a second scene, annex, loaded beside the station, while the train replaces the active
 * scene with terminus and back. The rule behind several tests is that the doorway may stand open
 * only while the wing is there, so that the traveller never steps out over nothing. Loading and
 * closing take time, so each key is followed by a run before the scenes are read.
 */
using Kiln.Core;

namespace Kiln.Tests;

public class StationTests
{
    [Fact]
    public void TheEastWingComesAndGoesBesideTheStation()
    {
        using TestWorld world = TestWorld.OfSample("station");
        world.Step(2);
        world.Tap(Key.O);
        world.Run(0.5);
        Assert.Equal(["station", "annex"], Scenes.All.Select(scene => scene.Name));
        Assert.False(world.Find("Door").IsActiveSelf);
        Assert.NotNull(Scenes.FindNamed("EastWing"));

        world.ClickOn("Close");
        world.Run(0.5);
        Assert.Equal(["station"], Scenes.All.Select(scene => scene.Name));
        Assert.Null(Scenes.FindNamed("EastWing"));
        Assert.True(world.Find("Door").IsActiveSelf);
    }

    [Fact]
    public void TheHighJumpRisesTwiceAsFarAndTheTrainPutsTheTravellerOnTheOtherPlatform()
    {
        using TestWorld world = TestWorld.OfSample("station");
        world.Run(1);
        // Jumps and follows the traveller for 90 frames, 1.5 seconds, to find his greatest height.
        // He must be standing on the floor at height 0 when it is called, and has to be down again
        // when it ends, as the next jump starts right after.
        float Peak(Action jump)
        {
            jump();
            float top = 0;
            for (int frame = 0; frame < 90; frame++)
            {
                world.Step();
                top = MathF.Max(top, world.Find("Traveller").Transform.Position.Y);
            }
            return top;
        }

        float plain = Peak(() => world.Tap(Key.Space));
        float high = Peak(() => world.ClickOn("Jump"));
        Assert.InRange(high, plain * 1.5f, plain * 5);

        world.Tap(Key.T);
        world.Run(1);
        Assert.Equal("terminus", Scenes.Active.Name);
        // Both platforms put him at the same coordinates, so only the name of the active scene
        // tells the two stations apart.
        Near.Equal(new Vector3(-2, 0, 3.2f), world.Find("Traveller").Transform.Position, 0.05f);

        world.ClickOn("Back");
        world.Run(1);
        Assert.Equal("station", Scenes.Active.Name);
        Near.Equal(new Vector3(-2, 0, 3.2f), world.Find("Traveller").Transform.Position, 0.05f);
    }

    [Fact]
    public void TheWingIsOpenedOnceAndClosedOnlyBehindTheTraveller()
    {
        using TestWorld world = TestWorld.OfSample("station");
        world.Step(2);
        world.Tap(Key.O);
        world.Run(0.5);
        world.Tap(Key.O);
        world.Run(0.5);
        Assert.Equal(["station", "annex"], Scenes.All.Select(scene => scene.Name));
        Assert.Equal("The east wing is open already.", world.TextOf("Interface/Hint"));

        Transform traveller = world.Find("Traveller").Transform;
        // Sets him down inside the wing. Closing must now be refused, and his height stays near 0
        // because the floor is still under him.
        traveller.SetPose(new Vector3(10, 0, 0), Quaternion.Identity);
        world.Run(0.5);
        world.Tap(Key.C);
        world.Run(1);
        Assert.Equal(["station", "annex"], Scenes.All.Select(scene => scene.Name));
        Assert.InRange(traveller.Position.Y, -0.05f, 0.05f);
        Assert.StartsWith("Come back into the hall", world.TextOf("Interface/Hint"));

        // Holding A walks him back towards smaller x, out of the wing, so that the same key C is
        // now obeyed.
        world.Hold(2.5, Key.A);
        world.Tap(Key.C);
        world.Run(1);
        Assert.Equal(["station"], Scenes.All.Select(scene => scene.Name));
        Assert.True(world.Find("Door").IsActiveSelf);
        Assert.True(traveller.Position.X < 5, "the door shuts on the hall side");
        world.Tap(Key.C);
        Assert.Equal("The east wing is closed already.", world.TextOf("Interface/Hint"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(30)]
    public void AClosePressedAsTheWingOpensNeverLeavesTheDoorwayOverNothing(int frames)
    {
        using TestWorld world = TestWorld.OfSample("station");
        world.Step(2);
        world.Tap(Key.O);
        world.Step(frames);
        world.Tap(Key.C);
        world.Run(2);
        // Either outcome is allowed, wing open or wing closed, since C may come before or after
        // the loading is done. What must hold is that the door is away exactly when the annex is
        // there.
        Assert.Equal(Scenes.All.Any(scene => scene.Name == "annex"), !world.Find("Door").IsActiveSelf);
    }

    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.A)]
    [InlineData(Key.S)]
    [InlineData(Key.D)]
    public void NoWayOffTheFloorEvenWithTheWingOpenAndHighJumps(Key way)
    {
        using TestWorld world = TestWorld.OfSample("station");
        world.Step(2);
        world.Tap(Key.O);
        world.Run(0.5);
        Transform traveller = world.Find("Traveller").Transform;
        float lowest = 0, farthest = 0;
        // Steps frame by frame at 60 a second, so 0.4 seconds are 24 steps, and keeps the
        // extremes. Looking only at the end would miss a fall from which he had been put back.
        void Watch(double seconds)
        {
            for (int frame = 0; frame < seconds * 60; frame++)
            {
                world.Step();
                lowest = MathF.Min(lowest, traveller.Position.Y);
                farthest = MathF.Max(farthest, (traveller.Position - new Vector3(0, 0, 1)).Flattened.Length());
            }
        }

        // The key stays down through all five rounds, about seven seconds, so he keeps pushing
        // against the edge while he jumps.
        world.Feed.Press(way);
        for (int i = 0; i < 5; i++)
        {
            world.Tap(Key.J);
            Watch(0.4);
            world.Tap(Key.Space);
            Watch(1);
        }
        // Guards the next check: a traveller who never moved would not fall either.
        Assert.True(farthest > 2.5f, "the traveller walked");
        Assert.True(lowest > -0.05f, $"he fell to {lowest} m");
    }

    [Fact]
    public void TheDeskLeavesTheTrainInViewAtBothEndsOfTheLine()
    {
        using TestWorld world = TestWorld.OfSample("station");
        world.Run(1);
        void BothEndsSeen()
        {
            // Looked up anew at each call, because the ride changes the active scene and with it
            // the train. Single throws unless exactly one root has that name.
            Vector3 train = Scenes.Active.Roots.Single(root => root.Name == "Train").Transform.Position;
            // The ends are taken 4 to either side of the train's middle and 1 above its position.
            foreach (float end in new[] { -4f, 4f })
                Assert.True(world.InClearView(train + new Vector3(end, 1, 0)), $"{Scenes.Active.Name}: end {end} hidden");
        }

        BothEndsSeen();
        world.Tap(Key.T);
        world.Run(1);
        BothEndsSeen();
    }
}
