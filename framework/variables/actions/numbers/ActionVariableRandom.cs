/*
 * Rolls a number between two bounds and writes it to a variable, as a float for either step.
 */
namespace Kiln.Variables;

public sealed class ActionVariableRandom : InstantAction
{
    public enum Step { Integer, Decimal }

    public float minValue;

    /// <summary>An integer stays below this; a decimal may reach it.</summary>
    public float maxValue = 10;

    public Step step = Step.Decimal;
    public VariableProperty variable = new();

    protected override void Run(SceneObject? invoker) => variable.Set(Roll(), invoker);

    /// <summary>
    /// The casts cut the bounds toward zero first, so 0.5 to 3.9 gives 0, 1 or 2.
    /// </summary>
    float Roll() => step == Step.Integer ? Dice.Range((int)minValue, (int)maxValue) : Dice.Range(minValue, maxValue);
}
