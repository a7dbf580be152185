/*
 * Covers the Stats component on a hero: modifiers, attributes, status effects, saving, igniters
 * and the labels and bars bound to them. Open builds the content and scene for this and for the
 * other stats tests, so a changed number there changes their expected values too. A test changes
 * the hero's Stats, runs the world forward where time matters and then reads values, noted calls
 * or bound objects. Content, scenes and preferences are reached through statics, so a world must
 * be open before they are used.
 */
using Kiln.Core;
using Kiln.Stats;

namespace Kiln.Tests;

public class StatsTests
{
    /// <summary>
    /// Looked up by asset name at each use, which works only after Open has supplied the asset.
    /// </summary>
    static StatusEffectAsset Burn => Content.Load<StatusEffectAsset>("burn");

    /// <summary>
    /// The hero starts with a vigour of 80 and health at half of it, 40. Each burn adds a -10
    /// modifier when it starts and removes an equal one when it ends, so a change to one value
    /// needs the same change to the other. The text in others follows the hero's entry as more
    /// top-level list items. The caller disposes the world.
    /// </summary>
    public static TestWorld Open(string others = "") => new TestWorld()
        .With("Kiln/Databases/DatabaseGeneral", "DatabaseGeneral: { saveScenes: false }")
        .With("Kiln/Databases/DatabaseVariables", """
            DatabaseVariables: [{ name: favourite, string: vigour }, { name: n, number: 0 }]
            """)
        .With("vigour", "StatAsset: { uniqueID: s1, stat: { uniqueName: vigour, baseValue: 80 } }")
        .With("health", "AttrAsset: { uniqueID: a1, attribute: { uniqueName: health, stat: vigour, percent: 0.5 } }")
        .With("half", "FormulaAsset: 'attr:other[health]/2+this[value]'")
        .With("calm", "StatusEffectAsset: { uniqueID: e2, statusEffect: { uniqueName: calm } }")
        .With("burn", """
            StatusEffectAsset:
              uniqueID: e1
              statusEffect:
                uniqueName: burn
                type: Negative
                hasDuration: true
                duration: 10
                maxStack: 2
                actionsOnStart: [ActionStatModifier: { statModifier: { stat: vigour, value: -10 } }]
                actionsWhileActive: [ActionWait: 3]
                actionsOnEnd: [ActionStatModifier: { operation: Remove, statModifier: { stat: vigour, value: -10 } }]
            """)
        .With("Kiln/Databases/DatabaseStats", """
            DatabaseStats:
              statsAsset:
                - vigour
                - { uniqueID: s2, stat: { uniqueName: tiny, baseValue: 1e-20 } }
                - { uniqueID: s3, stat: { uniqueName: huge, baseValue: 1e21 } }
                - { uniqueID: s4, stat: { uniqueName: echo, formula: { formula: "stat[echo]" } } }
              attrsAsset: [health]
              statusEffectsAsset: [burn, calm]
            """)
        .Load("- { name: hero, components: [HookPlayer, Probe, Stats: { gid: hero }] }\n" + others);

    [Fact]
    public void ConstantsComeBeforePercentagesAndAttributesKeepWithinTheirStat()
    {
        using TestWorld world = Open();
        var stats = world.Find<Stats.Stats>("hero");
        StatModifier Modifier(StatModifier.EffectType type, float value) =>
            new() { stat = Content.Load<StatAsset>("vigour"), type = type, value = value };

        stats.AddStatModifier(Modifier(StatModifier.EffectType.Percent, 10));
        stats.AddStatModifier(Modifier(StatModifier.EffectType.Contant, 20));
        stats.AddStatModifier(Modifier(StatModifier.EffectType.Percent, 40));
        // The constant comes first and the percentages are summed: (80 + 20) * 1.5 = 150. Health
        // stays at 40, as a higher maximum does not scale it.
        Assert.Equal((150, 40), (stats.GetStat("vigour"), stats.GetAttrValue("health")));
        List<StatModifier> held = stats.runtimeStatsData[Content.Load<StatAsset>("vigour").uniqueID].statsModifiers;
        // The constant was added second but is held first, and the percentages keep their order.
        Assert.Equal([20f, 10f, 40f], held.Select(modifier => modifier.value));
        // Infinity is cut to the maximum, which fills health to 150.
        stats.MultiplyAttrValue("health", float.PositiveInfinity);
        // The modifier is a new object, so removal goes by its contents. Vigour falls to 100 * 1.1
        // = 110 and takes health down with it.
        stats.RemoveStatModifier(Modifier(StatModifier.EffectType.Percent, 40));
        Assert.Equal(110, stats.GetAttrValue("health"), 3);
        stats.AddAttrValue("health", -500);
        // Zero times infinity is NaN, which must still come out as 0.
        stats.MultiplyAttrValue("health", float.PositiveInfinity);
        Assert.Equal(0, stats.GetAttrValue("health"));

        // An unknown stat reads as 0 and logs an error instead of throwing.
        Assert.Equal(0, stats.GetStat("luck"));
        world.ExpectError("Stat luck not present in TLB. Did you remove it?");
    }

    [Fact]
    public void EffectsStackExpireAndLeaveNothingBehind()
    {
        using TestWorld world = Open();
        var stats = world.Find<Stats.Stats>("hero");
        List<string> heard = [];
        stats.AddOnChangeStef(change => heard.Add($"{change.operation}"));
        for (int i = 0; i < 3; i++) stats.AddStatusEffect(Burn);
        // The third burn exceeds maxStack 2, so an older one makes way. Two modifiers remain: 80 -
        // 20 = 60.
        Assert.Equal((2, 60), (stats.GetStatusEffectStack("e1"), stats.GetStat("vigour")));

        world.Run(10.1);
        // The third addition is heard as Remove and then Add. Both stacks run out together at 10
        // seconds and are announced by the single last Remove.
        Assert.Equal(["Add", "Add", "Remove", "Add", "Remove"], heard);
        Assert.Equal(80, stats.GetStat("vigour"));
        // The three-second waits of the two stacks are still running when the effect ends. They
        // finish by themselves, and their objects must go with them.
        Assert.Equal(2, Scenes.FindComponents<Actions>().Count);
        world.Run(3);
        Assert.Empty(Scenes.FindComponents<Actions>());
    }

    [Fact]
    public void ALoadInMidEffectResumesWhereItWas()
    {
        using TestWorld world = Open();
        var stats = world.Find<Stats.Stats>("hero");
        // An eighth of a second is exact in binary, so 32 frames add up to exactly the 4 seconds
        // expected in the save.
        world.FrameSeconds = 0.125;
        stats.AddStatusEffect(Burn);
        stats.SetAttrValue("health", 33);
        world.Run(4);
        SaveLoadManager.Instance.Save(0);
        Assert.EndsWith(
            """],"attrs":[{"statUniqueID":"a1","value":33}],"stefs":[{"stefUniqueID":"e1","durationStack":[4]}]}""",
            Preferences.GetString("gamedata:00:stats:hero"));

        // Long enough for the burn to run out, so the load has to bring it back.
        world.Run(20);
        SaveLoadManager.Instance.Load(0);
        // 4 saved seconds and 5.5 more make 9.5, still short of the duration of 10. The next
        // second passes it, and vigour returns to 80.
        world.Run(5.5);
        Assert.Equal((33, 70), (stats.GetAttrValue("health"), stats.GetStat("vigour")));
        world.Run(1);
        Assert.Equal((false, 80), (stats.HasStatusEffect(Burn), stats.GetStat("vigour")));
    }

    [Fact]
    public void IgnitersFireOnceAndOnlyForTheirOwnSubject()
    {
        using TestWorld world = Open("""
            - name: watcher
              components:
                - Trigger as hurt: { onExecute: [{ on: hero, call: Probe.Note, with: hurt }] }
                - Trigger as lit: { onExecute: [{ on: hero, call: Probe.Note, with: lit }] }
                - Trigger as loaded: { onExecute: [{ on: hero, call: Probe.Note, with: loaded }] }
                - IgniterAttrChange: { trigger: hurt, attribute: health }
                - IgniterStefChange: { trigger: lit, statusEffect: burn, detect: OnIncrease }
                - IgniterStefChange: { trigger: loaded, statusEffect: burn }
                - Actions:
                    - ActionChangeAttribute:
                        attribute: health
                        operation: Divide
                        valueType: Formula
                        formula: { formula: "stat[vigour]/20" }
                    - ActionStatusEffect: { target: Player, statusEffect: calm }
                    - ActionStatusEffect: { target: Player, statusEffect: burn }
            """);
        world.Step();
        // Drops whatever was noted during the first frame.
        Probe.Take();
        world.Find<Actions>("watcher").Execute();
        // Adding calm does not light the burn igniter, and adding burn does not fire the one named
        // loaded, whose detect is left at its default.
        Assert.Equal("hero.hurt hero.lit", Probe.Take());
        // The divisor is 80 / 20 = 4, worked out before the burn lowers vigour, and 40 / 4 = 10.
        Assert.Equal(10, world.Find<Stats.Stats>("hero").GetAttrValue("health"));

        // A load announces each effect by its id, as a change.
        SaveLoadManager.Instance.Save(0);
        SaveLoadManager.Instance.Load(0);
        Assert.Equal("hero.loaded", Probe.Take());
    }

    /// <summary>A bar that falls smoothly and jumps up, and a list of effects with their stacks.</summary>
    const string Binders = """
        - name: bar
          components:
            - Label
            - AttributeUI: { attribute: health, value: ., valueScaleX: ., smoothTransitionDown: true }
        - name: list
          components:
            - StatusEffectsUI:
                { showAll: false, container: ., prefabStatusEffect: { components: [Label, StatusEffectUI: { stack: . }] } }
        """;

    [Fact]
    public void BindersShowTheValuesAndABarFollowsAfterItsDelay()
    {
        using TestWorld world = Open(Binders);
        (Stats.Stats stats, Transform bar, Transform list) = BindersIn(world);
        stats.SetAttrValue("health", 20);
        world.Run(0.15);
        // The label changes at once, while the bar still waits at 40 / 80 = 0.5 before it falls.
        Assert.Equal(("20/80", 0.5f), (world.Find<Label>("bar").text, bar.LocalScale.X));
        world.Run(2);
        Assert.Equal(0.25f, bar.LocalScale.X, 3);
        // As a float this product is about 30.000002, yet the label must read 30.
        stats.SetAttrValue("health", 0.3f * 100);
        Assert.Equal("30/80", world.Find<Label>("bar").text);

        stats.AddStatusEffect(Burn);
        stats.AddStatusEffect(Burn);
        Assert.Equal("2", list.SceneObject.GetInChildren<Label>()!.text);
        // Removal by type takes both stacks, and the list is checked a frame later, once the entry
        // has gone.
        stats.RemoveStatusEffect(StatusEffect.Type.Negative);
        world.Step();
        Assert.Equal(0, list.ChildCount);
    }

    [Fact]
    public void LabelsShowTheNumbersThatAPersonWouldWriteInTheDevicesCulture()
    {
        // Declared before the world so that it is disposed after it, and the culture holds for the
        // world's whole life.
        using var german = new InCulture("de-DE");
        using TestWorld world = Open("- { name: sign, components: [Label, StatUI: { stat: vigour, value: . }] }\n" + Binders);
        (Stats.Stats stats, _, _) = BindersIn(world);
        // The product 3 * tenth * 100 is about 30.000002, and the label hides that error. A third
        // is cut to seven digits, but 16777216 has eight and must keep them all, so rounding to
        // seven digits alone would not do.
        float tenth = 0.1f, third = 1 / 3f;
        (float Number, string Shown)[] cases =
        [
            (1234567, "1234567"), (3 * tenth * 100, "30"), (tenth + 2 * tenth, "0,3"), (-2.75f, "-2,75"),
            (third, "0,3333333"), (1e-20f, "1E-20"), (16777216, "16777216"), (0, "0"),
        ];
        foreach ((float number, string shown) in cases)
        {
            stats.SetStatBase("vigour", number);
            Assert.Equal(shown, world.Find<Label>("sign").text);
        }

        stats.SetStatBase("vigour", 100);
        // Attribute labels follow the same rule for rounding noise.
        stats.SetAttrValue("health", 3 * tenth * 100);
        Assert.Equal("30/100", world.Find<Label>("bar").text);
    }

    [Fact]
    public void ABarFollowsANewMaximumAloneAndALoadTakesAwayTheEffectsThatItsSaveLacks()
    {
        using TestWorld world = Open(Binders);
        (Stats.Stats stats, Transform bar, Transform list) = BindersIn(world);
        // Saved before the burn and the modifier exist, so the later load has to take both away.
        SaveLoadManager.Instance.Save(0);
        stats.AddStatusEffect(Burn);
        stats.AddStatModifier(new StatModifier { stat = Content.Load<StatAsset>("vigour"), value = 90 });
        world.Run(2);
        // Vigour is 80 - 10 + 90 = 160, so the bar falls to 40 / 160 = 0.25 although health itself
        // never changed.
        Assert.Equal(("40/160", 0.25f, 1), (world.Find<Label>("bar").text, MathF.Round(bar.LocalScale.X, 3), list.ChildCount));

        SaveLoadManager.Instance.Load(0);
        world.Run(2);
        // The maximum of 80 shows that the modifier has gone along with the burn.
        Assert.Equal(("40/80", 0.5f, 0), (world.Find<Label>("bar").text, MathF.Round(bar.LocalScale.X, 3), list.ChildCount));
    }

    /// <summary>The hero's stats and the binders, once these have had their first frame.</summary>
    static (Stats.Stats, Transform, Transform) BindersIn(TestWorld world)
    {
        world.Step();
        return (world.Find<Stats.Stats>("hero"), world.Find("bar").Transform, world.Find("list").Transform);
    }
}
