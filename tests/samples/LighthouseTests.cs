/*
 * Drives the "lighthouse" sample by keys and clicks and compares its board with the lamp, the flag
 * and the ship. One test changes the light, range, sea state and notice and then resets them. The
 * other sails the ship to the pier, to the buoy and out to sea, each leg starting where the last
 * one ended. SailUntil waits for a berth and, along the way, checks the ship's course each time
 * the condition is polled.
 */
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

        // Two steps out and one back end at 16. Starting from the 8 that the reset restores, that
        // makes 8 a step.
        world.Tap(Key.U);
        world.Tap(Key.U);
        world.ClickOn("Nearer");
        Assert.Equal("Range 16 nautical miles", world.TextOf("Board/Range"));
        world.Tap(Key.L);
        Assert.Contains("Range: 16", world.Said());

        // The roll can differ each time, so twelve are made and each must stay within 1 to 6.
        for (int roll = 0; roll < 12; roll++)
        {
            world.Tap(Key.W);
            Assert.Matches("^Sea state [1-6] of 6$", world.TextOf("Board/SeaState"));
        }

        world.Tap(Key.F);
        // Only the part after the last slash is compared, so the texture's folder does not matter.
        Assert.Equal("storm-flag", world.Find<Renderer>("Flag").Material!.texture!.Name.Split('/')[^1]);
        Assert.Equal(("Notice: storm warning", "info"),
            (world.TextOf("Board/Notice/Text"), world.Find<Panel>("Notice/Picture").sprite!.Name.Split('/')[^1]));

        world.ClickOn("Reset");
        world.Step(2);
        Assert.Equal(("White: a plain light", "Range 8 nautical miles", "Notice: all clear"),
            (world.TextOf("Board/Light"), world.TextOf("Board/Range"), world.TextOf("Board/Notice/Text")));
        Assert.Equal("calm-flag", world.Find<Renderer>("Flag").Material!.texture!.Name.Split('/')[^1]);
    }

    /// <summary>At 30 frames a second the ship's last short move once stood it on its end.</summary>
    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void TheShipSailsRoundWhatIsInItsWayAndStopsBesideThePierOrTheBuoy(int framesASecond)
    {
        using TestWorld world = TestWorld.OfSample("lighthouse");
        // Set before the first step, so the whole voyage runs at this frame length.
        world.FrameSeconds = 1.0 / framesASecond;
        world.Step(2);
        world.Tap(Key.H);
        world.Run(0.5);
        Assert.Equal("Ship: Under way", world.TextOf("Board/Berth"));
        SailUntil(world, "Ship: Moored at the pier");
        Assert.Equal("On the chart at <0.15, -2.5>", world.TextOf("Board/Chart"));
        // Asking for the pier while already moored there must not send the ship under way again.
        world.Tap(Key.H);
        world.Run(0.5);
        Assert.Equal("Ship: Moored at the pier", world.TextOf("Board/Berth"));

        world.Click(world.PointOf("Buoy"));
        SailUntil(world, "Ship: Waiting off the buoy");
        // Measured on the level, from the flattened buoy: near enough to count as beside it, yet
        // at least 2 away.
        Assert.InRange(Vector3.Distance(world.Find("Buoy").Transform.Position.Flattened, Ship(world).Position), 2, 3.5f);

        world.ClickOn("Out");
        SailUntil(world, "Ship: At sea");
        Assert.Equal("On the chart at <-5.5, 0>", world.TextOf("Board/Chart"));
    }

    /// <summary>
    /// Plays until the board names the berth, with no corner of the hull ever in the island, pier or buoy, the ship
    /// upright and never out of sight under a panel.
    /// </summary>
    static void SailUntil(TestWorld world, string berth)
    {
        Vector3 buoy = world.Find("Buoy").Transform.Position;
        // The island is a circle of radius 2.5 about (-1, 3). The pier is a box reaching 0.6
        // either side of X 2.5 and 2 either side of Z -2.5, so X 1.9 to 3.1 and Z -4.5 to -0.5.
        // The buoy is a circle of radius 0.35.
        bool IsInSomething(Vector3 corner) =>
            Vector3.Distance(corner, new Vector3(-1, 0, 3)) < 2.5f
            || (MathF.Abs(corner.X - 2.5f) < 0.6f && MathF.Abs(corner.Z + 2.5f) < 2)
            || Vector3.Distance(corner, buoy.Flattened) < 0.35f;

        // The assertions sit inside the condition, so a bad moment midway fails even if the ship
        // arrives well. The limit is 15 s a leg.
        Assert.True(world.RunUntil(() =>
        {
            Transform ship = Ship(world);
            // The hull is 1.2 wide and 3 long. Its corners are turned into world space with the
            // ship's heading, so a swinging stern is caught too.
            foreach ((float x, float z) in (ReadOnlySpan<(float, float)>)[(-0.6f, -1.5f), (0.6f, -1.5f), (-0.6f, 1.5f), (0.6f, 1.5f)])
            {
                Vector3 corner = ship.ToWorldPoint(new Vector3(x, 0, z)).Flattened;
                Assert.False(IsInSomething(corner), $"The hull's corner at {corner} is in something");
            }
            Assert.True(world.InClearView(ship.Position), $"The ship at {ship.Position} is out of sight");
            // An upward part of 0.999 allows a lean of about 2.5 degrees.
            Assert.True(ship.Up.Y > 0.999f, $"The ship at {ship.Position} lies over, its mast along {ship.Up}");
            return world.TextOf("Board/Berth") == berth;
        }, 15), $"{world.TextOf("Board/Berth")} at {Ship(world).Position}");
    }

    static Transform Ship(TestWorld world) => world.Find("Ship").Transform;
}
