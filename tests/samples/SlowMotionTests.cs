/*
 * Watches the slow-motion sample's chute drop pooled balls while the time scale, the bag, the
 * gravity and the chute itself are changed. The script's Drops count gives the rate of dropping,
 * and Balls gives the pool, whose size has to stay at 12. The chute drops from the start without a
 * key. Counts are compared as ranges, since the exact number depends on where in its beat a
 * measurement starts.
 */
using Kiln.Core;
using Kiln.Inventory;
using Kiln.Pool;

namespace Kiln.Tests;

public class SlowMotionTests
{
    [Fact]
    public void TheTimeScaleAndTheBagsLayerSlowAndHoldTheBallsThatThePoolReuses()
    {
        using TestWorld world = TestWorld.OfSample("slow-motion");
        world.Run(10);
        var dropped = Scripted.Global<float>("Drops");
        Assert.InRange(dropped, 20, 26);
        Assert.Equal(12, Balls().Length);
        Assert.InRange(Balls().Count(ball => ball.IsActiveSelf), 9, 11);

        world.Tap(Key.Digit3);
        Assert.Equal(("Time scale 0.2", 0.2f), (world.TextOf("Desk/Scale"), Clock.Scale));
        world.Run(4);
        // Four seconds at scale 0.2 are 0.8 seconds of game time. At the 2 to 2.6 drops a second
        // measured above, that gives about two.
        Assert.InRange(Scripted.Global<float>("Drops") - dropped, 1, 3);

        world.ClickOn("Bag");
        Assert.Equal(0, Clock.Scale);
        // A ball above height 2 is still in the air, so it would move within two seconds if the
        // bag did not hold time.
        SceneObject falling = Balls().First(ball => ball.IsActiveSelf && ball.Transform.Position.Y > 2);
        Vector3 held = falling.Transform.Position;
        world.Run(2);
        Near.Equal(held, falling.Transform.Position, 0.01f);
        world.Tap(Key.Escape);
        world.Run(0.5);
        // Closing the bag must bring back the scale chosen before it was opened, 0.2, and not 1.
        Assert.Equal(0.2f, Clock.Scale);

        world.ClickOn("Stop");
        world.ClickOn("Full");
        world.Run(6);
        Assert.DoesNotContain(Balls(), ball => ball.IsActiveSelf);
        Assert.Equal(12, Balls().Length);

        float stopped = Scripted.Global<float>("Drops");
        world.Tap(Key.D);
        world.Run(1);
        Assert.InRange(Scripted.Global<float>("Drops") - stopped, 2, 3);
        Assert.Equal(12, Balls().Length);
    }

    [Fact]
    public void ClickingATileMovesTheChuteThereAndMoonGravityFallsSlower()
    {
        using TestWorld world = TestWorld.OfSample("slow-motion");
        world.Step(2);
        world.Click(world.PointOf("Tile9"));
        world.Run(1);
        Near.Equal(new Vector3(4, 0, 4), world.Find("Chute").Transform.Position, 0.3f);
        Assert.Equal(world.Find("Tile9"), Scripted.Global<SceneObject>("Tile"));

        world.ClickOn("Moon");
        // The label rounds to one decimal, while the physics uses the full 1.62.
        Assert.Equal(("Gravity: Moon, 1.6 m/s²", -1.62f), (world.TextOf("Desk/Pull"), Physics.Gravity.Y));
        world.ClickOn("Earth");
        Assert.Equal(-9.81f, Physics.Gravity.Y);
    }

    [Fact]
    public void DStartsOneChuteWhoseBallsRollApartAndIShutsTheBagItOpens()
    {
        using TestWorld world = TestWorld.OfSample("slow-motion");
        world.Step(2);
        foreach (int _ in Enumerable.Range(0, 3)) world.Tap(Key.D);
        float before = Scripted.Global<float>("Drops");
        int perched = 0;
        for (int check = 0; check < 16; check++)
        {
            world.Run(0.25);
            // Counts balls that hang almost still above height 1.2, where they should be falling
            // or rolling off. The sixteen checks cover four seconds, the same span as the drop
            // count below.
            perched += Balls().Count(ball => ball.IsActiveSelf && ball.Transform.Position.Y is > 1.2f and < 5
                && ball.Require<RigidBody>().Velocity.Length() < 0.3f);
        }
        // One chute drops 8 to 11 balls in four seconds. If each tap of D had started another, the
        // count would be several times that.
        Assert.InRange(Scripted.Global<float>("Drops") - before, 8, 11);
        Assert.Equal(0, perched);

        world.Tap(Key.I);
        world.Run(0.5);
        Assert.Equal((true, 0f), (InventoryUIManager.IsInventoryOpen(), Clock.Scale));
        world.Tap(Key.I);
        world.Run(0.5);
        Assert.Equal((false, 1f), (InventoryUIManager.IsInventoryOpen(), Clock.Scale));
    }

    /// <summary>
    /// The chute is already running, so S and D stop it and start it with no wait between. A
    /// dropper that outlived its stop would go on beside the new one and roughly double the 7 to 11
    /// drops.
    /// </summary>
    [Theory]
    [InlineData("SD")]
    [InlineData("SDSD")]
    public void StoppingAndStartingTheChuteAtOnceLeavesOneDropper(string keys)
    {
        using TestWorld world = TestWorld.OfSample("slow-motion");
        world.Run(3);
        foreach (char key in keys) world.Tap(key == 'S' ? Key.S : Key.D);
        float before = Scripted.Global<float>("Drops");
        world.Run(4);
        Assert.InRange(Scripted.Global<float>("Drops") - before, 7, 11);
        Assert.Equal(12, Balls().Length);
    }

    [Fact]
    public void EveryButtonReadsOnOneLineAtTheSizeOfTheOthers()
    {
        using TestWorld world = TestWorld.OfSample("slow-motion");
        world.Step(2);
        Label[] labels = [.. world.Find("Keys").GetAllInChildren<Label>()];
        Assert.Equal(9, labels.Length);
        // ShownSize is the size as drawn, so a label that was shrunk to fit its button fails even
        // though it stays on one line.
        Assert.All(labels, label => Assert.Equal((1, 17f), (label.Block.LineWidths.Count, label.ShownSize)));
    }

    /// <summary>
    /// Inactive objects are included because balls waiting in the pool are inactive. Pool objects
    /// without a parent are left out of the count.
    /// </summary>
    static SceneObject[] Balls() =>
        [.. Scenes.Objects(includeInactive: true).Where(item => item.Get<PoolObject>() != null && item.Transform.Parent != null)];
}
