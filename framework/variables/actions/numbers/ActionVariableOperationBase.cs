/*
 * Reads the variable as a float, passes it through Combine and writes it back, so a subclass
 * supplies only the arithmetic.
 */
namespace Kiln.Variables;

public abstract class ActionVariableOperationBase : InstantAction
{
    [Shorthand]
    public VariableProperty variable = new();

    public float value = 1;

    protected abstract float Combine(float current);

    protected sealed override void Run(SceneObject? invoker) =>
        variable.Set(Combine(variable.Get<float>(invoker)), invoker);
}
