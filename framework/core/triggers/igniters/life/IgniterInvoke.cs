namespace Kiln.Core;

/// <summary>Fires only when code, or a bound call, asks it to.</summary>
public sealed class IgniterInvoke : Igniter
{
    public VariableProperty storeInvoker = new();

    public override void ExecuteTrigger(SceneObject? target)
    {
        if (target.Exists()) storeInvoker.Set(target);
        base.ExecuteTrigger(target);
    }
}
