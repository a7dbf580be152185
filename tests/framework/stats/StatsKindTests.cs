/*
 * Runs actions, conditions and igniters from scene text against the stats that StatsTests.Open
 * sets up. Run places the steps on an object named script, executes them with the hero as invoker
 * and hands back the world. The tests then compare what the steps logged, through Said, and the
 * errors they raised. A case is therefore mostly a line of scene text and its expected log.
 */
using Kiln.Core;

namespace Kiln.Tests;

/// <summary>The hero, who is the invoker, has a vigour of 80 and 40 health.</summary>
public class StatsKindTests
{
    const string Burn = "ActionStatusEffect: { statusEffect: burn }";

    /// <summary>
    /// The expected text is vigour, then health over its maximum. An amount left out counts as 1,
    /// hence 81. Lowering vigour to 30 pulls health down with it, while raising it leaves health at
    /// 40. The formula half adds 40 / 2 = 20, and a missing formula adds nothing. Dividing by zero
    /// gives infinity, which is cut to the maximum of 80. Remove takes one of two burns, so 80 - 20
    /// + 10 = 70.
    /// </summary>
    [Theory]
    [InlineData("ActionChangeStat: { stat: vigour }", "81 40/81")]
    [InlineData("ActionChangeStat: { stat: vigour, operation: Set, amount: 30 }", "30 30/30")]
    [InlineData("ActionChangeStat: { stat: vigour, operation: Subtract, amount: 30 }", "50 40/50")]
    [InlineData("ActionChangeStat: { stat: vigour, operation: Multiply, amount: 2 }", "160 40/160")]
    [InlineData("ActionChangeStat: { stat: vigour, valueType: Formula, formula: half }", "100 40/100")]
    [InlineData("ActionChangeStat: { stat: vigour, valueType: Formula }", "80 40/80")]
    [InlineData("ActionChangeAttribute: { attribute: health, operation: Divide, amount: 0 }", "80 80/80")]
    [InlineData("ActionChangeAttribute: { attribute: health, target: script }", "80 40/80")]
    [InlineData($"{Burn}, {Burn}, ActionStatusEffect: {{ operation: Remove, statusEffect: burn }}", "70 40/70")]
    [InlineData($"{Burn}, ActionStatusEffect: {{ operation: RemovePositives }}", "70 40/70")]
    [InlineData($"{Burn}, {Burn}, ActionStatusEffect: {{ operation: RemoveAll }}", "80 40/80")]
    public void StepsChangeTheNumbers(string steps, string expected)
    {
        using TestWorld world = Run(
            $"{steps}, ActionDebugStat: {{ stat: vigour }}, ActionDebugAttribute: {{ attribute: health }}");
        // The one space in the expected text becomes the label between the two logged numbers.
        Assert.Equal($"Stat vigour: {expected.Replace(" ", " Attribute health: ")}", world.Said());
    }

    /// <summary>
    /// One burn takes vigour to 70, so health stands at 40 / 70 = 0.571, below the 0.6 asked for.
    /// As a float, 70.00001 is the next value above 70, so Equal must allow a small difference. A
    /// single stack is fewer than minAmount 2, and DoesNotHave passes.
    /// </summary>
    [Theory]
    [InlineData("ConditionAttr: { attribute: health, value: 40 }", true)]
    [InlineData("ConditionAttr: { attribute: health, compare: ValueIsLessOrEqual, value: 39 }", false)]
    [InlineData("ConditionAttr: { attribute: health, compare: PercentIsGreaterOrEqual, percent: 0.6 }", false)]
    [InlineData("ConditionAttr: { attribute: health, compare: PercentIsLessOrEqual, percent: 0.6 }", true)]
    [InlineData("ConditionStat: { stat: vigour, value: 70 }", false)]
    [InlineData("ConditionStat: { stat: vigour, compare: Equal, value: 70.00001 }", true)]
    [InlineData("ConditionFormula: { formula: half, compare: GreaterOrEqual, value: 20 }", true)]
    [InlineData("ConditionFormula: { compare: Different }", false)]
    [InlineData("ConditionStatusEffect: { statusEffect: burn }", true)]
    [InlineData("ConditionStatusEffect: { statusEffect: burn, minAmount: 2, condition: DoesNotHave }", true)]
    public void ConditionsAnswerForABurningHero(string condition, bool passes)
    {
        using TestWorld world = Run(
            $"{Burn}, ActionConditions: [{{ conditionsList: [{condition}], actions: [ActionDebugMessage: yes] }}]");
        // The message appears only if the condition let its actions run, so an empty log means
        // that it failed.
        Assert.Equal(passes ? "yes" : "", world.Said());
    }

    [Fact]
    public void NumbersReachVariablesAndTheLogAndAMissingTargetIsNamed()
    {
        using TestWorld world = Run(
            "ActionSyncStatVariable: { stat: vigour, variable: n }, ActionVariableDebug: n, "
            + "ActionSyncAttrVariable: { attribute: health, variable: n }, ActionVariableDebug: n, "
            + "ActionDebugFormula: { formula: half }, "
            + "ActionStatModifier: { target: Camera }, ActionStatusEffect: { target: script }");
        // The formula half gives 40 / 2 plus a this[value] of 1.
        Assert.Equal("n: 80 n: 40 Formula half: 21", world.Said());
        // The second error can only come up if the list goes on after the first step fails.
        world.ExpectError("Action Stats Modifier: No target defined");
        world.ExpectError("Action Status Effect: Could not get Stats component in target");
    }

    [Fact]
    public void TheKindsFindStatsOnActiveObjectsOnly()
    {
        using TestWorld world = Run(
            "ActionDebugStat: { target: ghost, stat: vigour }, ActionConditions: [{ conditionsList: "
            + "[ConditionStat: { target: ghost, stat: vigour, value: 100 }], actions: [ActionDebugMessage: found] }]",
            "- { name: ghost, active: false, components: [Stats: { gid: ghost }] }");
        world.ExpectError("Condition Stat: Could not get Stats component in target");
        // The log must match whole, so it also shows that the conditional message stayed out.
        Assert.Equal("Debug Stat: No Stats found in target", world.Said());
    }

    [Fact]
    public void AStatIgniterHearsOneDirectionAndARetargetedBinderShowsAtTheNextChange()
    {
        using TestWorld world = Run("ActionChangeStatUI: { statUI: sign, stats: rival, stat: vigour }", """
            - { name: rival, components: [Stats: { statsOverrides: [{ statUniqueID: s1, overrideValue: true }] }] }
            - name: sign
              components:
                - Label
                - StatUI: { stat: vigour, value: . }
                - Trigger:
                    igniters: { IgniterStatChange: { stat: vigour, detect: OnDecrease } }
                    items: [[ActionDebugName]]
            """);
        // The binder already points at rival but still shows the hero's 80. The next change
        // redraws it with rival's vigour, which is 0 because the override is switched on without a
        // value. The igniter ignores the rise by 5 and answers the fall by 1, so the name is
        // logged once.
        var stats = world.Find<Stats.Stats>("hero");
        Assert.Equal("80", world.TextOf("sign"));
        stats.AddStatBase("vigour", 5);
        stats.AddStatBase("vigour", -1);
        Assert.Equal(("0", "hero"), (world.TextOf("sign"), world.Said()));
    }

    /// <summary>
    /// Entries in others go in at the left margin as siblings of script, so they must start there
    /// with a dash. The caller owns the returned world and disposes it.
    /// </summary>
    static TestWorld Run(string steps, string others = "")
    {
        TestWorld world = StatsTests.Open($$"""
            - { name: script, components: [Actions: [{{steps}}]] }
            {{others}}
            """);
        // Gives the scene its first frame before the steps run.
        world.Step();
        world.Find<Actions>("script").Execute(world.Find("hero"));
        return world;
    }
}
