/*
 * Counts coins, saves and loads in the "ledger" sample and checks that the desk's text lines, the
 * stamp and the lamp respond. The first test is one chain: coins are added, saved, added to again
 * and then loaded, so each expected count rests on the steps before it. The second only looks,
 * making sure that nothing hides the desk or the things on it.
 */
using Kiln.Core;

namespace Kiln.Tests;

public class LedgerTests
{
    [Fact]
    public void SavesAndLoadsAreHeardAndTheChecksFollowThem()
    {
        using TestWorld world = TestWorld.OfSample("ledger");
        world.Step(2);
        Assert.Equal(
            ("Profile 0 holds no save yet", "The scene ledger is loaded", "The scene yard is not loaded"),
            (world.TextOf("Board/Desk/Saved"), world.TextOf("Board/Desk/Here"), world.TextOf("Board/Desk/Elsewhere")));

        world.Tap(Key.C);
        world.ClickOn("AddCoin");
        Transform stamp = world.Find("Stamp").Transform;
        // Noted before the save, since the stamp must come back to exactly this place.
        Vector3 rest = stamp.Position;
        world.Tap(Key.O);
        Assert.Equal("Last heard: a save", world.TextOf("Board/Desk/Heard"));
        Assert.Equal("Profile 0 holds a save", world.TextOf("Board/Desk/Saved"));
        // Follows the stamp for 60 frames and keeps its lowest height while it is within 0.05 of
        // the book's X. If it never gets over the page the value stays at its maximum and the
        // range check fails.
        float lowestOverThePage = float.MaxValue;
        for (int frame = 0; frame < 60; frame++, world.Step())
            if (MathF.Abs(stamp.Position.X - world.Find("Book").Transform.Position.X) < 0.05f)
                lowestOverThePage = MathF.Min(lowestOverThePage, stamp.Position.Y);
        Assert.InRange(lowestOverThePage, 1.1f, 1.2f);
        Assert.Equal(rest, stamp.Position);

        // A third coin after the save. The load must drop it and bring back the 2 that were saved:
        // one from the key, one from the button.
        world.Tap(Key.C);
        Assert.Equal("Coins 3", world.TextOf("Board/Desk/Count"));
        world.ClickOn("Load");
        world.Step(2);
        Assert.Equal(("Coins 2", "Last heard: a load"), (world.TextOf("Board/Desk/Count"), world.TextOf("Board/Desk/Heard")));
        Assert.True(world.Find<Renderer>("Lamp").Material!.color.B > 1, "the lamp flashes");
        world.ClickOn("Save");
        Assert.Equal("Last heard: a save", world.TextOf("Board/Desk/Heard"));
    }

    [Fact]
    public void TheBoardLeavesTheDeskAndWhatIsOnItInView()
    {
        using TestWorld world = TestWorld.OfSample("ledger");
        world.Step(2);
        // Searches only the scene's roots and throws unless exactly one has the name.
        Vector3 At(string name) => Scenes.Active.Roots.Single(root => root.Name == name).Transform.Position;
        Vector3 desk = At("Desk");
        // The four corners of the desk's top, given as offsets from its centre and raised by 0.45.
        foreach ((float x, float z) in new[] { (-2.5f, -1.3f), (2.5f, -1.3f), (-2.5f, 1.3f), (2.5f, 1.3f) })
            Assert.True(world.InClearView(desk + new Vector3(x, 0.45f, z)), $"the desk's corner at {x}, {z} is hidden");
        foreach (string thing in new[] { "Book", "Stamp", "Lamp", "Coins" })
            Assert.True(world.InClearView(At(thing)), $"the {thing} is hidden");
    }
}
