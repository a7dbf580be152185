/*
 * Holds when the variable's texture equals compareTo's by ==, both read for the same invoker.
 */
namespace Kiln.Variables;

public sealed class ConditionVariableTexture2D : ConditionVariable
{
    public Texture2DProperty compareTo = new();

    protected override bool Compare(SceneObject? invoker) =>
        variable.Get<Texture2D>(invoker) == compareTo.GetValue(invoker);
}
