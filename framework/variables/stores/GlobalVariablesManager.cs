/*
 * Keeps the global variables in a table built from duplicates of the definitions in the database.
 * Access goes through Table, which builds it on first use. The first build also hands the manager
 * to SaveLoadManager, and saving, loading and resetting then work on the same table through the
 * IGameSave methods.
 */
namespace Kiln.Variables;

/// <summary>The global variables, filled from <see cref="DatabaseVariables"/>.</summary>
public sealed class GlobalVariablesManager : Singleton<GlobalVariablesManager>, IGameSave
{
    VariableTable? variables;
    bool igamesaveInitialized;

    VariableTable Table
    {
        get
        {
            RequireInit(force: false);
            return variables!;
        }
    }

    /// <summary>The store's own record. A load or a reset puts another in its place, so do not keep it.</summary>
    public Variable? Get(string? name) => Table.Find(name);

    public string[] GetNames() => [.. Table.Names];

    public void RequireInit(bool force = false)
    {
        if (variables != null && !force) return;
        // A database without variables gives an empty table, not an error.
        SOVariable[] definitions = DatabaseVariables.Load().variables?.references ?? [];
        variables = new VariableTable(
            definitions.Select(definition => definition.Duplicate().variable).OfType<Variable>());

        // A forced reset builds a new table but must not register with the save manager again.
        if (igamesaveInitialized) return;
        igamesaveInitialized = true;
        SaveLoadManager.Instance.Initialize(this);
    }

    public string GetUniqueName() => "variables:global";

    public Type GetSaveDataType() => typeof(DatabaseVariables.Container);

    public object GetSaveData() => Table.ToRecord();

    public void ResetData() => RequireInit(force: true);

    /// <summary>
    /// Table is built first if need be, and OnChangeGlobal goes along as the callback for loaded
    /// names.
    /// </summary>
    public void OnLoad(object? generic) =>
        Table.Load((DatabaseVariables.Container)generic!, VariablesManager.events.OnChangeGlobal);

    protected override void OnCreate() => RequireInit();

    [AtStart(AfterFirstScene = true)]
    static void CreateAtStart() => Instance.WakeUp();
}
