/*
 * Follows the "drill-yard" sample's board as it names each drill in turn, then checks that the
 * camera keeps the hero in sight around the court. The first test is one long timeline: every wait
 * moves the world on, so its checks must stay in the order in which the drills come up. Moving the
 * hero on and off the mark lets the drill pass its roll call, and the H and B keys stop and
 * restart it.
 */
namespace Kiln.Tests;

public class DrillYardTests
{
    [Fact]
    public void TheBoardFollowsTheDrillThatWaitsForTheRollCallAndStopsAndStartsByTheKeys()
    {
        using TestWorld world = TestWorld.OfSample("drill-yard");
        string Now() => world.TextOf("Now");
        bool Shows(string text, double seconds) => world.RunUntil(() => Now().Contains(text), seconds);
        void StandAt(float x, float z)
        {
            world.Find("Hero").Transform.SetPose(new Vector3(x, 0, z), Quaternion.Identity);
            world.Run(0.3);
        }

        Assert.True(Shows("Just Once · salutes the flag", 1));
        Assert.True(Shows("Repeater · marches to the flag", 4));
        Assert.Equal("Lap 1 of 3", world.TextOf("Status"));
        Assert.True(Shows("Random Selector · picked:", 4));
        Assert.True(Shows("Random Sequence · lunges and waves", 3));
        string first = Now();
        // The heading stays the same while the step changes, so this waits for a text that still
        // starts with "Random Sequence" but differs from the first one seen.
        Assert.True(world.RunUntil(() => Now().StartsWith("Random Sequence") && Now() != first, 3));
        Assert.True(Shows("Always Fail · crouches", 3));
        Assert.True(Shows("Selector, second branch · about turn", 3));
        Assert.True(Shows("calls the roll", 3));
        // Six seconds with nobody on the mark show that the drill truly waits for an answer and is
        // not just slow to go on.
        world.Run(6);
        Assert.Contains("calls the roll", Now());

        StandAt(0.5f, -1);
        Assert.True(Shows("you answered", 4));
        Assert.True(Shows("marks time while you stay", 3));
        world.Run(3);
        Assert.Contains("marks time", Now());
        StandAt(0.5f, -6);
        Assert.True(Shows("Parallel · marches back", 3));
        Assert.True(Shows("Repeater · marches to the flag", 6));
        Assert.Equal("Lap 2 of 3", world.TextOf("Status"));

        world.Tap(Key.H);
        Assert.Equal("Stopped: a step under way still ends", world.TextOf("Ticking"));
        world.Run(6);
        Assert.Contains("marches to the flag", Now());
        world.Tap(Key.B);
        Assert.True(Shows("Just Once · salutes the flag", 1));
        Assert.Equal(("Lap 0 of 3", "Started afresh"), (world.TextOf("Status"), world.TextOf("Ticking")));
    }

    [Fact]
    public void TheViewKeepsYouInSightAndClearOfTheBoardInEveryCornerOfTheCourt()
    {
        using TestWorld world = TestWorld.OfSample("drill-yard");
        world.Run(0.5);
        Transform hero = world.Find("Hero").Transform;
        foreach (Key[] ways in new[] { new[] { Key.W, Key.A }, [Key.S], [Key.D], [Key.W] })
        {
            world.Hold(7, ways);
            // Guards the view check below: without it, a hero who got stuck in mid-court would
            // pass without ever testing the edges.
            Assert.True(Math.Abs(hero.Position.X) > 12 || Math.Abs(hero.Position.Z) > 12, $"not at the wall: {hero.Position}");
            Assert.True(world.InClearView(hero.Position + new Vector3(0, 1, 0)), $"lost at {hero.Position}");
        }

        // Standing on the mark, its near rim is not under the line that names the node.
        hero.SetPose(world.Find("Mark").Transform.Position, Quaternion.Identity);
        world.Run(0.5);
        Assert.True(world.InClearView(hero.Position - new Vector3(0, 0, 0.8f)), "the mark is under the line");
    }
}
