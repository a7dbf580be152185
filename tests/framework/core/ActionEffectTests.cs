/*
 * Runs action steps from their scene text and checks what each one changed. Most cases sit in one
 * table that pairs the text with a check; the text is also the test's argument, so a case is
 * looked up again by it after the run. Things is the scene that these steps act on, and the small
 * properties find its objects at the moment of the check. Web addresses, blend shapes and input
 * conditions need their own timing and have tests of their own.
 */
using Kiln.Core;
using Kiln.Core.Hooks;
using Kiln.Variables;

namespace Kiln.Tests;

/// <summary>Steps that set one thing, each beside what shows that they have.</summary>
public class ActionEffectTests
{
    const string Waves = "pictures/sky/waves";

    /// <summary>
    /// Several details serve single cases: the second material gives index 1 something to change,
    /// the layer starts at weight 0 so that raising it shows, and the probe does not render on its
    /// own so that a render is the step's doing. The eye at z = -5 faces the box, which puts the
    /// box under a centred pointer.
    /// </summary>
    const string Things = """
        - { name: Eye, position: [0, 0, -5], components: [SceneCamera, HookCamera] }
        - name: Box
          components:
            - BoxCollider
            - MeshRenderer: { materials: [{}, {}] }
            - Light
            - Probe
            - ReflectionProbe: { renderOnEnable: false }
            - VideoPlayer: { clip: { frames: [pictures/sky/waves, pictures/sky/deck], framesPerSecond: 3 } }
            - Animator:
                controller:
                  parameters: { Speed: 0 }
                  layers: [{ weight: 0, states: { Grown: { motion: [{ property: scale, keys: [[0, 3]] }] } } }]
            - Trigger: { igniters: IgniterInvoke, items: [[ActionDebugName]] }
        - { name: Bag, components: [ListVariables: [object: Eye, object: Box]] }
        - { name: Album, components: [LocalVariables: [{ name: photo, texture: ~ }]] }
        - { name: Canvas, components: [Canvas], children: [{ name: Sign, rect: [TopLeft, 0, 0, 200, 40], components: [Panel, Label, Button] }] }
        """;

    /// <summary>
    /// Inactive objects are included because some steps switch the box off, and the check still has
    /// to find it.
    /// </summary>
    static SceneObject Box => Scenes.Objects(includeInactive: true).First(item => item.Name == "Box");
    static SceneObject Sign => Scenes.FindNamed("Sign")!;
    static ListVariables Bag => Scenes.FindComponent<ListVariables>()!;
    static Renderer Look => Box.Require<Renderer>();

    /// <summary>
    /// Each key is both the steps to run and the name of the case, so a repeated key would silently
    /// replace the earlier one. The table is built anew on each use, and its checks read the live
    /// scene, so they make sense only after the steps have run. Some pin finer rules: a light's
    /// intensity given without its change flag is left alone, 1.9 and 30.5 are cut to 1 and 30, and
    /// a layer at weight 0.5 takes the scale halfway from 1 to 3, which is 2.
    /// </summary>
    static Dictionary<string, Func<bool>> Effects => new()
    {
        ["ActionChangeTag: { target: Box, newTag: Enemy }"] = () => Box.Tag == "Enemy",
        ["ActionToggleActive: Box"] = () => !Box.IsActive,
        ["ActionAddComponent: Box, ActionAddComponent: { target: Box, unique: true }"] =
            () => Box.GetAll<Light>().Count == 2,
        ["ActionEnableComponent: { target: Box, componentName: Collider, enable: false }"] =
            () => !Box.Require<Collider>().Enabled,
        ["ActionSendMessage: { target: Box, method: WhenQuitting }"] = () => Probe.Calls.Contains("Box.quitting"),
        ["ActionInstantiatePool: { template: Bag, initLocation: [7, 0, 0] }"] =
            () => Bag.Transform.Position.X == 7,
        ["ActionTransform: { changeParent: ChangeParent, newParent: Eye, changePosition: true, position: [1, 0, 0] }"] =
            () => HookPlayer.Instance!.Transform.LocalPosition == new Vector3(1, 0, 5),
        ["ActionLight: { lightTarget: Box, changeRange: true, range: 3, intensity: 9 }"] =
            () => Box.Require<Light>() is { range: 3, intensity: not 9 },
        [$"ActionChangeTexture: {{ target: Box, texture: {Waves} }}"] =
            () => Look.Material!.texture!.Name == "waves",
        ["ActionChangeMaterial: { targetRenderer: Box, materialIndex: 1, material: { unlit: true } }"] =
            () => Look.materials is [{ unlit: false }, { unlit: true }],
        ["ActionAnimate: { animator: Box, parameterName: Speed, parameterType: Float, parameterFloat: 4 }"] =
            () => Box.Require<Animator>().Player!.Get("Speed") == 4,
        ["ActionAnimatorLayer: { animator: Box, layerIndex: 0, weight: 0.5 }"] = () => Box.Transform.Scale.X == 2,
        ["ActionVideoPlay: Box"] = () => Look.Material!.texture!.Name == "deck",
        ["ActionReflectionProbes: Box, ActionToggleActive: Box"] =
            () => Box.Require<ReflectionProbe>().LatestRender > 0 && !Box.IsActive,
        ["ActionStoreRaycastMouse: { storePoint: point, storeObject: thing }"] =
            () => Scripted.Global<SceneObject>("thing") == Box && Scripted.Global<Vector3>("point").Z is < -0.49f,
        ["ActionGravity: [0, -1, 0]"] = () => Physics.Gravity == Vector3.Down,
        ["ActionCursor: { changeCursorLock: true, cursorLockMode: Confined, isVisible: false }"] =
            () => Cursor.Lock == CursorLock.Confined && Cursor.IsVisible,
        ["ActionQualitySettings: 1.9"] = () => Picture.Quality == 1,
        ["ActionChangeFontSize: { text: Sign, size: 30.5 }"] = () => Sign.Require<Label>().size == 30,
        [$"ActionImageSprite: {{ image: Sign, sprite: {Waves} }}"] = () => Sign.Require<Panel>().sprite != null,
        ["ActionGraphicColor: { graphic: Sign, color: { global: tint }, duration: 0.2 }"] =
            () => Sign.Require<Panel>().color == Color.Red,
        ["ActionFocusOnElement: Sign"] = () => Focus.Current == Sign,
        ["ActionCameraCullingMask: [Water]"] =
            () => Scenes.FindComponent<SceneCamera>()!.cullingMask == LayerMask.Of("Water"),
        ["ActionCurrentProfile: 4, ActionSaveGame, ActionSaveGame: { useCurrentProfile: false }, "
            + "ActionDeleteProfile: 1"] = () => SaveLoadManager.Instance.savesData.GetLastSave() == 4,
        ["ActionGatherComponentsByDistance: { component: Light, listVariables: Bag }"] =
            () => Bag.Objects().SequenceEqual([Box]),
        ["ActionListVariableAdd: { listVariables: { list: Bag, index: 1 }, item: Invoker }"] =
            () => Bag.Objects().Select(item => item.Name).SequenceEqual(["Eye", "Hero", "Box"]),
        ["ActionListVariableIterator: { listVariables: Bag, pointer: 9 }, "
            + "ActionListVariableIterator: { listVariables: Bag, operation: IteratorToVariable, variable: n }, "
            + "ActionListVariableRemove: { listVariables: { list: Bag, select: Previous } }"] =
            () => Scripted.Global<float>("n") == 1 && Bag.Objects().SequenceEqual([Box]),
        ["ActionVariableMultiply: { variable: n, value: 4 }"] = () => Scripted.Global<float>("n") == 8,
        [$"ActionVariablesAssignTexture2D: {{ variable: {{ local: photo, on: Album }}, value: {Waves} }}"] =
            () => VariablesManager.GetLocal(Scenes.FindNamed("Album"), "photo") is Texture2D { Name: "waves" },
        ["ActionVariablesAssignColor: { variable: tint }"] = () => Scripted.Global<Color>("tint") == Color.White,
    };

    /// <summary>
    /// Only the texts are passed as test data, as the checks are delegates; the test finds its
    /// check again by the text.
    /// </summary>
    public static TheoryData<string> Steps => [.. Effects.Keys];

    [Theory]
    [MemberData(nameof(Steps))]
    public void AStepHasItsEffect(string steps)
    {
        using TestWorld world = Scripted.Run($"ActionWait, {steps}", Things);
        // The leading ActionWait holds the steps back until the pointer is on the box, which the
        // raycast step relies on.
        world.Feed.MoveTo(Screen.Size / 2);
        // Half a second outlasts the 0.2 second colour fade, and at 3 pictures a second the video
        // is then at 0.5 × 3 = 1.5, which is its second picture, deck.
        world.Run(0.5);
        Assert.True(Effects[steps]());
    }

    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        using TestWorld world = Scripted.Run(
            "ActionWait, ActionOpenURL: 'file:///bin/sh', ActionOpenURL: '--help', ActionOpenURL: 'mailto:a@b.c', ActionOpenURL, "
            + "ActionTrigger: Box",
            Things);
        // The listener is attached while the list is still at its first wait, so it hears each
        // address that is opened.
        Device.AddressOpened += address => Log.Info(address.Host);
        world.Step(3);
        // The file, option and mail addresses leave no trace, and the step without an address
        // opens its default one. The last word comes from the box's trigger, which names its
        // invoker: the hero is passed on through ActionTrigger.
        Assert.Equal("example.com Hero", world.Said());
    }

    [Fact]
    public void ABlendShapeEasesToItsWeight()
    {
        using TestWorld world = Scripted.Run(
            "ActionWait, ActionBlendShape: { skinnedMeshRenderer: Invoker, blendShape: Smile, duration: 1 }");
        // The face is made during the list's first wait and placed under the hero, the invoker,
        // where the step finds it.
        var face = new SceneObject("Face", world.Find("Hero").Transform).Add<SkinnedMeshRenderer>();
        // Smile comes second, so the step has to find the shape by name and leave index 0 alone.
        face.mesh = new Mesh { BlendShapes = [new("Frown", [], []), new("Smile", [], [])] };
        world.Run(0.27);
        // About a quarter of the second has passed after the wait. Easing gives 2 × 0.25² = 0.125,
        // where a straight line would give 0.25.
        Assert.Equal(0.125f, face.GetBlendWeight(1), 0.02f);
        world.Run(1);
        // The run goes past the duration, and the weight must end on exactly 1.
        Assert.Equal([0, 1], face.blendWeights);
    }

    /// <summary>
    /// The last number is how many of the six frames pass. The key is down in frames 1, 2 and 3, so
    /// a condition on holding passes 3 times, one on the moment of pressing once, and one on
    /// another button not at all.
    /// </summary>
    [Theory]
    [InlineData("ConditionInputKey", Key.Space, 1)]
    [InlineData("ConditionInputKey: { key: E, state: JustPressed }", Key.E, 1)]
    [InlineData("ConditionInputMouse: RightButton", Key.MouseRight, 3)]
    [InlineData("ConditionInputMouse: MiddleButton", Key.MouseRight, 0)]
    public void InputConditionsPassInSoManyFramesOfAPress(string condition, Key key, int frames)
    {
        using TestWorld world = Scripted.World($"- {{ name: Test, components: [{condition}] }}");
        int passes = 0;
        for (int frame = 0; frame < 6; frame++)
        {
            // Input is fed before the frame is stepped, so a press counts in the same frame and a
            // release in frame 4 already ends the hold there.
            if (frame == 1) world.Feed.Press(key);
            if (frame == 4) world.Feed.Release(key);
            world.Step();
            if (world.Find<ICondition>("Test").Check(null, [])) passes++;
        }
        Assert.Equal(frames, passes);
    }
}
