namespace Kiln.Variables;

/// <summary>A variable to read and write. A bare name in content is a global's.</summary>
public sealed class VariableProperty(VariableProperty.GetVarType type) : VariableReference
{
    public enum GetVarType { GlobalVariable, LocalVariable, ListVariable }

    public GetVarType variableType = type;

    public VariableProperty() : this(GetVarType.GlobalVariable) { }

    public VariableProperty(Variable.VarType type) : this((GetVarType)type) { }

    public override IVariableLocator Locator => variableType switch
    {
        GetVarType.LocalVariable => local,
        GetVarType.ListVariable => list,
        _ => global,
    };

    public object? Get(SceneObject? invoker = null) => Locator.Get(invoker);

    /// <summary>The value, with a missing one read as the kind's zero.</summary>
    /// <exception cref="InvalidCastException">The variable holds another kind.</exception>
    public T? Get<T>(SceneObject? invoker = null) => Variable.OrZero<T>(Get(invoker));

    /// <summary>
    /// The object that the variable holds; null when it holds anything else, or one that is destroyed.
    /// </summary>
    public SceneObject? GetObject(SceneObject? invoker) => (Get(invoker) as SceneObject).OrNull();

    public void Set(object? value, SceneObject? invoker = null) => Locator.Set(value, invoker);

    public string GetVariableID() => Locator is BaseHelperVariable named ? named.name : list.select.ToString();

    public Variable.VarType GetVariableType() => (Variable.VarType)variableType;

    public Variable.DataType GetVariableDataType(SceneObject? invoker) => Locator.GetDataType(invoker);

    public SceneObject? GetLocalVariableGameObject(SceneObject? invoker) => local.GetGameObject(invoker);

    public SceneObject? GetListVariableGameObject(SceneObject? invoker) => list.GetGameObject(invoker);

    public SceneObject? GetLocalVariableGameObject() => GetLocalVariableGameObject(NoInvoker.Warn());

    public SceneObject? GetListVariableGameObject() => GetListVariableGameObject(NoInvoker.Warn());

    public string ToStringValue(SceneObject? invoker) => Locator.ToStringValue(invoker);

    public override string ToString() => Locator.ToString() is { Length: > 0 } text ? text : "(unknown)";

    protected override void Use(Variable.VarType scope) => variableType = (GetVarType)scope;

    protected override void ReadBare(ContentNode node) => ReadGlobal(node);
}
