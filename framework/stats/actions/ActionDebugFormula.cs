/*
 * Logs what a formula makes of the initial value, given the Stats of the origin and of the target.
 */
namespace Kiln.Stats;

public sealed class ActionDebugFormula : InstantAction
{
    public FormulaAsset? formula;
    public float initialValue = 1;
    public TargetGameObject origin = new(TargetGameObject.Target.Invoker);
    public TargetGameObject target = new(TargetGameObject.Target.Player);

    protected override void Run(SceneObject? invoker)
    {
        // Without a formula nothing is logged.
        if (formula == null) return;
        float result = formula.formula.Calculate(
            initialValue, origin.GetComponent<Stats>(invoker), target.GetComponent<Stats>(invoker));
        Log.Info($"Formula {formula.Name}: {result}");
    }
}
