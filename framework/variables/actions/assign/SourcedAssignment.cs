namespace Kiln.Variables;

/// <summary>
/// An assignment that honours every source. Without the player or the invoker that it names, it writes nothing.
/// </summary>
public abstract class SourcedAssignment<T>(T value) : ConstantAssignment<T>(value)
{
    public override void ExecuteAssignement(SceneObject? invoker)
    {
        switch (valueFrom)
        {
            case ValueFrom.Player when HookPlayer.Instance is { } player: Write(ValueOf(player.SceneObject)); break;
            case ValueFrom.Invoker when invoker != null: Write(ValueOf(invoker)); break;
            case ValueFrom.Constant: Write(value); break;
            case ValueFrom.GlobalVariable: Write(global.Get(invoker)); break;
            case ValueFrom.LocalVariable: Write(local.Get(invoker)); break;
            case ValueFrom.ListVariable: Write(list.Get(invoker)); break;
        }

        void Write(object? result) => variable.Set(Variable.OrZero<T>(result), invoker);
    }

    /// <summary>What the player or the invoker means as a value of this kind.</summary>
    protected abstract T ValueOf(SceneObject item);
}
