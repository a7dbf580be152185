namespace Kiln.Variables;

/// <summary>
/// A field that may stand for a variable. Content writes that as <c>{ global: Score }</c>,
/// <c>{ local: hp, on: Invoker }</c> or <c>{ list: Squad, select: Last }</c>, and anything else as a bare value.
/// </summary>
[Serializable]
public abstract class VariableReference : ICustomFormat
{
    public HelperGlobalVariable global = new();
    public HelperLocalVariable local = new();
    public HelperGetListVariable list = new();

    /// <summary>The locator in use; null while the field stands for something other than a variable.</summary>
    public abstract IVariableLocator? Locator { get; }

    public void SetupVariables()
    {
        global ??= new HelperGlobalVariable();
        local ??= new HelperLocalVariable();
        list ??= new HelperGetListVariable();
    }

    public virtual bool TryRead(ContentNode node)
    {
        if (!node.IsMapping) ReadBare(node);
        else if (node.Has(nameof(global))) ReadGlobal(node.Only(nameof(global)));
        else if (node.Has(nameof(local))) ReadLocal(node);
        else if (node.Has(nameof(list))) ReadList(node);
        else return false;
        return true;
    }

    /// <summary>Makes the field stand for a variable of a scope.</summary>
    protected abstract void Use(Variable.VarType scope);

    protected abstract void ReadBare(ContentNode node);

    protected void ReadGlobal(ContentNode name)
    {
        global.name = name.Text;
        Use(Variable.VarType.GlobalVariable);
    }

    void ReadLocal(ContentNode node)
    {
        local = node.Read<HelperLocalVariable>();
        Use(Variable.VarType.LocalVariable);
    }

    void ReadList(ContentNode node)
    {
        list = node.Read<HelperGetListVariable>();
        Use(Variable.VarType.ListVariable);
    }
}
