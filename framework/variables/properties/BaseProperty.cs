/*
 * Lets a field hold either a constant or a reference to a global, local or list variable. Reading
 * content sets optionIndex, through ReadBare for a constant and through Use for a variable.
 * GetValue then returns the constant or asks the chosen locator on each call, so a changed
 * variable shows at the next read.
 */
namespace Kiln.Variables;

/// <summary>A constant, or a variable that is read in its place.</summary>
public abstract class BaseProperty<T>(T value) : VariableReference
{
    public enum OPTION { Value, UseGlobalVariable, UseLocalVariable, UseListVariable }

    public OPTION optionIndex;
    public T value = value;

    public override IVariableLocator? Locator => optionIndex switch
    {
        OPTION.UseGlobalVariable => global,
        OPTION.UseLocalVariable => local,
        OPTION.UseListVariable => list,
        _ => null,
    };

    /// <summary>A missing variable reads as the kind's zero.</summary>
    /// <exception cref="InvalidCastException">The variable holds another kind.</exception>
    public T GetValue(SceneObject? invoker) =>
        optionIndex == OPTION.Value ? value : Variable.OrZero<T>(Locator?.Get(invoker))!;

    /// <summary>
    /// The invoker passed on is null, so a list on Invoker is not found and gives the kind's zero.
    /// </summary>
    public T GetValue() => GetValue(NoInvoker.Warn());

    public override string ToString() => optionIndex switch
    {
        OPTION.Value => GetValueName(),
        OPTION.UseGlobalVariable => "(Global Variable)",
        OPTION.UseLocalVariable => "(Local Variable)",
        OPTION.UseListVariable => "(List Variable)",
        _ => "unknown",
    };

    protected virtual string GetValueName() => (value as Entity)?.Name ?? value?.ToString() ?? "(none)";

    /// <summary>
    /// Needs VarType to keep the order of OPTION after Value: ListVariable is 2, and 1 + 2 = 3 is
    /// UseListVariable.
    /// </summary>
    protected override void Use(Variable.VarType scope) => optionIndex = OPTION.UseGlobalVariable + (int)scope;

    protected override void ReadBare(ContentNode node) => (optionIndex, value) = (OPTION.Value, node.Read<T>());
}
