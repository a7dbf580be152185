/*
 * Checks the interface controls that are bound to variables, and the service that tells clicks on
 * the interface from clicks on the scene. Open loads the variables and one scene that holds a
 * control of each kind, then steps a frame so that the controls show their values. Data is
 * followed both ways: input changes a control and the variable is read back, or a variable is set
 * and the control is read. Object names in the scene matter, since the tests find, click and read
 * by them.
 */
using Kiln.Core;
using Kiln.Core.Hooks;
using Kiln.Variables;

namespace Kiln.Tests;

public class BoundControlTests
{
    /// <summary>
    /// The starting values differ from what the clicks produce, so a control that writes nothing is
    /// noticed.
    /// </summary>
    const string Variables = """
        DatabaseVariables:
          - { name: Level, number: 0.25 }
          - { name: Lit, bool: true }
          - { name: Place, vector3: [0.1, 0.2, 0.3] }
          - { name: Hero, string: Ann }
          - { name: Leader, object: ~ }
        """;

    const string Scene = """
        - { name: Eye, components: [SceneCamera] }
        - { name: Rock, position: [0, 0, 5], components: [BoxCollider] }
        - { name: Events, components: [InterfaceEvents: { firstSelected: Hero }] }
        - name: Canvas
          rect: fill
          components: [Canvas, Column: { padding: [0, 0, 900, 0] }]
          children:
            - { name: Level, components: [SliderVariable: { variable: Level }] }
            - { name: Place, components: [SliderVectorVariable: { variable: Place, component: Y }] }
            - { name: Lit, components: [ToggleVariable: { variable: Lit }] }
            - { name: Hero, components: [InputFieldVariable: { variable: Hero }] }
            - { name: Text, components: [TextVariable: { format: "Lit {now}: {0} }", variable: Lit }] }
            - { name: Go, components: [ButtonActions] }
            - { name: Top, components: [TextVariable: { format: "{0}", variable: { list: Bag, select: First } }] }
            - { name: Who, components: [TextVariable: { format: "Led by {0}", variable: Leader }] }
        - { name: Bag, components: [ListVariables: { type: Number, references: [{ number: 5 }] }] }
        """;

    [Fact]
    public void ControlsWriteTheirVariablesAndFollowThem()
    {
        using TestWorld world = Open();
        Slider slider = world.Find<Slider>("Level");
        // Only {0} is filled in. The other braces stay as text, where string.Format would throw.
        Assert.Equal(
            (0.25f, 0.2f, "Lit {now}: True }"),
            (slider.Value, world.Find<Slider>("Place").Value, world.TextOf("Text")));

        // The field Hero is selected first, so the typed letter lands there and turns Ann into
        // Anne. It is queued ahead of the clicks, while that field still has the selection.
        world.Feed.Text = "e";
        foreach (string control in (string[])["Level", "Place", "Lit"]) world.ClickOn(control);
        // A click on a slider sets it to 0.5. For Place only Y changes, and X and Z keep their
        // values.
        Assert.Equal([0.5f, new Vector3(0.1f, 0.5f, 0.3f), false, "Anne"],
            ((string[])["Level", "Place", "Lit", "Hero"]).Select(name => VariablesManager.GetGlobal(name)));
        Assert.Equal("Lit {now}: False }", world.TextOf("Text"));

        // A label of a list element follows the list.
        world.Find<ListVariables>("Bag").Push(2f, ListVariables.Position.First);
        Assert.Equal("2", world.TextOf("Top"));

        // An object reads by its name, as a player would name it.
        VariablesManager.SetGlobal("Leader", world.Find("Rock"));
        Assert.Equal("Led by Rock", world.TextOf("Who"));

        // Setting 0.75 twice raises one change, because an equal value is not passed on, and
        // setting Lit does not touch this slider.
        int changes = 0;
        slider.onChanged.Raised += _ => changes++;
        VariablesManager.SetGlobal("Level", 0.75f);
        VariablesManager.SetGlobal("Level", 0.75f);
        VariablesManager.SetGlobal("Lit", true);
        Assert.Equal((0.75f, 1, true), (slider.Value, changes, world.Find<Toggle>("Lit").IsOn));

        // A destroyed slider must stop following its variable, so the count stays at 1.
        slider.SceneObject.DestroyImmediate();
        VariablesManager.SetGlobal("Level", 1f);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void TheServiceHooksTheCameraAndTellsTheInterfaceFromTheScene()
    {
        using TestWorld world = Open();
        EventSystemManager events = EventSystemManager.Instance;
        // The scene gives Eye only a SceneCamera, so the hook was put on it by the service.
        Assert.Equal("Eye", HookCamera.Instance?.Name);
        // The service settles on the InterfaceEvents object of the scene and does not add a
        // second.
        Assert.Same(events.SceneObject, Assert.Single(Scenes.FindComponents<InterfaceEvents>()).SceneObject);

        // The canvas fills the screen, but a click where no control lies reaches the rock in front
        // of the camera.
        world.Click(Screen.Size / 2);
        Assert.Equal(("Rock", false), (events.GetPointerGameObject()?.Name, events.IsPointerOverUI()));

        // The right button does not press Go. The left click does, and it also leaves Go selected,
        // so Enter presses it again.
        List<SceneObject> pressed = [];
        world.Find<ButtonActions>("Go").onClick.Raised += pressed.Add;
        world.ClickOn("Go", Key.MouseRight);
        world.ClickOn("Go");
        world.Tap(Key.Enter);
        Assert.Equal([world.Find("Go"), world.Find("Go")], pressed);
        Assert.True(events.IsPointerOverUI());
    }

    /// <summary>
    /// The caller owns the world and disposes it.
    /// </summary>
    static TestWorld Open()
    {
        TestWorld world = new TestWorld()
            .With("Kiln/Databases/DatabaseVariables", Variables)
            .With("Kiln/Databases/DatabaseGeneral", "DatabaseGeneral: {}")
            .Load(Scene);
        world.Step();
        return world;
    }
}
