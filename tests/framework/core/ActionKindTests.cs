/*
 * Runs the engine's action and condition kinds through short scripted scenes. A test writes its
 * steps in the scene text notation, Scripted turns them into a TestWorld, and the test advances
 * time with Step or Run before it compares the logged text (world.Said) or the state of scene
 * objects. Global variables such as thing, n, m and tint carry values between the steps and the
 * assertions. Scenes, globals and managers are reached through static members, so a test disposes
 * its world before the next one builds another.
 */
using Kiln.Core;

namespace Kiln.Tests;

public class ActionKindTests
{
    /// <summary>
    /// The hero starts at (1, 0, 5), so Near is 2 away, Far 4 and Beyond 45; moving one of them
    /// changes what the searches below find. Far alone has a Light and local variables, by which
    /// the component and variable searches pick it over the nearer object. Bag starts with an empty
    /// list.
    /// </summary>
    const string Crowd = """
        - { name: Near, tag: Enemy, position: [1, 0, 7], components: [SphereCollider, RigidBody: { gravity: false }] }
        - name: Far
          tag: Enemy
          position: [1, 0, 1]
          components: [SphereCollider, Light, LocalVariables: [{ name: a-b, bool: true }]]
        - { name: Beyond, tag: Enemy, position: [1, 0, 50], components: [SphereCollider] }
        - { name: Bag, components: [ListVariables] }
        """;

    /// <summary>
    /// The kinds are found by reflection, so a new concrete action or condition in these two
    /// namespaces is tested without being listed here. It has to cope with unset fields and a null
    /// invoker.
    /// </summary>
    [Fact]
    public void EveryKindRunsWithItsDefaultsAndNoInvoker()
    {
        using TestWorld world = Scripted.World();
        // Left out because the loop below needs a list that finishes by itself, in a scene that
        // stays loaded.
        Type[] endless = [typeof(ActionRestartActions), typeof(ActionLoadScene), typeof(ActionLoadScenePlayer)];
        // The query is lazy and is walked twice, once for actions and once for conditions, so its
        // filter must have no side effects.
        IEnumerable<Type> kinds = typeof(IAction).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false, Namespace: "Kiln.Core" or "Kiln.Variables" }).Except(endless);
        foreach (Type kind in kinds.Where(type => type.IsAssignableTo(typeof(IAction))))
        {
            var host = new SceneObject(kind.Name);
            IActionsList list = host.Add<IActionsList>();
            list.actions = [(IAction)host.Add(kind)];
            list.Execute(null, null);
            // The kind's name is the failure message; without it a hanging action could not be
            // told from the others in the loop.
            Assert.True(world.RunUntil(() => !list.isExecuting, 5), kind.Name);
        }
        // Returning without an exception is enough here, and the answer itself is ignored.
        foreach (Type kind in kinds.Where(type => type.IsAssignableTo(typeof(ICondition))))
            ((ICondition)new SceneObject(kind.Name).Add(kind)).Check(null, []);
    }

    /// <summary>
    /// The rows rely on n being 2 and m being 3. The two EqualInteger rows pin down rounding half
    /// to even: 2.5 becomes 2 and equals n, while 3.5 becomes 4 and differs from m. Truncation
    /// would let the 3.5 row pass, and rounding halves up would fail the 2.5 row. A missing
    /// variable counts as false or as no object, so it matches false or an unset reference. The
    /// target { global: n } names a number, so no object exists there.
    /// </summary>
    [Theory]
    [InlineData("ConditionVariableNumber: { variable: n, compareTo: 2.000001 }", true)]
    [InlineData("ConditionVariableNumber: { variable: n, comparison: EqualInteger, compareTo: 2.5 }", true)]
    [InlineData("ConditionVariableNumber: { variable: m, comparison: EqualInteger, compareTo: 3.5 }", false)]
    [InlineData(
        "ConditionVariableNumber: { variable: n, comparison: Less, compareTo: { local: hp, on: Invoker } }", true)]
    [InlineData("ConditionVariableBool: { variable: missing, compareTo: false }", true)]
    [InlineData("ConditionVariableString: { variable: text, compareTo: Old }", false)]
    [InlineData("ConditionVariableColor: { variable: tint, compareTo: [1, 0, 0] }", true)]
    [InlineData("ConditionVariableVector3: { variable: point, compareTo: [1, 2, 3.001] }", false)]
    [InlineData("ConditionVariableVector2: { variable: flat }", true)]
    [InlineData("ConditionVariableSprite: { variable: missing }", true)]
    [InlineData("ConditionVariableTexture2D: { variable: missing, compareTo: pictures/sky/waves }", false)]
    [InlineData("ConditionVariableGameObject: { variable: thing, compareTo: Camera }", true)]
    [InlineData("ConditionListVariableCount: { listVariable: Bag, comparison: LessThan, count: 1 }", true)]
    [InlineData("ConditionGameObjectInList: { listVariables: Bag, containsObject: Player }", false)]
    [InlineData("ConditionTag: { targetGameObject: Near, conditionTag: Enemy }", true)]
    [InlineData("ConditionActiveObject: { target: Player, isActive: false }", false)]
    [InlineData("ConditionExistsObject: { target: { global: n } }", false)]
    [InlineData("ConditionRigidbody: Camera", true)]
    [InlineData("ConditionRigidbody: Far", false)]
    [InlineData("ConditionEnabledComponent: script", true)]
    [InlineData("ConditionSceneLoaded: test", true)]
    [InlineData("ConditionHasSaveGame: 0", false)]
    [InlineData("ConditionPattern: [False, True]", false)]
    public void ConditionsAnswer(string condition, bool passes)
    {
        using TestWorld world = Scripted.Run(
            $"ActionConditions: [{{ conditionsList: [{condition}], actions: [ActionDebugMessage: yes] }}]", Crowd);
        // The message step runs only if the condition holds, which turns its answer into logged
        // text.
        Assert.Equal(passes ? "yes" : "", world.Said());
    }

    /// <summary>
    /// Saddle has no Character at first, so the search climbs to its parent and returns Rider.
    /// </summary>
    [Fact]
    public void ACharacterTargetSearchesAgainOnlyForAnotherObject()
    {
        using TestWorld world = Scripted.World("""
            - { name: Rider, components: [CapsuleController, Character], children: [{ name: Saddle }] }
            - { name: Walker, components: [CapsuleController, Character] }
            """);
        var target = new TargetCharacter(TargetCharacter.Target.Invoker);
        SceneObject saddle = world.Find("Saddle");
        Assert.Equal("Rider", target.GetCharacter(saddle)?.Name);
        // Saddle now has a Character of its own, which a fresh search would find. The answer must
        // stay Rider, because the same invoker asks again and gets the remembered result.
        saddle.Add<CapsuleController>();
        saddle.Add<Kiln.Characters.Character>();
        // Despite its name, cacheCharacterID holds the id of the object that was asked about, here
        // Saddle, and not that of the Rider found for it.
        Assert.Equal(("Rider", saddle.InstanceID), (target.GetCharacter(saddle)?.Name, target.cacheCharacterID));
        Assert.Equal("Walker", target.GetCharacter(world.Find("Walker"))?.Name);
        Assert.Equal(world.Find("Walker").InstanceID, target.cacheInstanceID);
    }

    /// <summary>
    /// Index 5 lies past a pattern of one entry. The condition has to log the error and answer no
    /// instead of throwing, so that the list still reaches its second step.
    /// </summary>
    [Fact]
    public void APatternIndexPastItsPatternIsLoggedAndFails()
    {
        using TestWorld world = Scripted.Run(
            "ActionConditions: [{ conditionsList: [ConditionPattern: { pattern: [True], patternIndex: 5 }], "
            + "actions: [ActionDebugMessage: yes] }], ActionDebugMessage: after");
        world.Step(2);
        world.ExpectError("Condition Pattern: index 5");
        Assert.Equal("after", world.Said());
    }

    /// <summary>
    /// Distances are taken from the hero: Near at 2 beats Far at 4, and Beyond at 45 is not
    /// gathered, which is why Farthest yields Far. The variable name ' a b' has to match a-b, so
    /// spaces and hyphens do not tell names apart. The loop row never stores into thing, so the
    /// closing ActionDebugName adds no third name.
    /// </summary>
    [Theory]
    [InlineData("ActionNearestTag: { storeInVariable: thing, tagName: Enemy }", "Near")]
    [InlineData("ActionNearestComponent: { storeInVariable: thing }", "Far")]
    [InlineData("ActionNearestVariable: { storeInVariable: thing, variableName: ' a b' }", "Far")]
    [InlineData("ActionNearestInLayer: { storeInVariable: thing, layerMask: [Water] }", "")]
    [InlineData(
        "ActionGatherTagsByDistance: { listVariables: Bag }, "
        + "ActionListVariableLoop: { listVariables: Bag, actions: [ActionWait, ActionDebugName] }",
        "Near Far")]
    [InlineData(
        "ActionGatherTagsByDistance: { listVariables: Bag }, "
        + "ActionListVariableSelect: { fromListVariables: Bag, select: Farthest, assignToVariable: thing }",
        "Far")]
    public void SearchesFindByDistance(string steps, string expected)
    {
        using TestWorld world = Scripted.Run($"{steps}, ActionDebugName: {{ _object: {{ global: thing }} }}", Crowd);
        world.Run(0.5);
        Assert.Equal(expected, world.Said());
    }

    /// <summary>
    /// A move of 10 along X that is stopped halfway has covered 5, which takes the hero from (1, 0,
    /// 5) to (6, 0, 5).
    /// </summary>
    [Fact]
    public void AMoveEasesToItsEndUnlessItIsStopped()
    {
        using TestWorld world =
            Scripted.Run("ActionTransformMove: { moveTo: [10, 0, 0], space: Self, easing: Linear }");
        (Transform hero, Actions script) = (world.Find("Hero").Transform, world.Find<Actions>("Script"));
        world.Run(0.5);
        // The second Run after the stop shows that the hero stays where it was and does not drift
        // on to the end.
        script.Stop();
        world.Run(1);
        Near.Equal(new Vector3(6, 0, 5), hero.Position, 0.01f);

        // With a yaw of -90 the hero's own X axis points along world Z, so the same step now leads
        // to (0, 0, 10). The hero turns towards its path on the way, so the offset must be
        // resolved from the starting pose and not from the changing one.
        hero.SetPose(Vector3.Zero, Quaternion.FromEuler(0, -90, 0));
        script.Execute();
        world.Run(1.1);
        Near.Equal(new Vector3(0, 0, 10), hero.Position);
        Near.Equal(Quaternion.Identity, hero.Rotation, degrees: 3);
    }

    /// <summary>
    /// All rows must end at a yaw of 90, which faces +X. In the first, two relative turns add up,
    /// 45 + 45. In the ActionLookAt row the point is (8, 9, 0) away from the hero, and the 9 of
    /// height must not tilt it.
    /// </summary>
    [Theory]
    [InlineData("ActionTransformRotate: { rotation: [0, 45, 0] }, ActionTransformRotate: { rotation: [0, 45, 0] }")]
    [InlineData("ActionTransformRotate, ActionTransformRotate: { space: World, rotation: [0, 90, 0] }")]
    [InlineData("ActionTransformRotateTowards: { lookAt: { at: Player, offset: [3, 0, 0] } }")]
    [InlineData("ActionLookAt: { target: Invoker, lookAtPosition: [9, 9, 5] }")]
    [InlineData("ActionTransform: { changeRotation: true, rotation: [0, 90, 0] }")]
    public void TurnsEndFacingEast(string steps)
    {
        using TestWorld world = Scripted.Run(steps);
        // Long enough for two turns that run one after the other.
        world.Run(2.2);
        Near.Equal(Quaternion.FromEuler(0, 90, 0), world.Find("Hero").Transform.Rotation);
    }

    /// <summary>
    /// Post is turned by 90 degrees, so an offset of one along its own Z axis is one along world X.
    /// The copy also takes over that rotation, hence the same vector for its direction.
    /// </summary>
    [Fact]
    public void ACopyAppearsAtAnOffsetInItsAnchorsAxes()
    {
        using TestWorld world = Scripted.Run(
            "ActionInstantiate: { template: Post, "
                + "initLocation: { at: Post, offset: [0, 0, 1] }, storeInstance: thing }",
            "- { name: Post, rotation: [0, 90, 0] }");
        Near.Equal(Vector3.UnitX, Scripted.Global<SceneObject>("thing").Transform.Position);
        Near.Equal(Vector3.UnitX, new TargetDirection().GetDirection(Scripted.Global<SceneObject>("thing")));
    }

    /// <summary>
    /// Near is given without gravity, and only the mass is flagged for change, so the gravity and
    /// kinematic settings must come through untouched.
    /// </summary>
    [Fact]
    public void BodiesArePushedAndChangeOnlyWhatIsFlagged()
    {
        using TestWorld world = Scripted.Run(
            "ActionRigidbody: { target: Near, changeMass: true, mass: 2 }, "
            + "ActionPhysics: { target: Near, force: [4, 0, 0] }, ActionExplosion: { useActionPosition: false }",
            Crowd);
        RigidBody body = world.Find<RigidBody>("Near");
        Assert.False(body.Kinematic || body.Gravity);
        // The force acts as an impulse: 4 divided by the new mass of 2 gives a speed of 2. The
        // explosion leaves X alone because hero and Near share x = 1, and pushes along Z, from 5
        // towards 7.
        Assert.Equal(2, body.Velocity.X, 0.01);
        Assert.True(body.Velocity.Z > 1);
    }

    /// <summary>
    /// A time scale of 0 stops game time while Run goes on counting real time. The fade therefore
    /// ends within the first 2 seconds, and the field of view stays at 60.
    /// </summary>
    [Fact]
    public void FadesRunInRealTimeAndTheFieldOfViewInGameTime()
    {
        using TestWorld world = Scripted.Run(
            "ActionTimescale: 0, ActionChangeText: { text: Sign, content: 'Gold: {0}', variable: m }, "
            + "ActionCanvasGroup: { canvasGroup: Sign }, ActionCameraFOV: 20", """
            - { name: Eye, components: [SceneCamera, HookCamera] }
            - { name: Canvas, components: [Canvas], children: [{ name: Sign, components: [ControlGroup, Label] }] }
            """);
        world.Run(2);
        Assert.Equal(("Gold: 3", 0), (world.Find<Label>("Sign").text, world.Find<ControlGroup>("Sign").alpha));
        Assert.Equal(60, world.Find<SceneCamera>("Eye").fieldOfView);
        // Once game time flows again, the waiting camera step can finish and reach 20.
        TimeManager.Instance.SetTimeScale(1, 0);
        world.Run(0.6);
        Assert.Equal(20, world.Find<SceneCamera>("Eye").fieldOfView);
    }

    /// <summary>
    /// The camera here lacks a HookCamera. Both the instant change and the gradual one have to end
    /// quietly, so that the list reaches its last step.
    /// </summary>
    [Fact]
    public void AFieldOfViewChangeWithoutACameraHookIsPassedOver()
    {
        using TestWorld world = Scripted.Run(
            "ActionCameraFOV: { fieldOfView: 20, duration: 0 }, ActionCameraFOV: 20, ActionDebugMessage: done",
            "- { name: Eye, components: [SceneCamera] }");
        world.Run(1);
        Assert.Equal(("done", 60f), (world.Said(), world.Find<SceneCamera>("Eye").fieldOfView));
    }

    /// <summary>
    /// The copy is made first, so both objects start from the same material and a change that
    /// leaked through sharing would show on the twin. Material index 3 is past the single material
    /// that Box declares, and the steps after it must still run.
    /// </summary>
    [Fact]
    public void AChangedLookShowsOnThatObjectAlone()
    {
        using TestWorld world = Scripted.Run(
            "ActionInstantiate: { template: Box, storeInstance: thing }, "
            + "ActionChangeColor: { target: Box, color: { global: tint } }, "
            + "ActionChangeMaterial: { targetRenderer: Box, materialIndex: 3 }, "
            + "ActionMaterialTransitionValue: { targetObject: Box, propertyName: glow }",
            "- { name: Box, components: [MeshRenderer: { material: { numbers: { glow: 0 } } }] }");
        world.Run(1.1);
        Material twin = Scripted.Global<SceneObject>("thing").Require<Renderer>().Material!;
        Material own = Scenes.FindNamed("Box")!.Require<Renderer>().Material!;
        Assert.Equal((Color.White, 0), (twin.color, twin.GetNumber("glow")));
        Assert.Equal((Color.Red, 1), (own.color, MathF.Round(own.GetNumber("glow"), 3)));
    }

    /// <summary>
    /// The text "Annex gone" proves the order: loading is awaited until the added scene is live and
    /// its trigger has spoken, and only then is it unloaded.
    /// </summary>
    [Fact]
    public void ScenesAreAddedAndUnloadedInTurn()
    {
        using TestWorld world = Scripted.Blank()
            .With("scenes/annex", "objects: [{ name: Annex, components: [Trigger: [[ActionDebugName]]] }]")
            .Load("""
            - name: Script
              components:
                - Trigger:
                    - - ActionLoadScene: { sceneName: annex, mode: Additive, async: true }
                      - ActionUnloadSceneAsync: annex
                      - ActionDebugMessage: gone
            """);
        world.Step(8);
        Assert.Equal("Annex gone", world.Said());
        // Only the scene that holds the script is left.
        Assert.Single(Scenes.All);
    }
}
