/*
 * Checks the two kinds of on-screen message, the shared panel and the bubble at a target, by
 * running scripted actions and watching the label's text, opacity and existence over time. Open
 * builds the same small scene for both, with a camera named Eye and an object named Speaker that
 * runs the given actions.
 */
using Kiln.Core;

namespace Kiln.Tests;

public class MessageTests
{
    [Fact]
    public void ThePanelStaysOpenBetweenTwoMessagesAndAStoppedListRunsInFullAgain()
    {
        using TestWorld world = Open(
            "ActionSimpleMessageShow: { message: One, time: 1 }, ActionSimpleMessageShow: { message: Two, time: 1 }");
        Actions list = world.Find<Actions>("Speaker");
        list.Execute();
        world.Run(0.3);
        // The list is stopped during the first message, and the panel must fade out instead of
        // staying open.
        list.Stop();
        world.Run(1);
        Label label = world.Find<Label>("SimpleMessage/Panel");
        Assert.Equal(0, label.Box.Opacity);

        list.Execute();
        // The second run starts over with One. RunUntil tells whether its condition came true
        // within the time, so the False means that opacity never fell below 1 while One gave way
        // to Two.
        world.Run(0.9);
        Assert.Equal("One", label.text);
        Assert.False(world.RunUntil(() => label.Box.Opacity < 1, 1));
        Assert.Equal("Two", label.text);
        Assert.True(world.RunUntil(() => label.Box.Opacity == 0, 1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABubbleKeepsRealTimeWithOrWithoutACamera(bool hasCamera)
    {
        using TestWorld world =
            Open("ActionFloatingMessage: Nobody, ActionFloatingMessage: { message: Hello, target: . }");
        if (!hasCamera) world.Find("Eye").DestroyImmediate();
        // With the scale at 0 game time stands still, so the bubble can only appear and expire by
        // real time.
        Clock.Scale = 0;
        world.Find<Actions>("Speaker").Execute();
        world.Run(1.5);
        Label label = world.Find<Label>("Bubble");
        Assert.Equal("Hello", label.text);
        // Without a camera the bubble still exists and keeps its text, but is not drawn.
        Assert.Equal(hasCamera, Interface.Drawn.Contains(label));
        Assert.True(label.Box.ToScreen.M11 > 0, "the text is mirrored");

        // By 2.2 seconds of real time the bubble is gone, although its list still reports that it
        // is executing.
        world.Run(0.7);
        Assert.False(label.Exists());
        Assert.True(world.Find<IActionsList>("Speaker").isExecuting);
    }

    static TestWorld Open(string actions) => new TestWorld().Load($$"""
        - { name: Eye, position: [0, 2, 8], rotation: [0, 180, 0], components: [SceneCamera] }
        - { name: Speaker, components: [Actions: [{{actions}}]] }
        """);
}
