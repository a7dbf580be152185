/*
 * Writes three variables into a formula's text, evaluates it and stores the outcome in result,
 * which can be an input as well.
 */
namespace Kiln.Variables;

public sealed class ActionVariableMath : InstantAction
{
    /// <summary>{0} is the result's present value, {1} and {2} are the two variables.</summary>
    public string expression = "{0} + 1";

    public VariableProperty result = new();
    public VariableProperty variable1 = new();
    public VariableProperty variable2 = new();

    protected override void Run(SceneObject? invoker)
    {
        // With result at 4, the default expression stores 5. All three variables are read, even
        // those that the expression leaves out.
        string text = string.Format(expression, Text(result), Text(variable1), Text(variable2));
        result.Set(ExpressionEvaluator.Evaluate(text), invoker);

        string Text(VariableProperty number) => ExpressionEvaluator.Write(number.Get<float>(invoker));
    }
}
