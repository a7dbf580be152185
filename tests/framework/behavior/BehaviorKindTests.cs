/*
 * Checks behavior graphs, perception and sight by running small scenes in a headless world. Most
 * tests go through Run, which sets up the guard, the idler and the player, lets the guard's graph
 * tick twice, clears the record and then executes the given steps on the guard. What follows is
 * read from Probe, where the Says condition leaves its words, or from the messages that the world
 * has said. The last two tests build worlds of their own, for a nested graph and a coroutine node.
 */
using System.Collections;
using Kiln.Behavior;
using Kiln.Core;
using Kiln.Core.Hooks;

namespace Kiln.Tests;

/// <summary>The guard, who is the invoker, looks from inside its own collider at the player, 8 m ahead.</summary>
public class BehaviorKindTests
{
    /// <summary>Each tick of the guard's graph says "tick", and the first of each run "first" as well.</summary>
    const string Graph = """
        BehaviorGraph:
          - NodeComposite:
              composite: Parallel
              outputs:
                - NodeDecorator: { decorator: NodeDecoratorOnce, outputs: [NodeTask: { if: [Says: first] }] }
                - NodeDecorator: { decorator: NodeDecoratorRunning, outputs: [NodeTask: { if: [Says: tick] }] }
        """;

    /// <summary>
    /// The first run has begun before the steps, so "first" appears again only where they begin a
    /// new one. Stopping and then forcing an update gives a bare "tick", since the old run is still
    /// remembered; stopping and starting gives "first tick tick". Starting a graph that already
    /// runs changes nothing, and steps aimed at the player or the idler leave the guard's ticks
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("", "tick tick")]
    [InlineData("ActionStopBehavior: Invoker", "")]
    [InlineData("ActionStopBehavior: Invoker, ActionForceUpdateBehavior: Invoker", "tick")]
    [InlineData("ActionStartBehavior: Invoker", "tick tick")]
    [InlineData("ActionStopBehavior: Invoker, ActionStartBehavior: Invoker", "first tick tick")]
    [InlineData("ActionResetBehavior: Invoker", "first tick tick")]
    [InlineData("ActionSetUpdateBehavior: Invoker", "")]
    [InlineData("ActionStopBehavior: Player, ActionForceUpdateBehavior: Idler", "tick tick")]
    public void StepsGovernTheTicksOfTheNextTwoFrames(string steps, string ticks)
    {
        using TestWorld world = Run(steps);
        world.Step(2);
        Assert.Equal(ticks, Probe.Take());
    }

    /// <summary>
    /// The player at (1, 0, 8) is atan(1/8), or 7.1 degrees, off the guard's forward axis: within 8
    /// but not 7, and outside a field of view of 10, which reaches 5 to each side. Sight tracking
    /// takes effect with a delay, so the player is unseen at once but seen after 0.1 s. The idler
    /// has no Perception, and for it even CanNotSee fails. An object is at angle 0 to itself, and
    /// the limit itself passes.
    /// </summary>
    [Theory]
    [InlineData("ActionComment", "ConditionCanSee", true)]
    [InlineData("ActionPerceptionDistance: { perception: Invoker }", "ConditionCanSee", false)]
    [InlineData("ActionPerceptionFoV: { perception: Invoker, angle: 10 }", "ConditionCanSee", false)]
    [InlineData("ActionSightTracking", "ConditionCanSee: { condition: CanNotSee }", true)]
    [InlineData("ActionSightTracking, ActionWait: 0.1", "ConditionCanSee", true)]
    [InlineData("ActionComment", "ConditionCanSee: { observer: Idler, condition: CanNotSee }", false)]
    [InlineData("ActionComment", "ConditionRelativeAngle: 8", true)]
    [InlineData("ActionComment", "ConditionRelativeAngle: 7", false)]
    [InlineData("ActionComment", "ConditionRelativeAngle: { otherObject: Invoker, angle: 0 }", true)]
    public void ConditionsAnswerAfterAStep(string steps, string condition, bool passes)
    {
        using TestWorld world = Run(
            $"{steps}, ActionConditions: [{{ conditionsList: [{condition}], actions: [ActionDebugMessage: yes] }}]");
        // Long enough for the row that waits 0.1 s before it asks.
        world.Run(0.2);
        Assert.Equal(passes ? "yes" : "", world.Said());
    }

    /// <summary>
    /// The name logged is the observer's, not that of the Alarm which holds the trigger, so the
    /// guard must be the invoker.
    /// </summary>
    [Theory]
    [InlineData("OnSight", "Guard", "Guard")]
    [InlineData("OnLoseSight", "", "Guard")]
    public void ALineOfSightFiresWithItsObserver(string when, string whileSeen, string inAll)
    {
        using TestWorld world = Run("", $$"""
            - name: Alarm
              components:
                - Trigger:
                    igniters: { IgniterLineOfSight: { observer: Guard, target: Player, when: {{when}} } }
                    items: [[ActionDebugName]]
            """);
        world.Run(0.2);
        Assert.Equal(whileSeen, world.Said());
        // Turned right round, the guard loses the player. Said keeps earlier messages, so the
        // OnSight row still reads "Guard", without a second one.
        world.Find("Guard").Transform.Euler = new Vector3(0, 180, 0);
        world.Run(0.2);
        Assert.Equal(inAll, world.Said());
    }

    [Fact]
    public void ASubGraphIsBrokenOffWithItsTaskWhenItsConditionFails()
    {
        using TestWorld world = new TestWorld()
            .With("inner", "BehaviorGraph: [NodeTask: [ActionWait: 1, ActionDebugMessage: done]]")
            .With("outer", "BehaviorGraph: [NodeBehaviorGraph: { if: [ConditionDistanceBelow], behaviorGraph: inner }]")
            .Load("[{ name: Guard, components: [Behavior: { behaviorGraph: outer }] }, { name: Hero }]");
        world.Find("Hero").Add<HookPlayer>();
        // The task waits 1 s and says "done", and by 1.5 s the graph is half a second into its
        // second run.
        world.Run(1.5);
        world.Find("Hero").Destroy();
        // Two more seconds would let the second wait end, had the task not been broken off when
        // the player vanished.
        world.Run(2);
        Assert.Equal("done", world.Said());
        // The scene declares no Actions, so one found here would be left over from the task.
        Assert.Empty(Scenes.FindComponents<Actions>());
    }

    [Fact]
    public void ARoutineRunsUntilItYieldsAResult()
    {
        static IEnumerator Work()
        {
            yield return Wait.Seconds(1);
            yield return Node.Return.Success;
        }

        using TestWorld world = new TestWorld().Load();
        var routine = new NodeCoroutine(Work());
        // The first call starts the routine, which is then held by its wait of 1 s; the world has
        // to run past that before the result can be read.
        Assert.Equal(Node.Return.Running, routine.GetReturn());
        world.Run(2);
        Assert.Equal(Node.Return.Success, routine.GetReturn());
    }

    /// <summary>
    /// The steps are spliced into a YAML list, so they are separated by commas and may be empty;
    /// others must be whole list items that start at the margin. The caller disposes of the world.
    /// </summary>
    static TestWorld Run(string steps, string others = "")
    {
        TestWorld world = new TestWorld().With("graph", Graph).Load($$"""
            - name: Guard
              components: [Behavior: { behaviorGraph: graph }, Perception, CapsuleCollider, Actions: [{{steps}}]]
            - { name: Idler, components: [Behavior] }
            - { name: Hero, position: [1, 0, 8], components: [HookPlayer, SphereCollider] }
            {{others}}
            """);
        // These two frames use up the "first" of the opening run, and Take then throws away what
        // they recorded.
        world.Step(2);
        Probe.Take();
        world.Find<Actions>("Guard").Execute(world.Find("Guard"));
        return world;
    }

    /// <summary>
    /// Serves as a tracer in the graph: it always passes, and adds its word to the record each time
    /// its node checks it.
    /// </summary>
    sealed class Says : ICondition
    {
        [Shorthand]
        public string word = "";

        public override bool Check()
        {
            Probe.Calls.Add(word);
            return true;
        }
    }
}
