/*
 * Moves the probe of the sorting table by clicks and checks what the search keys find, mark and
 * say around it. A click is aimed by turning a point of the table into a screen position, and each
 * search then measures from where the probe landed. The reach is 3 m, and the expected names
 * follow from how the things lie around the chosen points, so moving a thing in the sample can
 * change them.
 */
namespace Kiln.Tests;

public class SortingTableTests
{
    [Theory]
    [InlineData(Key.Digit1, "1: the nearest bolt", "Bolt5")]
    [InlineData(Key.Digit2, "2: the nearest lamp", "Lamp4")]
    [InlineData(Key.Digit3, "3: the nearest jar", "Jar1")]
    [InlineData(Key.Digit4, "4: the nearest parcel", "Parcel2")]
    public void EachKeyFindsTheNearestOfItsKindAndSaysSo(Key key, string said, string nearest)
    {
        using TestWorld world = TestWorld.OfSample("sorting-table");
        world.Step(2);
        world.Click(SceneCamera.Main!.WorldToScreen(new Vector3(-0.5f, 0.8f, 1.5f)).AsVector2());
        // Makes sure that the click moved the probe, so that a wrong find below is the fault of
        // the search and not of the aim.
        Near.Equal(new Vector3(-0.5f, 0.8f, 1.5f), world.Find("Probe").Transform.Position, 0.05f);

        world.Tap(key);
        Assert.Equal($"{said} within 3 m is marked", world.TextOf("Board/Said"));
        Assert.Equal(nearest, Scripted.Global<SceneObject>("Found").Name);
    }

    [Fact]
    public void EachFindIsMarkedThoughTheBubbleOfTheLastStillShows()
    {
        using TestWorld world = TestWorld.OfSample("sorting-table");
        world.Step(2);
        world.Click(SceneCamera.Main!.WorldToScreen(new Vector3(-0.5f, 0.8f, 1.5f)).AsVector2());
        // Only 0.4 seconds pass between finds, so the last bubble still shows. Each new one must
        // hang on the thing just found, which is why the children of that thing are searched.
        foreach ((Key key, string nearest) in (ReadOnlySpan<(Key, string)>)[(Key.Digit3, "Jar1"), (Key.Digit4, "Parcel2"), (Key.Digit1, "Bolt5")])
        {
            world.Tap(key);
            world.Run(0.4);
            Assert.Contains(world.Find(nearest).Transform.Children.ToArray(), child => child.SceneObject.Name == "FloatingMessage");
        }
    }

    [Fact]
    public void NothingInReachIsSaidAndRankingsFollowTheProbe()
    {
        using TestWorld world = TestWorld.OfSample("sorting-table");
        world.Step(2);
        // From this corner no jar is within 3 m, so the search has to say so instead of naming the
        // nearest one beyond its reach.
        world.Click(SceneCamera.Main!.WorldToScreen(new Vector3(-4.8f, 0.8f, -3f)).AsVector2());
        world.Tap(Key.Digit3);
        Assert.Equal("Nothing of that kind within 3 m", world.TextOf("Board/Said"));

        world.Click(SceneCamera.Main!.WorldToScreen(new Vector3(0, 0.8f, 0)).AsVector2());
        world.Tap(Key.G);
        // Reads the colour anew at each call. Ranks are told apart by which channels pass 1.5:
        // green alone is first, red with green is yellow and second, red alone is third.
        Color Shade(string bolt) => world.Find<Renderer>(bolt).Material!.color;
        Assert.True(Shade("Bolt5").G > 1.5f && Shade("Bolt5").R < 1, "the nearest bolt goes green");
        Assert.True(Shade("Bolt3").R > 1.5f && Shade("Bolt3").G > 1.5f, "the second yellow");
        Assert.True(Shade("Bolt2").R > 1.5f && Shade("Bolt2").G < 1, "the third red");
        Assert.True(Shade("Bolt1").R < 1, "a bolt out of reach stays as it was");

        world.Tap(Key.H);
        Assert.True(world.Find<Renderer>("Lamp4").Material!.color.R > 3, "the nearest lamp lights first");
        // Checked before time runs on, because the lamps light one after another. Lamp2 must still
        // be dark here and lit half a second later.
        Assert.True(world.Find<Renderer>("Lamp2").Material!.color.R < 3);
        world.Run(0.5);
        Assert.True(world.Find<Renderer>("Lamp2").Material!.color.R > 3, "then the next");
        Assert.True(world.Find<Renderer>("Lamp3").Material!.color.R < 3, "and one out of reach never");
    }

    [Fact]
    public void AClickOnAThingMovesTheProbeBesideItAndItsReachAlwaysLiesOnTheTable()
    {
        using TestWorld world = TestWorld.OfSample("sorting-table");
        world.Step(2);
        Transform probe = world.Find("Probe").Transform;
        foreach (string thing in (string[])["Bolt4", "Lamp3", "Jar1", "Parcel1"])
        {
            world.Click(world.PointOf(thing));
            Vector3 under = world.Find(thing).Transform.Position;
            // Height is left out of the distance, since the thing's own position need not be at
            // the probe's height. The height is checked by itself in the next line.
            Assert.True(Vector3.Distance(probe.Position.Flattened, under.Flattened) < 0.6f, $"{probe.Position} for {thing}");
            Assert.Equal(0.8f, probe.Position.Y, 0.01f);
        }

        // The cloth's far corner, and the bare table beyond it, which leaves the probe where it was.
        world.Click(SceneCamera.Main!.WorldToScreen(new Vector3(5.4f, 0.8f, 3.4f)).AsVector2());
        world.Click(SceneCamera.Main!.WorldToScreen(new Vector3(7.5f, 0.8f, 0)).AsVector2());
        Near.Equal(new Vector3(5.4f, 0.8f, 3.4f), probe.Position, 0.05f);
        Bounds table = world.Find<Renderer>("Table/Look").Bounds;
        // From the far corner, the reach of 3 extends to x = 8.4 and z = 6.4, and the table's edge
        // must lie at least that far out.
        Assert.True(probe.Position.X + 3 <= table.Max.X && probe.Position.Z + 3 <= table.Max.Z, "the reach ring is on the table");
    }
}
