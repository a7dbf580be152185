/*
 * Answers each check with the current entry of a list and moves on to the next, so a check changes
 * what the following one returns.
 */
namespace Kiln.Core;

/// <summary>Passes and fails in a fixed, repeating order.</summary>
public sealed class ConditionPattern : ICondition
{
    public enum Value { True, False }

    [Shorthand]
    public List<Value> pattern = [Value.True, Value.False];

    public int patternIndex;

    public override bool Check()
    {
        if (pattern.Count == 0) return false;
        // The index is public and the list can shrink. The index is left as it is, so checks go on
        // failing until one of them is changed.
        if (patternIndex < 0 || patternIndex >= pattern.Count)
        {
            Log.Error(
                $"Condition Pattern: index {patternIndex} lies outside a pattern of {pattern.Count}", SceneObject);
            return false;
        }
        bool passes = pattern[patternIndex] == Value.True;
        // Wraps at the end: with two entries the index runs 0, 1, 0.
        patternIndex = (patternIndex + 1) % pattern.Count;
        return passes;
    }
}
