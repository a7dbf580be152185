/*
 * Checks how views, the keyboard focus and popups answer to named events. Scene holds three views
 * tied together by the events main, stage, pause and resume, and the tests drive them with keys,
 * clicks or Views.Send. Active lets changes play out and then lists the views that are showing.
 */
namespace Kiln.Tests;

public class ViewTests
{
    const string Scene = """
        - name: Canvas
          components: [Canvas]
          children:
            - name: Main
              components: [View: { showOn: [main], startsShown: true, firstSelected: Play }]
              children:
                - { name: Other, rect: [Top, 0, 0, 100, 40], components: [Button] }
                - { name: Play, rect: [100, 40], components: [Button: { sends: stage }] }
            - { name: Hud, components: [View: { showOn: [stage], backEvent: pause }] }
            - name: Pause
              active: false
              components:
                - View: { showOn: [pause], hideOn: [resume], isOverlay: true, firstSelected: ., backButton: Resume }
              children: [{ name: Resume, rect: [100, 40], components: [Button: { sends: resume }] }]
        """;

    const string Reward = """
        components:
          [Canvas: { order: 9 }, Panel, Label, Popup: { firstSelected: Close, backButton: Close, labels: [.] }]
        children: [{ name: Close, rect: [Bottom, 0, 0, 100, 40], components: [Button: Popup.Hide] }]
        """;

    [Fact]
    public void EventsSwitchViewsAndEscapeBacksOutWhileTimeStandsStill()
    {
        using TestWorld world = new TestWorld().Load(Scene);
        // Transitions have to run on wall time: with game time stopped, the views must still
        // change within the 0.3 s that Active waits.
        Clock.Scale = 0;
        Assert.Equal("Main", Active(world));
        world.Tap(Key.Enter);
        Assert.Equal("Hud", Active(world));
        Assert.Null(Focus.Current);

        world.Tap(Key.Escape);
        // The tuple is built from left to right, so Active runs its frames before the focus is
        // read. The other order would read the focus too early.
        Assert.Equal(("Hud Pause", "Resume"), (Active(world), Focus.Current?.Name));
        world.Tap(Key.Escape);
        Assert.Equal("Hud", Active(world));

        world.Tap(Key.Escape);
        Views.Send("main");
        Assert.Equal(("Main", "Play"), (Active(world), Focus.Current?.Name));
    }

    [Fact]
    public void AViewOnItsWayOutTakesNoSecondClick()
    {
        using TestWorld world = new TestWorld().Load(Scene);
        List<string> sent = [];
        Views.Sent += sent.Add;
        // The longer duration keeps Main on screen during the next two presses, as the check on
        // IsActive confirms, so they really meet a view that is leaving.
        world.Find<View>("Main").duration = 0.34f;
        world.ClickOn("Play");
        world.Tap(Key.MouseLeft);
        world.Tap(Key.Enter);
        Assert.True(world.Find("Main").IsActive);
        Assert.Equal(["stage"], sent);
    }

    [Fact]
    public void APopupIsAFreshCopyThatKeepsTheKeyboardUntilItGoes()
    {
        using TestWorld world = new TestWorld().With("popups/Reward", Reward).Load(Scene);
        Views.Send("stage");
        var popup = Popup.Get("Reward");
        popup.SetLabels("A gift");
        popup.Show();
        Views.Send("main");
        world.Run(0.3);
        // Main has come up beneath the popup by now, and the Up key must not carry the focus to
        // its buttons.
        world.Tap(Key.Up);
        Assert.Equal(("A gift", "Close"), (world.TextOf("Reward"), Focus.Current?.Name));

        world.Tap(Key.Escape);
        Assert.Equal(("Main", "Play"), (Active(world), Focus.Current?.Name));
        Assert.False(popup.Exists());
        // The earlier copy said "A gift", so an empty label shows that the text was set on that
        // copy and not on the stored popup.
        Assert.Equal("", Popup.Get("Reward").labels[0].text);
    }

    static string Active(TestWorld world)
    {
        world.Run(0.3);
        return string.Join(' ', Scenes.FindComponents<View>().Select(view => view.Name));
    }
}
