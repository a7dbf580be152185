/*
 * Pins down how a list of actions runs: stepping and jumping, failure, refusal, cancelling,
 * stopping, and nesting in conditions and timelines. Lists are written as scene text whose steps
 * log a, b or c, so the logged text shows which steps ran and in what order. Two private actions,
 * JumpOnce and Failing, give the lists jumps and errors on demand. The last test covers the
 * lifetime of a manager instance instead.
 */
using System.Collections;
using Kiln.Core;

namespace Kiln.Tests;

public class ActionListTests
{
    const string A = "ActionDebugMessage: a", B = "ActionDebugMessage: b", C = "ActionDebugMessage: c";

    /// <summary>
    /// The list goes on at its index + 1 + the yielded number. JumpOnce sits at index 1, so 1 leads
    /// to index 3, an empty entry that is passed over, and then to c. With -1 it runs again, and
    /// with -2 the list restarts at a. The extreme values must be clamped to the ends of the list
    /// without overflowing.
    /// </summary>
    [Theory]
    [InlineData(0, "a b c")]
    [InlineData(1, "a c")]
    [InlineData(10, "a")]
    [InlineData(int.MaxValue, "a")]
    [InlineData(-1, "a b c")]
    [InlineData(-2, "a a b c")]
    [InlineData(int.MinValue, "a a b c")]
    public void AnAwaitedStepSteersTheList(int jump, string expected)
    {
        using TestWorld world = Scripted.Run($"{A}, JumpOnce: {jump}, {B}, ~, {C}");
        Assert.Equal("a", world.Said());
        // An awaited step costs a frame, and a backward jump passes through JumpOnce twice.
        world.Step(jump < 0 ? 2 : 1);
        Assert.Equal(expected, world.Said());
        // An idle list reports -1.
        Assert.Equal(-1, world.Find<IActionsList>("Script").executingIndex);
    }

    /// <summary>
    /// The errors come from InstantExecute, from the resumed step, from the condition it waits on,
    /// and from a step that ends after yielding only null.
    /// </summary>
    [Theory]
    [InlineData("AtOnce", "broken")]
    [InlineData("Later", "broken")]
    [InlineData("InWait", "broken")]
    [InlineData("NoValue", "without a value")]
    public void AFailedStepEndsItsRunInGoodOrder(string how, string error)
    {
        using TestWorld world = Scripted.World($$"""
            - name: Script
              components: [Actions: { runInBackground: false, actionsList: [{{A}}, Failing: {{how}}, {{B}}] }]
            """);
        // The second run is the real check: a blocking flag left set by the failure would make the
        // list refuse to start, and the text would stay at a single a.
        for (int run = 0; run < 2; run++)
        {
            world.Find<Actions>("Script").Execute();
            world.Step(3);
            world.ExpectError(error);
            Assert.False(Actions.IS_BLOCKING_ACTION_RUNNING);
        }
        Assert.Equal("a a", world.Said());
    }

    /// <summary>
    /// First is refused while it is running, and Second because a blocking list is running. Beside
    /// runs in the background and is let through. The refused starts are not queued, since b is
    /// still missing after First has ended.
    /// </summary>
    [Fact]
    public void ARunningListAndASecondBlockingListAreRefused()
    {
        using TestWorld world = Scripted.World($$"""
            - { name: First, components: [Actions: { runInBackground: false, actionsList: [{{A}}, ActionWait: 1] }] }
            - { name: Second, components: [Actions: { runInBackground: false, actionsList: [{{B}}] }] }
            - { name: Beside, components: [Actions: { destroyAfterFinishing: true, actionsList: [{{C}}] }] }
            """);
        // Fetched before the run, because the object destroys itself when its list finishes.
        Actions beside = world.Find<Actions>("Beside");
        foreach (string name in new[] { "First", "First", "Second", "Beside" }) world.Find<Actions>(name).Execute();
        world.Run(2);
        Assert.Equal("a c", world.Said());
        Assert.False(beside.Exists());
    }

    /// <summary>
    /// Either way a is never said. A plain cancel lets the current wait of 1 second run out, so the
    /// list is still busy at 0.5, whereas an immediate stop ends it at once.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void CancellingLetsTheStepFinishAndStoppingDoesNot(bool stop, bool stillWaits)
    {
        using TestWorld world = Scripted.Run(
            $"ActionActions: other, ActionCancelActions: {{ actions: other, stopImmidiately: {stop} }}",
            $"- {{ name: Other, components: [Actions as other: [ActionWait: 1, {A}]] }}");
        world.Run(0.5);
        Assert.Equal(stillWaits, world.Find<IActionsList>("Other").isExecuting);
        world.Run(1);
        Assert.False(world.Find<IActionsList>("Other").isExecuting);
        Assert.Equal("", world.Said());
    }

    /// <summary>
    /// Start, cancel and restart happen in the same frame, so two runs overlap. The cancellation
    /// must belong to the first run alone: if the restart cleared it, a would be said twice, and if
    /// it hit the second run too, a would not be said.
    /// </summary>
    [Fact]
    public void ACancelledRunEndsThoughTheListIsStartedAgainBeforeItsStepIsDone()
    {
        using TestWorld world = Scripted.Run(
            "ActionActions: other, ActionCancelActions: other, ActionActions: other",
            $"- {{ name: Other, components: [Actions as other: [ActionWait: 1, {A}]] }}");
        world.Run(0.5);
        Assert.True(world.Find<IActionsList>("Other").isExecuting);
        world.Run(1);
        Assert.Equal("a", world.Said());
        Assert.False(world.Find<IActionsList>("Other").isExecuting);
    }

    /// <summary>
    /// Had the inner list survived the stop, it would have said a during the first 2 seconds, and
    /// the text would be "a a b".
    /// </summary>
    [Fact]
    public void StoppingAListStopsTheOneThatItWaitsFor()
    {
        using TestWorld world = Scripted.Run(
            $"ActionActions: {{ actions: other, waitToFinish: true }}, {B}",
            $"- {{ name: Other, components: [Actions as other: [ActionWait: 1, {A}]] }}");
        Actions script = world.Find<Actions>("Script");
        script.Stop();
        world.Run(2);
        script.Execute();
        world.Run(2);
        Assert.Equal("a b", world.Said());
    }

    /// <summary>
    /// The steps are components and go away with the object, so a is not said. The run still sits
    /// out its wait of n = 2 seconds and raises onFinish, which the checks at 1.9 and 2.1 enclose.
    /// </summary>
    [Fact]
    public void ARunOutlivesItsObjectButNotItsSteps()
    {
        using TestWorld world = Scripted.Run($"ActionDestroy: ., ActionWait: {{ waitTime: {{ global: n }} }}, {A}");
        bool hasFinished = false;
        // The object can still be found here because its destruction has not taken effect yet.
        world.Find<Actions>("Script").onFinish.Raised += () => hasFinished = true;
        world.Run(1.9);
        Assert.False(hasFinished);
        world.Run(0.2);
        Assert.True(hasFinished);
        Assert.Equal("", world.Said());
    }

    /// <summary>
    /// The first clause fails because one of its two conditions is false. The second passes and
    /// ends the search; the clause after it and the default actions say a, which would betray a
    /// search that went on. Without waiting, c overtakes the clause's 1 second wait.
    /// </summary>
    [Theory]
    [InlineData(true, "b c")]
    [InlineData(false, "c b")]
    public void ConditionsRunTheFirstClauseThatPasses(bool waits, string expected)
    {
        using TestWorld world = Scripted.Run(
            $"ActionConditions: {{ conditions: Choice, waitToFinish: {waits} }}, {C}", $$"""
            - name: Choice
              components:
                - Conditions:
                    clauses:
                      - { conditionsList: [ConditionSimple, ConditionSimple: false], actions: [{{A}}] }
                      - { conditionsList: [ConditionSimple], actions: [ActionWait: 1, {{B}}] }
                      - { actions: [{{A}}] }
                    defaultActions: [{{A}}]
            """);
        world.Run(1.2);
        Assert.Equal(expected, world.Said());
    }

    /// <summary>
    /// The clip at 1.001 lasts 0.001, less than a frame, and must fire even if no frame falls
    /// inside it. The last track has no binding and has to be harmless.
    /// </summary>
    [Fact]
    public void ATimelineFiresEachClipOncePerPlay()
    {
        using TestWorld world = Scripted.Run("ActionTimeline: Show", $$"""
            - name: Show
              components:
                - TimelinePlayer:
                    - ActionsTrack: { binding: [ActionDebugName], clips: [0, { start: 1.001, duration: 0.001 }] }
                    - ConditionsTrack: { binding: { defaultActions: [{{B}}] }, clips: [0.5] }
                    - TriggerTrack: { binding: { igniters: IgniterInvoke, items: [[{{C}}]] }, clips: [2] }
                    - ActionsTrack: { clips: [0] }
            """);
        TimelinePlayer player = world.Find<TimelinePlayer>("Show");
        // At 0.75 the clips at 0 and 0.5 have fired. The pause holds back the other two, however
        // long it lasts.
        world.Run(0.75);
        player.Pause();
        world.Run(5);
        Assert.Equal("Show b", world.Said());
        player.Play();
        world.Run(5);
        Assert.False(player.IsPlaying);
        // One pass says Show b Show c. By 3.2 the loop has begun again, which adds the last Show,
        // but has not yet reached 0.5 for another b.
        player.loop = true;
        player.Play();
        world.Run(3.2);
        Assert.Equal("Show b Show c Show b Show c Show", world.Said());
    }

    /// <summary>
    /// The block disposes the world before the last two checks. After that, Instance must give null
    /// and not build a new manager during shutdown.
    /// </summary>
    [Fact]
    public void AManagerIsFoundOrMadeAndComesBackUntilTheEnd()
    {
        using (TestWorld world = Scripted.World("- { name: Placed, components: [EventDispatchManager] }"))
        {
            Assert.Equal("Placed", EventDispatchManager.Instance.Name);
            Scenes.Load("test");
            world.Step();
            // With the placed manager gone, the next use of Instance makes one, recognisable by
            // its generated name.
            world.Find("Placed").DestroyImmediate();
            Assert.Equal("Kiln.Core.EventDispatchManager(singleton)", EventDispatchManager.Instance.Name);
        }
        Assert.True(EventDispatchManager.isExiting);
        Assert.Null(EventDispatchManager.Instance);
    }

    /// <summary>
    /// Yields its number to the list, which reads it as a jump.
    /// </summary>
    sealed class JumpOnce : IAction
    {
        [Shorthand]
        public int by;

        public override IEnumerator Execute(SceneObject? target, IAction?[] actions, int index)
        {
            // The number is cleared when the list resumes the step. Without that, -1 and -2 would
            // jump back forever.
            yield return by;
            by = 0;
        }
    }

    /// <summary>
    /// Throws at the moment chosen by how, or for NoValue ends without having yielded a number.
    /// </summary>
    sealed class Failing : IAction
    {
        public enum How { AtOnce, Later, InWait, NoValue }

        [Shorthand]
        public How how = How.AtOnce;

        /// <summary>
        /// Returns false for the other modes, which sends the list on to Execute.
        /// </summary>
        public override bool InstantExecute(SceneObject? target, IAction?[] actions, int index) =>
            how == How.AtOnce && Break();

        public override IEnumerator Execute(SceneObject? target, IAction?[] actions, int index)
        {
            yield return how == How.InWait ? Wait.Until(Break) : null;
            if (how == How.Later) Break();
        }

        /// <summary>
        /// Declared as bool only so that it fits both the &amp;&amp; above and the predicate of
        /// Wait.Until; it never returns.
        /// </summary>
        static bool Break() => throw new InvalidOperationException("broken");
    }
}
