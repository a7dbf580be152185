using System.Globalization;

namespace Kiln.Variables;

public sealed class ActionVariableMath : InstantAction
{
    /// <summary>Enough places for the smallest float.</summary>
    const string PlainNumber = "0.############################################################";

    /// <summary>{0} is the result's present value, {1} and {2} are the two variables.</summary>
    public string expression = "{0} + 1";

    public VariableProperty result = new();
    public VariableProperty variable1 = new();
    public VariableProperty variable2 = new();

    protected override void Run(SceneObject? invoker)
    {
        string text = string.Format(expression, Text(result), Text(variable1), Text(variable2));
        result.Set(ExpressionEvaluator.Evaluate(text), invoker);

        // The evaluator knows neither exponents nor decimal commas.
        string Text(VariableProperty number) =>
            ((double)number.Get<float>(invoker)).ToString(PlainNumber, CultureInfo.InvariantCulture);
    }
}
