using Kiln.Core;

namespace Kiln.Tests;

public class LighthouseTests
{
    [Fact]
    public void TheLightTheRangeAndTheFlagShowTheirVariablesAndAResetPutsThemBack()
    {
        using TestWorld world = TestWorld.OfSample("lighthouse");
        world.Step(2);
        world.Tap(Key.Digit3);
        Assert.Equal("Green: the harbour is open", world.TextOf("Board/Light"));
        Assert.Equal(new Color(0.4f, 3, 0.8f, 1), world.Find<Renderer>("Lamp").Material!.color);
        world.ClickOn("Red");
        Assert.Equal("Red: the harbour is shut", world.TextOf("Board/Light"));

        world.Tap(Key.U);
        world.Tap(Key.U);
        world.ClickOn("Nearer");
        Assert.Equal("Range 16 nautical miles", world.TextOf("Board/Range"));
        world.Tap(Key.L);
        Assert.Contains("Range: 16", world.Said());

        for (int roll = 0; roll < 12; roll++)
        {
            world.Tap(Key.W);
            Assert.Matches("^Sea state [1-6] of 6$", world.TextOf("Board/SeaState"));
        }

        world.Tap(Key.F);
        Assert.Equal("storm-flag", world.Find<Renderer>("Flag").Material!.texture!.Name.Split('/')[^1]);
        Assert.Equal(("Notice: storm warning", "info"),
            (world.TextOf("Board/Notice/Text"), world.Find<Panel>("Notice/Picture").sprite!.Name.Split('/')[^1]));

        world.ClickOn("Reset");
        world.Step(2);
        Assert.Equal(("White: a plain light", "Range 8 nautical miles", "Notice: all clear"),
            (world.TextOf("Board/Light"), world.TextOf("Board/Range"), world.TextOf("Board/Notice/Text")));
        Assert.Equal("calm-flag", world.Find<Renderer>("Flag").Material!.texture!.Name.Split('/')[^1]);
    }

    [Fact]
    public void TheShipSailsToThePierOrTheBuoyAndTheChartSaysWhereItLies()
    {
        using TestWorld world = TestWorld.OfSample("lighthouse");
        world.Step(2);
        world.Tap(Key.H);
        world.Run(0.5);
        Assert.Equal("Ship: Under way", world.TextOf("Board/Berth"));
        world.Run(2);
        Assert.Equal(("Ship: Moored at the pier", "On the chart at <3.1, -2>"),
            (world.TextOf("Board/Berth"), world.TextOf("Board/Chart")));
        world.Tap(Key.H);
        world.Run(0.5);
        Assert.Equal("Ship: Moored at the pier", world.TextOf("Board/Berth"));

        world.Click(world.PointOf("Buoy"));
        world.Run(2.5);
        Assert.Equal("Ship: Waiting off the buoy", world.TextOf("Board/Berth"));
        Near.Equal(world.Find("Buoy").Transform.Position, world.Find("Ship").Transform.Position);

        world.ClickOn("Out");
        world.Run(2.5);
        Assert.Equal("Ship: At sea", world.TextOf("Board/Berth"));
    }
}
