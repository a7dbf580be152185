namespace Kiln.Variables;

/// <summary>Compares a variable, on the left, with a value. Only numbers heed <see cref="comparison"/>.</summary>
public abstract class ConditionVariable : ICondition
{
    public enum Comparison { Equal, EqualInteger, Less, LessOrEqual, Greater, GreaterOrEqual }

    /// <summary>Colours and vectors are equal when the square of their distance is below this.</summary>
    protected const float Tolerance = 9.9999994e-11f;

    public Comparison comparison;
    public VariableProperty variable = new();

    public sealed override bool Check(SceneObject? target) => Compare(target);

    protected abstract bool Compare(SceneObject? invoker);
}
