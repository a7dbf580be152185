/*
 * Tests one chosen key, by default for the moment of its release.
 */
namespace Kiln.Core;

public sealed class ConditionInputKey() : InputCondition(STATE.JustReleased)
{
    [Shorthand]
    public Key key = Key.Space;

    protected override Key Watched => key;
}
