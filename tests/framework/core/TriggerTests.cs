/*
 * Checks when triggers fire and which object they pass on as the invoker. Helpers at the end of
 * the class build a Subject with a trigger and, where needed, a Hero or a camera with a pointer. A
 * test then feeds keys, pointer moves or physics into the world, and Firings counts the log
 * entries that carry the invoker's name. Many tests count twice, halfway and at the end, to tell
 * an igniter that fires at the beginning of something from one that fires at its end.
 */
using Kiln.Core;
using Kiln.Variables;

namespace Kiln.Tests;

public class TriggerTests
{
    /// <summary>
    /// Lies outside both the subject and the 200 by 200 panel in the middle of the screen.
    /// </summary>
    static readonly Vector2 Corner = new(5, 5);

    /// <summary>
    /// Evaluated at each use, so it follows the current screen size.
    /// </summary>
    static Vector2 Middle => Screen.Size / 2;

    /// <summary>
    /// The first item's wait must not hold up the other two, so Gun and burst are logged before the
    /// event goes out at 0.5 seconds. The listener's name gun-MOUNTED matches " Gun Mounted", so
    /// case, outer spaces and the kind of separator do not matter. The copy of burst is gone at the
    /// end because its list destroys it.
    /// </summary>
    [Fact]
    public void WithoutAnIgniterItemsStartTogetherOnTheFirstFrame()
    {
        using TestWorld world = Scripted.Blank()
            .With("burst", "components: [Actions: { destroyAfterFinishing: true, actionsList: [ActionDebugName: .] }]")
            .Load("""
                - name: Gun
                  components:
                    - Trigger:
                        items:
                          - actions:
                              - ActionWait: { waitTime: 0.5 }
                              - ActionDispatchEvent: { eventName: " Gun Mounted" }
                          - conditions: { defaultActions: [ActionDebugName] }
                          - burst
                    - Trigger: { igniters: { IgniterEventReceive: gun-MOUNTED }, items: [[ActionDebugMessage: heard]] }
                """);
        world.Run(1);
        Assert.Equal("Gun burst heard", world.Said());
        Assert.Null(Scenes.FindNamed("burst"));
    }

    /// <summary>
    /// An igniter set for the running platform replaces the one under All, and All serves where
    /// there is none. The other key is tapped first to show that the two are not active together.
    /// </summary>
    [Theory]
    [InlineData(false, Key.D)]
    [InlineData(true, Key.A)]
    public void OnlyTheRunningPlatformsIgniterFires(bool touch, Key key)
    {
        using TestWorld world = Scripted.Blank(settings: new WorldSettings { Touch = touch })
            .Load(Subject("{ Desktop: { IgniterKeyDown: D }, All: { IgniterKeyDown: A } }"));
        world.Tap(key == Key.A ? Key.D : Key.A);
        Assert.Equal("", world.Said());
        world.Tap(key);
        Assert.Equal("Subject", world.Said());
    }

    /// <summary>
    /// Only the running platform's igniter is switched on, even though the scene had disabled it.
    /// Mobile keeps its enabled state and Switch its disabled one. Being enabled is not enough to
    /// fire, as the tap on M shows.
    /// </summary>
    [Fact]
    public void IgnitersOfOtherPlatformsKeepTheStateThatTheyWereGivenAndStayInert()
    {
        using TestWorld world = Scripted.Blank().Load(Subject("""
            { Desktop: { IgniterKeyDown: { keyCode: D, enabled: false } }, Mobile: { IgniterKeyDown: M },
              Switch: { IgniterKeyDown: { keyCode: S, enabled: false } } }
            """.ReplaceLineEndings(" ")));
        Trigger.PlatformIgniters igniters = world.Find<Trigger>("Subject").igniters;
        Assert.Equal(
            (true, true, false),
            (igniters[(int)Trigger.Platforms.Desktop].Enabled, igniters[(int)Trigger.Platforms.Mobile].Enabled,
                igniters[(int)Trigger.Platforms.Switch].Enabled));
        world.Tap(Key.M);
        Assert.Equal("", world.Said());
        world.Tap(Key.D);
        Assert.Equal("Subject", world.Said());
    }

    /// <summary>
    /// Of three attempts only the first runs. Disabling fires the igniter with the hero exactly 5
    /// away, which still counts as within the distance. At 5.01 the call is refused for distance.
    /// After the step the distance no longer matters, but the object has been inactive since an
    /// earlier frame.
    /// </summary>
    [Fact]
    public void ATriggerRunsInTheFrameOfItsDisablingAndWithinItsDistance()
    {
        using TestWorld world = Scripted.World(
            Subject("IgniterDisabled") + "\n- { name: Hero, position: [5, 0, 0], components: [HookPlayer] }");
        Trigger trigger = world.Find<Trigger>("Subject");
        trigger.minDistance = true;
        trigger.SceneObject.SetActive(false);
        world.Find("Hero").Transform.Position += new Vector3(0.01f, 0, 0);
        trigger.Execute();
        trigger.minDistance = false;
        world.Step();
        trigger.Execute();
        Assert.Equal("Subject", world.Said());
    }

    /// <summary>
    /// The igniter is listed before the trigger, so the order of components must not keep the
    /// trigger from running when the object is switched off.
    /// </summary>
    [Fact]
    public void AnIgniterAheadOfItsTriggerStillAnswersTheDisabling()
    {
        using TestWorld world = Scripted.World("""
            - name: A
              components: [IgniterDisabled as off, Trigger: { igniters: off, items: [[ActionDebugName]] }]
            """);
        world.Step();
        world.Find("A").SetActive(false);
        Assert.Equal("A", world.Said());
    }

    /// <summary>
    /// The copy is renamed before the next step so that its own run logs B. A copy that started
    /// twice would log B twice, and one that took itself for already started would log nothing.
    /// </summary>
    [Fact]
    public void ACopyOfALiveStartTriggerRunsOnce()
    {
        using TestWorld world = Scripted.World("- { name: A, components: [Trigger: [[ActionDebugName]]] }");
        world.Find("A").Copy().Name = "B";
        world.Step(2);
        Assert.Equal("A B", world.Said());
    }

    /// <summary>The script holds the key for some seconds with the pointer on the subject, then lets go.</summary>
    [Theory]
    [InlineData("IgniterKeyDown", Key.Space, 0.3, 1, 1)]
    [InlineData("IgniterKeyUp", Key.Space, 0.3, 0, 1)]
    [InlineData("IgniterWhileKeyDown", Key.Space, 0.1, 6, 6)]
    [InlineData("IgniterKeyHold", Key.Space, 0.3, 0, 0)]
    [InlineData("IgniterKeyHold", Key.Space, 0.6, 0, 1)]
    [InlineData("{ IgniterKeyHold: { execute: OnTimeout } }", Key.Space, 2, 1, 1)]
    [InlineData("IgniterHoverPressKey", Key.E, 0.1, 1, 1)]
    [InlineData("IgniterHoverHoldKey", Key.E, 0.6, 0, 1)]
    [InlineData("{ IgniterMouseDown: Right }", Key.MouseRight, 0.1, 1, 1)]
    [InlineData("IgniterMouseUp", Key.MouseLeft, 0.1, 0, 1)]
    [InlineData("IgniterWhileMouseDown", Key.MouseLeft, 0.1, 6, 6)]
    [InlineData("IgniterMouseMiddleClick", Key.MouseMiddle, 0.1, 0, 1)]
    [InlineData("IgniterMouseRightClick", Key.MouseLeft, 0.1, 0, 0)]
    [InlineData("IgniterMouseHoldRight", Key.MouseRight, 1, 0, 1)]
    [InlineData("IgniterMouseHoldRight", Key.MouseLeft, 1, 0, 0)]
    [InlineData("{ IgniterMouseHoldLeft: { execute: OnTimeout } }", Key.MouseLeft, 2, 1, 1)]
    [InlineData("IgniterMouseHoldMiddle", Key.MouseMiddle, 1, 0, 1)]
    [InlineData("IgniterCursorRaycast", Key.MouseLeft, 0.1, 0, 1)]
    [InlineData("IgniterRaycastMousePosition", Key.MouseLeft, 0.1, 0, 1)]
    [InlineData("IgniterMouseEnter", Key.Space, 0.1, 1, 1)]
    [InlineData("IgniterMouseExit", Key.Space, 0.1, 0, 0)]
    public void KeysAndThePointerFireAsOftenAsTheyShould(
        string igniter, Key key, double seconds, int whileHeld, int inAll)
    {
        using TestWorld world = Watched(igniter);
        // Frames last a sixtieth of a second, so 0.1 seconds are 6 frames and the While igniters
        // fire 6 times. Click, Up and Hold igniters fire on release, and a hold needs to last more
        // than 0.3 but no more than 0.6 seconds for IgniterKeyHold; with OnTimeout it fires while
        // the key is still down. IgniterMouseEnter has already fired in Watched, and
        // IgniterMouseExit stays at 0 because the pointer never leaves.
        world.Feed.Press(key);
        world.Run(seconds);
        Assert.Equal(whileHeld, Firings(world));
        world.Feed.Release(key);
        world.Step(3);
        Assert.Equal(inAll, Firings(world));
    }

    /// <summary>
    /// The second click, without the canvas, proves that the panel was what blocked the first and
    /// that the igniter works.
    /// </summary>
    [Theory]
    [InlineData("IgniterMouseLeftClick")]
    [InlineData("IgniterCursorRaycast")]
    [InlineData("IgniterRaycastMousePosition")]
    public void AClickOnAPanelNeverReachesTheObjectBehindIt(string igniter)
    {
        using TestWorld world = Watched(igniter, Cover);
        world.Click(Middle);
        Assert.Equal(0, Firings(world));

        world.Find("Canvas").SetActive(false);
        world.Step();
        world.Click(Middle);
        Assert.Equal(1, Firings(world));
    }

    /// <summary>
    /// The variable hit starts empty and is stored on the subject, so it must stay null while the
    /// panel covers the object and hold the subject once the panel is gone. The collider argument
    /// is pasted into the component list, which is how the variables get onto the subject.
    /// </summary>
    [Fact]
    public void ARayFromThePointerMeetsNothingBehindAPanel()
    {
        using TestWorld world = Watched(
            "{ IgniterKeyDown: S }",
            Cover,
            "[ActionStoreRaycastMouse: { storeObject: { local: hit, on: Subject } }]",
            "BoxCollider, LocalVariables: { references: [{ name: hit, object: ~ }] }");
        world.Tap(Key.S);
        Assert.Null(VariablesManager.GetLocal(world.Find("Subject"), "hit"));

        world.Find("Canvas").SetActive(false);
        world.Step();
        world.Tap(Key.S);
        Assert.Equal(world.Find("Subject"), VariablesManager.GetLocal(world.Find("Subject"), "hit"));
    }

    /// <summary>
    /// Clicking moves the pointer: the first click brings it onto the panel, and the second, in the
    /// corner, takes it off. Enter therefore counts 1 and stays there, while exit goes from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData("IgniterOnMouseEnterUI", 1)]
    [InlineData("IgniterOnMouseExitUI", 0)]
    public void ThePointerCrossesAPanelOnceEachWay(string igniter, int whileOver)
    {
        using TestWorld world = Scripted.World(
            $"- name: Canvas\n  components: [Canvas]\n  children:\n    {Subject(igniter, "Panel, Box: [200, 200]")}");
        world.Click(Middle);
        Assert.Equal(whileOver, Firings(world));
        world.Click(Corner);
        Assert.Equal(1, Firings(world));
    }

    /// <summary>
    /// The second click comes 0.6 seconds after the first, too late, and starts a new count. The
    /// third follows it by about 0.2 and the fourth by about 0.3, and both fire, since a double
    /// click does not use up its first click. The last click misses the subject.
    /// </summary>
    [Fact]
    public void ADoubleClickIsAnyClickWithinHalfASecondOfTheFirst()
    {
        using TestWorld world = Watched("{ IgniterMouseLeftClick: DoubleClick }");
        foreach (double pause in new[] { 0.6, 0.2, 0.1, 0 })
        {
            world.Click(Middle);
            world.Run(pause);
        }
        world.Click(Corner);
        Assert.Equal(2, Firings(world));
    }

    /// <summary>The hero passes through the subject, and is inside it from about 0.5 s to about 1.5 s.</summary>
    [Theory]
    [InlineData("IgniterTriggerEnter", 1, 1)]
    [InlineData("{ IgniterTriggerEnter: Subject }", 0, 0)]
    [InlineData("{ IgniterTriggerEnterTag: Player }", 1, 1)]
    [InlineData("IgniterTriggerEnterTag", 0, 0)]
    [InlineData("{ IgniterTriggerExit: Hero }", 0, 1)]
    [InlineData("IgniterTriggerExitTag", 0, 1)]
    [InlineData("{ IgniterTriggerStayTimeout: 0.2 }", 1, 1)]
    [InlineData("IgniterPlayerEnter", 1, 1)]
    [InlineData("IgniterPlayerExit", 0, 1)]
    [InlineData("IgniterPlayerEnterPressKey", 0, 1)]
    [InlineData("{ IgniterPlayerStayTimeout: 0.7 }", 0, 1)]
    [InlineData("IgniterPlayerStayTimeout", 0, 0)]
    public void VolumesFireForWhoeverPassesThrough(string igniter, int halfWay, int inAll)
    {
        using TestWorld world =
            Scripted.World(Subject(igniter, "BoxCollider: { isVolume: true }") + "\n" + Hero("[-2, 0, 0]"));
        // Starting at x = -2 with a speed of 2, the hero is at the centre after 1 second. It
        // touches the volume from x = -1 to x = 1, a stay of about 1 second: a timeout of 0.2 is
        // over by halfway, 0.7 only later, and the default never.
        world.Find<RigidBody>("Hero").Velocity = new Vector3(2, 0, 0);
        // This tap comes while the hero is still outside and must not count for
        // IgniterPlayerEnterPressKey; the second tap comes while it is inside.
        world.Tap(Key.E);
        world.Run(1);
        Assert.Equal(halfWay, Firings(world, "Hero"));
        world.Tap(Key.E);
        world.Run(3);
        // Without a tag set, the enter igniter ignores the hero, while the exit igniter accepts
        // it.
        Assert.Equal(inAll, Firings(world, "Hero"));
    }

    [Theory]
    [InlineData("IgniterCollisionEnter: { storeCollider: thing }", 1)]
    [InlineData("IgniterCollisionEnterTag: { withTag: Player, storeCollider: thing }", 1)]
    [InlineData("IgniterCollisionExit: { storeCollider: thing }", 0)]
    [InlineData("IgniterCollisionExitTag: { withTag: Player, storeCollider: thing }", 0)]
    public void ContactsFireAtTheirBeginningOrTheirEnd(string igniter, int whileTouching)
    {
        using TestWorld world = Scripted.World(Subject($"{{ {igniter} }}") + "\n" + Hero("[0, 1.1, 0]"));
        RigidBody hero = world.Find<RigidBody>("Hero");
        // Hero is built without gravity, so it is switched on here to let it drop onto the
        // subject.
        hero.Gravity = true;
        world.Run(0.5);
        Assert.Equal(whileTouching, Firings(world, "Hero"));
        // The upward speed is large enough that the hero is not back within the next half second,
        // so an enter igniter cannot fire a second time.
        hero.Velocity = new Vector3(0, 20, 0);
        world.Run(0.5);
        Assert.Equal(1, Firings(world, "Hero"));
        // The igniter stores the object that touched the subject, which is the hero and not the
        // subject itself.
        Assert.Same(hero.SceneObject, Scripted.Global<SceneObject>("thing"));
    }

    /// <summary>
    /// The expected text also fixes the order of the events.
    /// </summary>
    [Fact]
    public void ListenersHearSavesLoadsVariablesAndSightUntilDestroyed()
    {
        using TestWorld world = Scripted.World("""
            - { name: Camera, position: [0, 0, -5], components: [SceneCamera] }
            - name: Ears
              components:
                - MeshRenderer: { mesh: { Primitive: { shape: Box } } }
                - Trigger: { igniters: IgniterOnSave, items: [[ActionDebugMessage: save]] }
                - Trigger: { igniters: IgniterOnLoad, items: [[ActionDebugMessage: load]] }
                - Trigger: { igniters: { IgniterVariable: n }, items: [[ActionDebugMessage: n]] }
                - Trigger: { igniters: IgniterVisible, items: [[ActionDebugMessage: seen]] }
                - Trigger: { igniters: IgniterInvisible, items: [[ActionDebugMessage: unseen]] }
                - Trigger: { igniters: IgniterEnabled, items: [[ActionDebugMessage: on]] }
            """);
        world.Step(2);
        // Loading restores n and so sets off its listener at once, while the load message only
        // arrives in a later frame.
        SaveLoadManager.Instance.Save(0);
        SaveLoadManager.Instance.Load(0);
        Assert.Equal("on seen save n", world.Said());
        // Turned by 180 degrees, the camera has the object behind it, which fires
        // IgniterInvisible.
        world.Find("Camera").Transform.Euler = new Vector3(0, 180, 0);
        world.Step(2);
        // From here on nothing may be added to the text: the listeners have to be detached when
        // their object is destroyed, or the save and the change of n would be heard.
        world.Find("Ears").DestroyImmediate();
        SaveLoadManager.Instance.Save(0);
        VariablesManager.SetGlobal("n", 1);
        Assert.Equal("on seen save n load unseen", world.Said());
    }

    /// <summary>A panel over the middle of the screen.</summary>
    const string Cover = "- { name: Canvas, components: [Canvas], children: [{ name: Cover, components: [Panel, Box: [200, 200]] }] }";

    /// <summary>
    /// The object stands at the origin. The collider text is pasted into the component list as it
    /// is, so it may name several components, and the default action logs the invoker's name for
    /// Firings.
    /// </summary>
    static string Subject(string igniters, string collider = "BoxCollider", string actions = "[ActionDebugName]") =>
        $"- {{ name: Subject, components: [{collider}, "
        + $"Trigger: {{ igniters: {igniters}, items: [{actions}] }}] }}";

    /// <summary>
    /// Carries both the Player tag and HookPlayer, so tag igniters and player igniters alike can
    /// recognise it. Without gravity it moves only as the test sets its velocity.
    /// </summary>
    static string Hero(string position) =>
        $"- {{ name: Hero, tag: Player, position: {position}, "
        + "components: [HookPlayer, SphereCollider, RigidBody: { gravity: false }] }";

    /// <summary>
    /// The camera at z = -5 looks along +Z at the subject, so the middle of the screen lies on it.
    /// The caller owns the returned world and must dispose it.
    /// </summary>
    static TestWorld Watched(
        string igniter, string more = "", string actions = "[ActionDebugName]", string collider = "BoxCollider")
    {
        TestWorld world = Scripted.World(
            Subject(igniter, collider, actions)
            + "\n- { name: Camera, position: [0, 0, -5], components: [SceneCamera, HookCamera, WorldPointer] }\n"
            + more);
        world.Feed.MoveTo(Middle);
        // Gives the pointer time to register on the subject before the test begins.
        world.Step(3);
        return world;
    }

    /// <summary>
    /// Counts only entries that equal the name exactly. Key and pointer igniters pass on the
    /// subject itself, while volumes and contacts pass on the hero that caused them.
    /// </summary>
    static int Firings(TestWorld world, string invoker = "Subject") =>
        world.Entries.Count(entry => entry.Message == invoker);
}
