/*
 * Runs the scripting sample's timeline, ball drops and save and load, and reads the results from
 * the score, the switch, the lamp and the crate. The first test needs its order: a load with
 * nothing saved, then a save at score 3, then changes that the second load must undo.
 */
using Kiln.Core;

namespace Kiln.Tests;

public class ScriptingSampleTests
{
    [Fact]
    public void TheTimelineScoresAndALoadPutsControlsAndObjectsBack()
    {
        using TestWorld world = TestWorld.OfSample("scripting");
        world.Step(2);

        // Nothing saved yet: the load only puts the switch back as it was defined, and announces nothing.
        world.ClickOn("Lit");
        world.ClickOn("Load");
        world.Step(2);
        Assert.Equal((false, false), (LampIsLit(world), world.Find<Toggle>("Lit").IsOn));

        world.ClickOn("Play");
        world.Run(8);
        Assert.Equal("Score 3", world.TextOf("Score"));

        world.ClickOn("Save");
        // Everything from here to the load is changed after the save: the switch goes on, one ball
        // lifts the score from 3 to 4, and the crate's trigger runs.
        world.ClickOn("Lit");
        world.Tap(Key.B);
        world.Find<Trigger>("Crate").Execute();
        world.Run(3);
        Assert.Equal(("Score 4", true), (world.TextOf("Score"), Scripted.Global<bool>("Lit")));

        world.ClickOn("Load");
        Assert.Equal(("Score 3", false), (world.TextOf("Score"), world.Find<Toggle>("Lit").IsOn));
        Assert.False(LampIsLit(world));
        Near.Equal(Quaternion.Identity, world.Find("Crate").Transform.Rotation);
    }

    [Fact]
    public void EveryPressOfBDropsItsOwnBallThoughTheOneBeforeStillWaits()
    {
        using TestWorld world = TestWorld.OfSample("scripting");
        world.Step(2);
        // The taps come 0.15 seconds apart, sooner than a ball needs to score. A press that
        // replaced the waiting one would leave the score below 3.
        for (int press = 0; press < 3; press++)
        {
            world.Tap(Key.B);
            world.Run(0.15);
        }
        world.Run(4);
        Assert.Equal("Score 3", world.TextOf("Score"));
    }

    /// <summary>
    /// A lit lamp's red goes above 1, beyond the range of plain paint, so a merely red lamp does
    /// not count as lit.
    /// </summary>
    static bool LampIsLit(TestWorld world) => world.Find<Renderer>("Lamp").Material!.color.R > 1;
}
