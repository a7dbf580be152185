/*
 * Checks behaviour graphs and the senses that feed them by loading small YAML scenes into a
 * TestWorld, moving time on and reading what happened. Graph tests mostly go through Open, which
 * stores the graph as an asset before it loads an agent that refers to it. Scripted leaves give
 * results fixed in advance and note their calls in Probe, so a test can compare both the graph's
 * answers and the order in which its nodes were visited. Probe's notes are shared static state,
 * which Probe.Take returns and clears.
 */
using System.Text.RegularExpressions;
using Kiln.Behavior;
using Kiln.Core;

namespace Kiln.Tests;

public class BehaviorTests
{
    /// <summary>Each leaf gives the results that its letters name, one a tick, and keeps to the last.</summary>
    [Theory]
    [InlineData("NodeComposite: [F, R, S]", "R", "F R abort:S")]
    [InlineData("NodeComposite: [F, F]", "F", "F F")]
    [InlineData("NodeComposite: { composite: Sequence, outputs: [S, F, R] }", "F", "S F abort:F abort:R")]
    [InlineData("NodeComposite: { composite: Sequence, outputs: [S, ~, R, F] }", "R", "S R")]
    [InlineData("NodeComposite: { composite: Parallel, outputs: [SS, FF, RF] }", "RS", "SS FF RF SS FF RF")]
    [InlineData("NodeDecorator: { decorator: NodeDecoratorInvert, outputs: [RSF] }", "RFS", "RSF RSF RSF")]
    [InlineData("NodeDecorator: { decorator: NodeDecoratorOnce, outputs: [RSF] }", "RSS", "RSF RSF")]
    [InlineData("NodeDecorator: { decorator: { NodeDecoratorRepeater: 2 }, outputs: [F] }", "RRS", "F F")]
    [InlineData("NodeDecorator: { decorator: NodeDecoratorRepeatWhileFail, outputs: [FSF] }", "RSS", "FSF FSF")]
    [InlineData("NodeDecorator: { decorator: NodeDecoratorSuccess, outputs: [S, S] }", "S", "")]
    [InlineData("NodeDecorator: { decorator: NodeDecoratorRepeatWhileSuccess, outputs: [SFS] }", "RFF", "SFS SFS")]
    [InlineData("NodeDecorator: { decorator: NodeDecoratorFail, outputs: [RS] }", "RF", "RS RS")]
    [InlineData("NodeDecorator: [S]", "F", "")]
    public void NodesCombineTheirChildren(string node, string results, string calls)
    {
        // Wraps each whole word spelt with just S, F and R, so "[F, R]" becomes "[Scripted: F,
        // Scripted: R]". The word boundaries keep names such as Sequence intact, and "~" stays an
        // empty slot among the outputs.
        string yaml = Regex.Replace(node, @"\b[SFR]+\b", "Scripted: $0");
        using TestWorld world = Open($"[{yaml}]", "enabled: false");
        // The agent is loaded disabled, so the calls to Execute below are the ticks that count.
        // The length of the expected string sets how many there are, and each result is cut to the
        // first letter of its enum name: "RFS" means three ticks that give R, then F, then S.
        var agent = world.Find<Behavior.Behavior>("agent");
        Assert.Equal(
            results,
            string.Concat(results.Select(_ => $"{agent.behaviorGraph!.Execute(agent.SceneObject, agent)}"[0])));
        Assert.Equal(calls, Probe.Take());
    }

    /// <summary>
    /// With agent and player both at the origin, the distance of 0 passes the limit of 5. The first
    /// run ends by itself after its one-second wait; the second is broken off halfway by moving the
    /// player.
    /// </summary>
    [Fact]
    public void ATaskRunsACopyAndAFailedConditionBreaksItOff()
    {
        using TestWorld world =
            Open("[NodeTask: { if: [ConditionDistanceBelow: 5], do: [ActionWait: 1] }]", "onComplete: Stop");
        var agent = world.Find<Behavior.Behavior>("agent");
        world.Run(0.5);
        // The loaded scene holds no Actions component of its own, so the single one found here was
        // made by the running task.
        Assert.Single(Scenes.FindComponents<Actions>());
        world.Run(1);
        Assert.False(agent.isExecuting);
        Assert.Empty(Scenes.FindComponents<Actions>());

        agent.StartExecuting();
        world.Run(0.5);
        // Nine metres is beyond the limit of 5, and the wait still has half a second to go, so a
        // stop within one step can come just from the condition.
        world.Find("player").Transform.Position = new Vector3(0, 0, 9);
        world.Step();
        Assert.False(agent.isExecuting);
        Assert.Empty(Scenes.FindComponents<Actions>());
    }

    [Fact]
    public void ATaskThatABlockingListHoldsBackRunsOnceThatListEnds()
    {
        using TestWorld world = new TestWorld()
            .With("task", """
                components:
                  - Actions: { runInBackground: false, destroyAfterFinishing: true, actionsList: [ActionDebugMessage: task] }
                """)
            .With("graph", "BehaviorGraph: [NodeTask: { do: task }]")
            .Load("""
                - { name: agent, components: [Behavior: { behaviorGraph: graph, onComplete: Stop }] }
                - { name: first, components: [Actions: { runInBackground: false, actionsList: [ActionWait: 1] }] }
                """);
        var agent = world.Find<Behavior.Behavior>("agent");
        // The blocking list starts before the world runs, so it already holds the floor when the
        // graph's task asks for its turn.
        world.Find<Actions>("first").Execute();
        world.Run(0.9);
        Assert.Equal("", world.Said());
        // The two lists are "first" and the task's own copy, which exists already but has to wait
        // and has said nothing.
        Assert.Equal(2, Scenes.FindComponents<Actions>().Count());

        // Brings the total to 1.1 s, just past the one-second wait. An exact match with "task"
        // also shows that the message came once.
        world.Run(0.2);
        Assert.Equal("task", world.Said());
        world.Step(2);
        Assert.False(agent.isExecuting);
        Assert.Equal("first", Assert.Single(Scenes.FindComponents<Actions>()).Name);
    }

    [Fact]
    public void ASetRateCountsRealTimeAndARandomOrderLastsOneRun()
    {
        using TestWorld world = Open(
            "[NodeComposite: { composite: RandomSequence, outputs: [Scripted: S, Scripted: SS] }]",
            "update: SetFrequency, frequency: 2");
        // Stops game time, so the ticks counted below can come from real time alone.
        Clock.Scale = 0;
        world.Run(10);
        // Both leaves succeed at once, so a run makes two calls, and their different scripts serve
        // as labels. If the order were drawn again in the middle of a run, a pair could hold the
        // same label twice.
        string[] runs = [.. Probe.Calls.Chunk(2).Select(run => string.Join(' ', run))];
        // Ten seconds at 2 ticks a second make 20 runs; 19 is allowed for a tick that falls on the
        // edge of the period.
        Assert.InRange(runs.Length, 19, 20);
        Assert.Equal(["S SS", "SS S"], runs.Distinct().Order());
    }

    [Theory]
    [InlineData("NodeBehaviorGraph: graph", "the graph reaches itself", false)]
    [InlineData("NodeBehaviorGraph: other", "the graph reaches itself", false)]
    [InlineData("NodeTask: { useConditionsList: true }", "uses conditions but has none", false)]
    [InlineData("NodeTask: { do: list }", "the task never ends", true)]
    public void AFaultyGraphIsReportedWithItsLine(string node, string message, bool loads)
    {
        using TestWorld world = new TestWorld()
            .With("list", "components: [Actions: []]")
            .With("graph", $"BehaviorGraph:\n  - {node}")
            .With("other", "BehaviorGraph: [NodeComposite: [NodeBehaviorGraph: graph]]");
        // The filter leaves out faults reported against "other", which lies on the same loop:
        // graph leads to other, and other back to graph.
        string fault = Assert.Single(Content.Check(), fault => fault.Contains("graph.yaml:"));
        // The node is written on the second line of the asset. Were another line reported, the
        // split would give one piece and the index 1 would throw.
        Assert.Contains(message, fault.Split("graph.yaml:2: ")[1]);
        // A graph that loads raises no exception. The last row shows a fault that is reported but
        // does not prevent loading.
        Assert.Equal(loads, Record.Exception(() => Content.Load<BehaviorGraph>("graph")) == null);
    }

    [Theory]
    [InlineData(0, 20, true)]
    [InlineData(50, 10, true)]
    [InlineData(60, 10, false)]
    [InlineData(0, 21, false)]
    [InlineData(-45, 10, false)]
    public void SightNeedsRangeAngleAndAClearLine(float bearing, float distance, bool isSeen)
    {
        using TestWorld world = new TestWorld().Load("""
            - { name: guard, components: [Perception: { visionDistance: 20 }] }
            - { name: wall, position: [-3, 0, 3], components: [BoxCollider] }
            - { name: thief, components: [SphereCollider] }
            """);
        // The guard looks along +Z from the origin, so the bearing is the angle off its gaze. At
        // -45 degrees and 10 m the thief stands near (-7, 0, 7), straight behind the wall at (-3,
        // 0, 3). That angle is smaller than the 50 that passes, so the wall alone hides it.
        world.Find("thief").Transform.Position = PerceptronBase.DirectionFromAngle(null, bearing) * distance;
        world.Step(3);
        Assert.Equal(isSeen, world.Find<Perception>("guard").Sight.CanSee(world.Find("thief")));
    }

    [Fact]
    public void AGroupIsWatchedAsItsListChangesAndADestroyedMemberIsLostOnce()
    {
        using TestWorld world = new TestWorld().Load("""
            - name: guard
              components:
                - Probe
                - Perception
                - ListVariables
                - Trigger as lost: { onExecute: [{ call: Probe.Note, with: lost }] }
                - IgniterGroupInSight: { trigger: lost, listVariables: ., when: OnLoseSight }
            - { name: a, position: [2, 0, 9], components: [SphereCollider] }
            - { name: b, position: [-2, 0, 9], components: [SphereCollider] }
            """);
        // The igniter's "listVariables: ." points at the guard's own list, so pushing and removing
        // here changes the watched group while it is in use.
        var list = world.Find<Variables.ListVariables>("guard");
        list.Push(world.Find("a"));
        world.Step(5);
        list.Push(world.Find("b"));
        world.Step(5);
        // Remove takes an index, so the place of "a" is looked up first.
        list.Remove(list.Objects().ToList().IndexOf(world.Find("a")));
        // Throws away what was noted so far, including anything the removal itself caused.
        Probe.Take();
        world.Find("a").Destroy();
        world.Find("b").Destroy();
        // "a" has left the list, so its destruction must pass unnoticed, while "b" must be
        // reported once and not again on later steps.
        world.Step(9);
        Assert.Single(Probe.Calls, "guard.lost");
    }

    /// <summary>
    /// The fields are pasted into the Behavior's mapping, so they must be written as "key: value"
    /// pairs. Neither object has a position, so both start at the origin.
    /// </summary>
    static TestWorld Open(string graph, string fields) =>
        new TestWorld().With("graph", $"BehaviorGraph: {graph}").Load($$"""
        - { name: agent, components: [Behavior: { behaviorGraph: graph, {{fields}} }] }
        - { name: player, components: [HookPlayer] }
        """);

    sealed class Scripted : Node
    {
        /// <summary>
        /// The shorthand lets "Scripted: RSF" fill this field directly. It needs at least one
        /// letter, since an empty script gives the index -1 in UpdateNode.
        /// </summary>
        [Shorthand]
        public string script = "";

        /// <summary>
        /// Runs on through the life of the node; an abort neither advances nor resets it.
        /// </summary>
        int ticks;

        public override void AbortNode(SceneObject invoker, Behavior.Behavior behavior) =>
            Probe.Calls.Add($"abort:{script}");

        protected override Return UpdateNode(SceneObject invoker, Behavior.Behavior behavior)
        {
            Probe.Calls.Add(script);
            // A letter's place in "NFSR" is the number of its Return value, so F gives 1, S gives
            // 2 and R gives 3. Past the end the last letter repeats: "RF" answers R, F, F and so
            // on.
            return (Return)"NFSR".IndexOf(script[Math.Min(ticks++, script.Length - 1)]);
        }
    }
}
