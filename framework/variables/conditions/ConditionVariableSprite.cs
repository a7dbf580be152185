/*
 * Holds when the variable's sprite equals compareTo's by ==, both read for one invoker.
 */
namespace Kiln.Variables;

public sealed class ConditionVariableSprite : ConditionVariable
{
    public SpriteProperty compareTo = new();

    protected override bool Compare(SceneObject? invoker) =>
        variable.Get<Sprite>(invoker) == compareTo.GetValue(invoker);
}
