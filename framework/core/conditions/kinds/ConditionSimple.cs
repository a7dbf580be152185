/*
 * Gives a preset answer, whoever the invoker is.
 */
namespace Kiln.Core;

public sealed class ConditionSimple : ICondition
{
    [Shorthand]
    public bool satisfied = true;

    public override bool Check() => satisfied;
}
