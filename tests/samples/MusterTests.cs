/*
 * Drives the muster sample with clicks and key taps, then reads the outcome from the board's
 * texts, the captains' colours and the place of the ring. Each test opens its own world and takes
 * two steps before the first click. Enlist clicks a captain, ColourOf tells how he is marked, and
 * AssertThePointerIsAtTheFlag checks that pointer and ring are back at place 0. The steps of a
 * test build on one another, so moving one changes what the later asserts should find.
 */
using Kiln.Core;
using Kiln.Variables;

namespace Kiln.Tests;

public class MusterTests
{
    /// <summary>
    /// Grey marks a captain off the roll, blue one on it and gold the one picked out. The asserts
    /// compare exactly, so these must match the colours that the sample paints.
    /// </summary>
    static readonly Color Grey = Color.Parse("#8a8f98"), Blue = Color.Parse("#3f7fd0"), Gold = Color.Parse("#e8b830");

    [Fact]
    public void RecruitsClickedOnToTheRollAreWalkedCountedAndCleared()
    {
        using TestWorld world = TestWorld.OfSample("muster");
        world.Step(2);
        // Ada is clicked twice but takes one place, so the roll is Cleo, Ada, Gia, and the places
        // checked below follow that order.
        foreach (string name in (string[])["Cleo", "Ada", "Gia", "Ada"]) Enlist(world, name);
        world.Run(2.5);
        Assert.Equal("On the roll: 3", world.TextOf("Board/Size"));
        Assert.Equal(Blue, ColourOf(world, "Ada"));

        world.Tap(Key.F);
        world.Run(0.5);
        Assert.Equal("Pointer at place 1", world.TextOf("Board/Pointer"));
        Near.Equal(world.Find("Cleo").Transform.Position, world.Find("Ring").Transform.Position);
        Assert.Equal(0.03f, world.Find("Ring/Band").Transform.Position.Y, 0.01f);
        // One place back from the first wraps round to the last: 1 becomes 3.
        world.Tap(Key.P);
        world.Run(0.5);
        Assert.Equal("Pointer at place 3", world.TextOf("Board/Pointer"));

        world.ClickOn("Nearest");
        Assert.Equal(Gold, ColourOf(world, "Ada"));
        // Gold passes from one captain to the other: Ada turns blue again, not grey, since she is
        // still on the roll.
        world.ClickOn("Farthest");
        Assert.Equal((Blue, Gold), (ColourOf(world, "Ada"), ColourOf(world, "Gia")));

        world.ClickOn("CountOff");
        world.Run(2);
        Assert.Equal("Counted off: 3", world.TextOf("Board/Count"));

        // Gia stood at the pointer: she goes, her place stays until the gaps are closed.
        world.ClickOn("Home");
        world.Run(0.2);
        Assert.Equal("On the roll: 3", world.TextOf("Board/Size"));
        Assert.Equal(0.03f, world.Find("Ring/Band").Transform.Position.Y, 0.01f);
        world.ClickOn("Gaps");
        Assert.Equal("On the roll: 2", world.TextOf("Board/Size"));
        AssertThePointerIsAtTheFlag(world);

        world.Tap(Key.N);
        world.Run(0.5);
        Assert.NotEqual("Pointer at place 0", world.TextOf("Board/Pointer"));

        // Ada is the one who goes here, which leaves Cleo as the captain whose colour shows that
        // Clear worked.
        world.ClickOn("Dismiss");
        Assert.Equal(("On the roll: 1", Grey), (world.TextOf("Board/Size"), ColourOf(world, "Ada")));
        world.ClickOn("Clear");
        world.Run(0.3);
        Assert.Equal(("On the roll: none", Grey), (world.TextOf("Board/Size"), ColourOf(world, "Cleo")));
        AssertThePointerIsAtTheFlag(world);
    }

    [Fact]
    public void ThePointerKeepsItsPlaceThroughACountOffAndGoesFromTheFlagToTheFirst()
    {
        using TestWorld world = TestWorld.OfSample("muster");
        world.Step(2);
        foreach (string name in (string[])["Ada", "Bram", "Cleo", "Dov"]) Enlist(world, name);
        world.Run(1.5);
        string PointAfter(Key key)
        {
            world.Tap(key);
            world.Run(0.4);
            return world.TextOf("Board/Pointer");
        }

        Assert.Equal("Pointer at place 1", PointAfter(Key.N));
        Assert.Equal("Pointer at place 2", PointAfter(Key.N));
        // N follows at once, without waiting for the count. The pointer goes 2, 3 and, after all
        // four are counted, 4, so counting off must not move it.
        world.Tap(Key.C);
        Assert.Equal("Pointer at place 3", PointAfter(Key.N));
        world.Run(2);
        Assert.Equal("Counted off: 4", world.TextOf("Board/Count"));
        Assert.Equal("Pointer at place 4", PointAfter(Key.N));
        Near.Equal(world.Find("Dov").Transform.Position, world.Find("Ring").Transform.Position);
        world.Tap(Key.C);
        world.Run(2);
        Assert.Equal("Pointer at place 3", PointAfter(Key.P));
    }

    static void AssertThePointerIsAtTheFlag(TestWorld world)
    {
        // The ring needs time to travel back, so the wait is in here and callers can assert
        // straight after their click.
        world.Run(0.3);
        Assert.Equal("Pointer at place 0", world.TextOf("Board/Pointer"));
        Near.Equal(new Vector3(0, 0.03f, 0), world.Find("Ring/Band").Transform.Position, 0.02f);
    }

    [Fact]
    public void TheRollTakesFiveAndSaysWhoIsAlreadyOnIt()
    {
        using TestWorld world = TestWorld.OfSample("muster");
        world.Step(2);
        // Finn is the sixth and finds no place, so he stays grey. The list is counted as well, so
        // that the text is not the only witness.
        foreach (string name in (string[])["Ada", "Bram", "Cleo", "Dov", "Esme", "Finn"]) Enlist(world, name);
        Assert.Equal("On the roll: 5, full", world.TextOf("Board/Size"));
        Assert.Equal(Grey, ColourOf(world, "Finn"));
        Assert.Equal(5, world.Find<ListVariables>("Roll").Count);
    }

    [Theory]
    [InlineData(Key.X)]
    [InlineData(Key.R)]
    public void ACaptainTakenOffTheRollCanBeEnlistedAgain(Key off)
    {
        using TestWorld world = TestWorld.OfSample("muster");
        world.Step(2);
        Enlist(world, "Ada");
        // Gold comes first so that blue after the second enlisting shows that the mark went when
        // Ada left the roll.
        world.Tap(Key.K);
        Assert.Equal(Gold, ColourOf(world, "Ada"));
        world.Tap(off);
        world.Run(1.5);
        Assert.Equal(("On the roll: none", Grey), (world.TextOf("Board/Size"), ColourOf(world, "Ada")));
        Enlist(world, "Ada");
        Assert.Equal(("On the roll: 1", Blue), (world.TextOf("Board/Size"), ColourOf(world, "Ada")));
    }

    static void Enlist(TestWorld world, string name)
    {
        world.Click(world.PointOf(name));
        world.Step(2);
    }

    static Color ColourOf(TestWorld world, string name) => world.Find<Renderer>(name).Material!.color;
}
