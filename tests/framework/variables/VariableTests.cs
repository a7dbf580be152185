/*
 * Drives the variable system through scripted action steps and direct calls, and checks stored
 * values, refused types, paths through objects, list changes, saving and interrupted loops. Most
 * tests build a small scene from YAML, act on it, then read back either the variable itself or the
 * text the world has said. The Squad scene, a list object whose three children are also its
 * entries, serves the list, save and loop tests. Each world is held by `using`, so it is disposed
 * when its test ends.
 */
using Kiln.Core;
using Kiln.Variables;

namespace Kiln.Tests;

public class VariableTests
{
    const string Squad = """
        - name: Squad
          components: [ListVariables: [{ object: A }, { object: B }, { object: C }]]
          children: [{ name: A }, { name: B }, { name: C }]
        """;

    /// <summary>
    /// The rows share starting values that can be worked out from them: n is 2, since adding the
    /// default 1 gives 3 and dividing by 4 gives 0,5; hp is 7, since subtracting 1 gives 6 and the
    /// reset row returns to 7. Dividing m by -2 must give -1.5 for 2 - (-1.5) to come out as 3,5. A
    /// missing variable reads as null and is not created by the add.
    /// </summary>
    [Theory]
    [InlineData("ActionVariableAdd: n", "n", "3")]
    [InlineData("ActionVariableDivide: { variable: n, value: 4 }", "n", "0,5")]
    [InlineData("ActionVariableSubtract: { variable: { local: hp, on: Player } }", "{ local: hp, on: Hero }", "6")]
    [InlineData("ActionVariableAdd: missing", "missing", "null")]
    [InlineData(
        "ActionVariableDivide: { variable: m, value: -2 }, "
        + "ActionVariableMath: { expression: '{0} - {1}', result: n, variable1: m }",
        "n", "3,5")]
    [InlineData(
        "ActionVariablesAssignNumber: { variable: m, value: 0.00001 }, "
        + "ActionVariableMath: { expression: '{1} * 100000', result: n, variable1: m }",
        "n", "1")]
    [InlineData("ActionVariableRandom: { variable: n, step: Integer, minValue: 5, maxValue: 6 }", "n", "5")]
    [InlineData("ActionVariablesToggleBool: flag", "flag", "True")]
    [InlineData("ActionVariablesAssignString: { variable: text, valueFrom: Invoker }", "text", "Hero")]
    [InlineData("ActionVariablesAssignVector2: { variable: flat, valueFrom: Player }", "flat", "<1. 5>")]
    [InlineData(
        "ActionVariablesAssignVector3: { variable: point, valueFrom: GlobalVariable, global: missing }",
        "point", "<0. 0. 0>")]
    [InlineData(
        "ActionVariableAdd: { variable: { local: hp, on: Hero } }, ActionVariablesReset",
        "{ local: hp, on: Hero }", "7")]
    public void StepsWriteVariablesWithADecimalCommaToo(string steps, string variable, string expected)
    {
        // The expected texts rely on this culture: numbers get a decimal comma, and .NET vectors
        // separate their parts with the group separator, hence "<1. 5>". Declared first, it is
        // disposed after the world.
        using var german = new InCulture("de-DE");
        using TestWorld world = Scripted.Run($"{steps}, ActionVariableDebug: {{ variable: {variable} }}");
        Assert.EndsWith($": {expected}", world.Said());
    }

    [Fact]
    public void AValueOfAnotherKindIsRefusedAndTheHoldersStayApart()
    {
        var variable = new Variable("v", Variable.DataType.Number, true, save: true);
        // Setting with another type switches the variable to Bool, so the float that follows no
        // longer fits, and null cannot be unboxed to a bool.
        variable.Set(Variable.DataType.Bool, true);
        Assert.Throws<InvalidCastException>(() => variable.Update(1f));
        Assert.Throws<NullReferenceException>(() => variable.Update(null));

        // The copy is taken before the original's number is set to null. The pair (0, 1) then
        // shows that null reads as 0 and that the copy keeps a number of its own.
        var copy = new Variable(variable) { type = Variable.DataType.Number };
        variable.Set(Variable.DataType.Number, null);
        Assert.Equal((0, 1), (variable.Get<float>(), copy.Get<float>()));
        // Halves below zero go down to -1, where a plain cast or Math.Round would give 0.
        Assert.Equal(-1, new NumberProperty(-0.5f).GetInt(null));
    }

    /// <summary>
    /// Pocket holds two variables named pet, and the path works only if the first, the object, is
    /// the one found. The variable sits on a child, so the write of 5 without children must neither
    /// change nor announce anything. The write of 9 reaches Dog's n, yet only the listener on
    /// "pet/n" hears it.
    /// </summary>
    [Fact]
    public void APathLeadsThroughObjectsAndNotifiesUnderItsOwnName()
    {
        using TestWorld world = Scripted.World("""
            - name: Owner
              children:
                - name: Pocket
                  components: [LocalVariables: [{ name: pet, object: Dog }, { name: pet, number: 1 }]]
            - { name: Dog, components: [LocalVariables: [{ name: n, number: 1 }]] }
            """);
        (SceneObject owner, SceneObject dog) = (world.Find("Owner"), world.Find("Dog"));
        List<string> heard = [];
        VariablesManager.events.SetOnChangeLocal(heard.Add, owner, "pet/n");
        VariablesManager.events.SetOnChangeLocal(heard.Add, dog, "n");
        VariablesManager.events.SetOnChangeGlobal(heard.Add, "n");

        VariablesManager.SetLocal(owner, "pet/n", 5, inChildren: false);
        VariablesManager.SetLocal(owner, "pet/n", 9, inChildren: true);
        Assert.Equal(["pet/n"], heard);
        Assert.Equal(9f, VariablesManager.GetLocal(dog, "n"));
        // A path cannot pass through n, because it holds a number and not an object, so the answer
        // is null.
        Assert.Null(VariablesManager.GetLocal(dog, "n/n"));
    }

    [Fact]
    public void TheIteratorWrapsAndAWriteInserts()
    {
        using TestWorld world = Scripted.World(Squad);
        ListVariables list = world.Find<ListVariables>("Squad");
        List<string> heard = [];
        VariablesManager.events.StartListenListAny(
            (index, was, now) => heard.Add($"{(was == null ? '+' : '-')}{index}"), list.SceneObject);

        // From the first entry, Previous wraps back to C and Next wraps forward to A, which leaves
        // the iterator at 0 for the push below.
        Assert.Equal("C", list.Get(ListVariables.Position.Previous)!.Get<SceneObject>().Name);
        Assert.Equal("A", list.Get(ListVariables.Position.Next)!.Get<SceneObject>().Name);
        // Next is now index 1, giving A, Squad, B, C. Index 10 is past the end, so that push lands
        // at 4. Removing 5 from five entries does nothing, and removing the first reports index 0.
        list.Push(list.SceneObject, ListVariables.Position.Next);
        list.Push(list.SceneObject, 10);
        list.Remove(5);
        list.Remove(ListVariables.Position.First);
        Assert.Throws<InvalidCastException>(() => list.Push("text"));
        Assert.Equal(["Squad", "B", "C", "Squad"], list.Objects().Select(item => item.Name));
        Assert.Equal(["+1", "+4", "-0"], heard);
    }

    [Fact]
    public void ALoadKeepsAListOfObjectsThatNoSaveCanHold()
    {
        using TestWorld world = Scripted.World(Squad);
        // Lets the scene run a frame before it is saved; the load must then leave the three
        // entries in place and not empty the list.
        world.Step();
        SaveLoadManager.Instance.Save(1);
        SaveLoadManager.Instance.Load(1);
        Assert.Equal(["A", "B", "C"], world.Find<ListVariables>("Squad").Objects().Select(item => item.Name));
    }

    [Fact]
    public void AStoppedLoopRunsWholeTheNextTime()
    {
        using TestWorld world = Scripted.Run(
            "ActionListVariableClear: { listVariables: Squad, clear: ClearEmpty }, "
            + "ActionListVariableLoop: { listVariables: Squad, actions: [ActionDebugName, ActionWait: 1] }",
            Squad);
        // The first run has said A and is inside its one-second wait when stopped. B is destroyed
        // meanwhile, so on the second run the clear step drops its entry and the loop starts again
        // from the top: A, then C. Three seconds leave room for both waits.
        Actions script = world.Find<Actions>("Script");
        var loop = (ActionListVariableLoop)script.actionsList.actions[1]!;
        script.Stop();
        Assert.False(loop.executionComplete);
        world.Find("B").Destroy();
        world.Run(1);
        script.Execute();
        world.Run(3);
        Assert.Equal(("A A C", true), (world.Said(), loop.executionComplete));
        Assert.Equal(2, world.Find<ListVariables>("Squad").Count);
    }

    /// <summary>
    /// The invoker carries no list, so the loop must complete without running its inner action;
    /// "on" alone is said.
    /// </summary>
    [Fact]
    public void ALoopWithoutAListLetsTheNextStepRun()
    {
        using TestWorld world = Scripted.Run(
            "ActionListVariableLoop: { listVariables: Invoker, actions: [ActionDebugName] }, ActionDebugMessage: on");
        world.Step(2);
        Assert.Equal("on", world.Said());
    }
}
