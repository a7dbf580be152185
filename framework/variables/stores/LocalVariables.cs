/*
 * Keeps an object's variables in a table of copies made from its references, and lists the store
 * by identity in REGISTER. Initialize does both, and Get calls it on demand, so a store works
 * before its first frame. FirstFrame then hands it to SaveLoadManager, and WhenDestroyed takes it
 * out of the register. ListVariables keeps this cycle but overrides RequireInit to fill a list
 * instead.
 */
namespace Kiln.Variables;

/// <summary>The variables of one object, saved under its identity.</summary>
public class LocalVariables : GlobalID, IGameSave
{
    [Shorthand]
    public MBVariable[] references = [];

    protected bool initalized;
    protected bool isBeingDestroyed;

    VariableTable? variables;

    /// <summary>The stores in use, by identity.</summary>
    public static Dictionary<string, LocalVariables> REGISTER => field ??= [];

    /// <summary>The store's own record. A load or a reset puts another in its place, so do not keep it.</summary>
    public Variable? Get(string name)
    {
        Initialize();
        return variables?.Find(name);
    }

    public void Initialize(bool force = false)
    {
        // Runs on each call, even when the table exists. TryAdd keeps an earlier store that has
        // the same identity.
        if (!SceneObject.IsTemplate && !isBeingDestroyed) REGISTER.TryAdd(GetID(), this);
        RequireInit(force);
    }

    public virtual string GetUniqueName() => $"variables:local:{GetID()}";

    public Type GetSaveDataType() => typeof(DatabaseVariables.Container);

    public virtual object? GetSaveData() => variables?.ToRecord() ?? new DatabaseVariables.Container();

    public virtual void ResetData() => RequireInit(force: true);

    public virtual void OnLoad(object? generic)
    {
        if (generic == null || isBeingDestroyed) return;
        // A load may come before the first frame, and the table must exist to take the values.
        RequireInit(force: false);
        variables?.Load(
            (DatabaseVariables.Container)generic, name => VariablesManager.events.OnChangeLocal(SceneObject, name));
    }

    protected virtual void RequireInit(bool force)
    {
        // Forcing drops the current table with its values and starts again from the definitions.
        if (initalized && !force) return;
        initalized = true;
        variables = new VariableTable(CopyDefinitions());
    }

    /// <summary>
    /// Copies, so that writes during play leave the references alone and a reset can return to
    /// them.
    /// </summary>
    protected IEnumerable<Variable> CopyDefinitions() =>
        references.Select(definition => definition.variable).OfType<Variable>().Select(source => new Variable(source));

    protected override void FirstFrame()
    {
        Initialize();
        SaveLoadManager.Instance.Initialize(this);
    }

    protected override void WhenDestroyed()
    {
        if (exitingApplication) return;
        REGISTER.Remove(GetID());
        // Keeps a late Get from putting the store back in REGISTER through Initialize.
        isBeingDestroyed = true;
        if (!SaveLoadManager.isExiting) SaveLoadManager.Instance.OnDestroyIGameSave(this);
    }
}
