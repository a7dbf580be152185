/*
 * Checks the order in which objects are created, called each frame and destroyed, and what scenes,
 * copies, messages and the object pool do at the edges of that order. Most tests put Probe
 * components into a small scene; these note each hook as "object.hook" in a shared log, and
 * Probe.Take returns what was noted since the last call. A test therefore calls Take to drop the
 * notes of loading before it looks at a later phase. The small components at the end of the class
 * add what Probe lacks: a snapshot, failures and a callback.
 */
using System.Collections;

namespace Kiln.Tests;

public class LifecycleTests
{
    const string TwoProbes = """
        - { name: a, components: [Probe] }
        - { name: b, components: [Probe] }
        """;

    [Fact]
    public void ASceneCreatesEverythingBeforeAnyFrameAndQuitsInOrder()
    {
        using TestWorld world = new TestWorld { FrameSeconds = 0.02 }.Load(TwoProbes);
        Assert.Equal("a.created b.created a.enabled b.enabled", Probe.Take());
        world.Step();
        Assert.Equal("a.first b.first a.step b.step a.frame b.frame a.after b.after", Probe.Take());
        world.World.Dispose();
        // Quitting reaches both objects before either is taken down; after that each is disabled
        // and destroyed in turn.
        Assert.Equal("a.quitting b.quitting a.disabled a.destroyed b.disabled b.destroyed", Probe.Take());
    }

    [Fact]
    public void AFramesPhasesComeInOrderWhateverFailsInThem()
    {
        using TestWorld world = new TestWorld { FrameSeconds = 0.02 }.Load("- { name: a, components: [Phases] }");
        // Destroyed before the step, the object still goes through the whole frame, and its last
        // two hooks close the list.
        world.Find("a").Destroy();
        Probe.Take();
        world.Step();
        // Both routines throw right after "stepped" and "routine", yet the later phases follow.
        Assert.Equal(
            "first step stepped frame routine delay animate goals after draw disabled destroyed",
            Probe.Take().Replace("a.", ""));
        Assert.Equal("a: Phases", world.Entries[^1].Source);
        world.ExpectError("on purpose");
    }

    [Fact]
    public void AnInactiveObjectWaitsAndADisabledComponentIsOnlyCreated()
    {
        using TestWorld world = new TestWorld().Load("""
            - { name: parent, active: false, children: [{ name: a, components: [Probe] }] }
            - { name: b, components: [Probe: { enabled: false }] }
            """);
        world.Step();
        Assert.Equal("b.created", Probe.Take());
        world.Find("parent").SetActive(true);
        world.Find("parent").SetActive(false);
        // Leaving the inactive parent makes the object active again; it is enabled a second time
        // but not created a second time.
        world.Find("a").Transform.SetParent(null);
        Assert.Equal("a.created a.enabled a.disabled a.enabled", Probe.Take());
    }

    [Fact]
    public void DestroyWaitsForTheEndOfTheFrameAndThenCountsAsNone()
    {
        using TestWorld world = new TestWorld().Load("- { name: a, children: [{ name: b, components: [Probe] }] }");
        (SceneObject a, Probe probe) = (world.Find("a"), world.Find<Probe>("b"));
        a.Destroy();
        Assert.True(probe.Exists());
        world.Step();
        Assert.EndsWith("b.after b.disabled b.destroyed", Probe.Take());
        // After the frame the references still point at objects, but Exists is false for the
        // object, its child's component and that child's Transform. Get then finds nothing, while
        // the name can still be read.
        Assert.False(a.Exists() || probe.Exists() || probe.Transform.Exists());
        Assert.Null(probe.Get<Probe>());
        Assert.Equal("b", probe.Name);
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void ACopyIsCompleteWhenCreatedAndItsReferencesLeadIntoItself()
    {
        using TestWorld world = new TestWorld()
            .With("gun", "components: [Witness: { muzzle: tip, shell: shell, marks: [1] }]\nchildren: [name: tip]")
            .With("shell", "name: shell")
            .Load("- { name: mount, position: [0, 5, 0], rotation: [0, 90, 0], scale: 2 }");
        var original = Content.Load<Witness>("gun");
        // The mount is moved, turned and scaled, so the copy lands on (1, 2, 3) only if the
        // position is taken as a world position.
        Witness copy = original.Copy(new Vector3(1, 2, 3), Quaternion.Identity, world.Find("mount").Transform);

        Assert.Equal("mount/gun/tip at (1, 2, 3)", copy.SeenWhenCreated);
        Assert.Null(original.SeenWhenCreated);
        // A reference to something outside the copied tree stays shared, while a list is copied,
        // so that changing one does not change the other.
        Assert.Same(original.shell, copy.shell);
        Assert.NotSame(original.marks, copy.marks);
    }

    [Fact]
    public void AFailingHookIsLoggedWithItsObjectAndTheFrameGoesOn()
    {
        using TestWorld world = new TestWorld().Load("- { name: a, components: [Probe, EarlyFailure] }");
        // EarlyFailure is listed after Probe but runs before it because of its call order, so
        // "a.frame" proves that the frame went on after the exception.
        world.Step();
        Assert.Contains("a.failing a.frame", Probe.Take());
        Assert.Equal("a: EarlyFailure", world.Entries[^1].Source);
        world.ExpectError("on purpose");
    }

    [Fact]
    public void ScenesLoadAloneOrOnTopAndSurvivorsStay()
    {
        using TestWorld world = new TestWorld().With("scenes/other", "objects: [{ name: c }]").Load(TwoProbes);
        // Sorting makes the result independent of the order of the objects, and the length filter
        // leaves out those with longer names.
        string Names() =>
            string.Concat(Scenes.Objects().Select(item => item.Name).Where(name => name.Length == 1).Order());
        world.Find("a").KeepAcrossScenes();

        SceneChange change = Scenes.Load("other", SceneLoadMode.Additive, asynchronously: true);
        Assert.True(world.RunUntil(() => change.IsDone, 1));
        Assert.Equal("abc", Names());
        Scenes.Unload("other");
        world.Step();
        Assert.Equal("ab", Names());
        // A plain load replaces what is there: b goes, c comes, and a stays because it was kept
        // across scenes.
        Scenes.Load("other");
        world.Step();
        Assert.Equal(("ac", "other"), (Names(), Scenes.Active.Name));
    }

    [Fact]
    public void LastCallsCannotSaveAnythingOfTheDyingTree()
    {
        using TestWorld world = new TestWorld().With("puff", "components: [Probe]")
            .Load("- { name: stage, components: [Hooked], children: [{ name: smoke, components: [Probe] }] }");
        (SceneObject stage, SceneObject smoke) = (world.Find("stage"), world.Find("smoke"));
        SceneObject puff = Content.Load<SceneObject>("puff");
        // This leaves the pool with a copy that was spawned under the stage, which the Spawn in
        // the callback could pick up while the stage is dying.
        ObjectPool.Despawn(ObjectPool.Spawn(puff, stage.Transform));
        stage.Require<Hooked>().Destroyed = () =>
        {
            smoke.Transform.SetParent(null);
            ObjectPool.Spawn(puff);
        };

        stage.DestroyImmediate();
        // Detaching during the stage's last call comes too late for smoke, whereas the puff
        // spawned in the same call must come out alive and enabled.
        Assert.False(smoke.Exists());
        Assert.True(world.Find<Probe>("puff").IsActiveAndEnabled);
    }

    [Fact]
    public void DestroyingATemplateFailsInTheCallerAndNotInTheFrame()
    {
        using TestWorld world = new TestWorld().With("round", "name: round").Load();
        Assert.Throws<InvalidOperationException>(() => Content.Load<SceneObject>("round").Destroy());
        // One more frame shows that the refused call left nothing behind to fail later.
        world.Step();
    }

    [Fact]
    public void ASceneThatLoadsItselfDoesSoOnceAFrame()
    {
        using TestWorld world = new TestWorld().Load();
        int loads = 0;
        Scenes.Loaded += (scene, _) =>
        {
            // Each load asks for the next one. Done at once, the requests would nest up to the cap
            // of 100; put off to the next frame, three frames give three loads.
            if (++loads < 100) Scenes.Load(scene.Name);
        };
        Scenes.Load("test");
        world.Step(3);
        Assert.Equal(3, loads);
    }

    [Fact]
    public void ACopyMadeInMidFrameGetsItsFirstFrameLaterButBeforeAnyRecurringCall()
    {
        using TestWorld world = new TestWorld().With("b", "components: [Probe]").Load("- name: a");
        Clock.Scale = 0;
        // With the clock at a standstill only an unscaled tween runs. Its length of 0 ends it in
        // the first frame, so one copy is made, in the middle of that frame.
        _ = new Tween(world.Find("a"), 0, _ => Content.Load<Probe>("b").Copy().Note("set")) { Unscaled = true };
        world.Step(2);
        // In its first frame the copy gets "first" and "after" but no "frame"; the second frame
        // brings "frame". No physics step appears, as time stands still.
        Assert.Equal("b.created b.enabled b.set b.first b.after b.frame b.after", Probe.Take());
    }

    [Fact]
    public void MessagesReachOnlyComponentsThatHaveTheMethod()
    {
        using TestWorld world = new TestWorld().Load("- { name: a, components: [Probe, Witness] }");
        Probe.Take();
        // Witness has no Note method and is passed over; a message that no component knows does
        // nothing.
        world.Find("a").Send("Note", "hello");
        world.Find("a").Send("Nothing");
        Assert.Equal("a.hello", Probe.Take());
    }

    [Fact]
    public void ThePoolReusesCopiesButNeverADestroyedOneAndALateReturnSparesTheNextLife()
    {
        using TestWorld world = new TestWorld().With("round", "name: round").Load("- name: stage");
        // The stage may be gone by the last call, and the copy then gets no parent.
        SceneObject Spawn() =>
            ObjectPool.Spawn(Content.Load<SceneObject>("round"), Scenes.FindNamed("stage")?.Transform);

        SceneObject first = Spawn();
        ObjectPool.Despawn(first, afterSeconds: 1);
        ObjectPool.Despawn(first);
        // The repeated return must not put the copy into the pool twice, or the two spawns below
        // would hand out the same object.
        ObjectPool.Despawn(first);
        Assert.Same(first, Spawn());
        Assert.NotSame(first, Spawn());
        // The return due after 1 s was asked for in the copy's former life, so it must not take
        // the copy away from its present user.
        world.Run(2);
        Assert.True(first.IsActive);

        ObjectPool.Despawn(first);
        // The returned copy was spawned under the stage; whatever goes down with the stage must
        // not be handed out again.
        world.Find("stage").DestroyImmediate();
        Assert.True(Spawn() is { IsActive: true, IsDestroyed: false });
    }

    sealed class Witness : Component
    {
        public Transform? muzzle = null;
        public Template? shell = null;
        public List<int> marks = [];

        public string? SeenWhenCreated { get; private set; }

        protected override void WhenCreated()
        {
            Vector3 at = Vector3.Round(Transform.Position);
            // Recorded inside the hook, so a parent, position or reference that is set only later
            // shows up as a wrong text.
            SeenWhenCreated = $"{muzzle?.Path} at ({at.X}, {at.Y}, {at.Z})";
        }
    }

    sealed class Phases : Probe
    {
        /// <summary>
        /// Runs while the scene loads, so the two routines and the delay fall due in the first
        /// frame, each in its own phase.
        /// </summary>
        protected override void WhenEnabled()
        {
            StartRoutine(FailAfter(Wait.PhysicsStep, "stepped"));
            StartRoutine(FailAfter(null, "routine"));
            Delay.NextFrame.OnCompleted(() => Note("delay"));
        }

        protected override void Animate() => Note("animate");

        protected override void AfterAnimation() => Note("goals");

        protected override void DrawInterface() => Note("draw");

        IEnumerator FailAfter(Wait? wait, string what)
        {
            yield return wait;
            // Noted before the throw, so the log shows when the routine was resumed even though it
            // fails.
            Note(what);
            throw new InvalidOperationException("on purpose");
        }
    }

    sealed class Hooked : Component
    {
        public Action? Destroyed { get; set; }

        /// <summary>
        /// The callback runs while the tree is being destroyed, which lets a test interfere at that
        /// moment.
        /// </summary>
        protected override void WhenDestroyed() => Destroyed?.Invoke();
    }

    [CallOrder(-1)]
    sealed class EarlyFailure : Component
    {
        protected override void EveryFrame()
        {
            Require<Probe>().Note("failing");
            throw new InvalidOperationException("on purpose");
        }
    }
}
