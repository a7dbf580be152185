using Kiln.Core;

namespace Kiln.Tests;

public class ScriptingSampleTests
{
    [Fact]
    public void TheTimelineScoresAndALoadPutsControlsAndObjectsBack()
    {
        using TestWorld world = TestWorld.OfSample("scripting");
        world.Step(2);
        world.ClickOn("Play");
        world.Run(8);
        Assert.Equal("Score 3", world.TextOf("Score"));

        world.ClickOn("Save");
        world.ClickOn("Lit");
        world.Tap(Key.B);
        world.Find<Trigger>("Crate").Execute();
        world.Run(3);
        Assert.Equal(("Score 4", true), (world.TextOf("Score"), Scripted.Global<bool>("Lit")));

        world.ClickOn("Load");
        Assert.Equal(("Score 3", false), (world.TextOf("Score"), world.Find<Toggle>("Lit").IsOn));
        Assert.True(world.Find<Renderer>("Lamp").Material!.color.R < 1);
        Near.Equal(Quaternion.Identity, world.Find("Crate").Transform.Rotation);
    }
}
