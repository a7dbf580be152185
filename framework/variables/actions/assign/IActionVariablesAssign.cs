namespace Kiln.Variables;

/// <summary>
/// Writes a value to a variable. Texts, objects and vectors can come from elsewhere than the constant.
/// </summary>
public abstract class IActionVariablesAssign : InstantAction
{
    public enum ValueFrom { Player, Invoker, Constant, GlobalVariable, LocalVariable, ListVariable }

    public ValueFrom valueFrom = ValueFrom.Constant;
    public HelperGlobalVariable global = new();
    public HelperLocalVariable local = new();
    public HelperGetListVariable list = new();
    public VariableProperty variable = new();

    public abstract void ExecuteAssignement(SceneObject? invoker);

    protected sealed override void Run(SceneObject? invoker) => ExecuteAssignement(invoker);
}
