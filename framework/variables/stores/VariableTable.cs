namespace Kiln.Variables;

/// <summary>Variables by name: what the global store and an object's store have in common.</summary>
sealed class VariableTable
{
    readonly OrderedDictionary<string, Variable> byName = [];

    /// <summary>The first variable of a name wins.</summary>
    public VariableTable(IEnumerable<Variable> variables)
    {
        foreach (Variable variable in variables) byName.TryAdd(variable.name, variable);
    }

    public IEnumerable<string> Names => byName.Keys;

    public Variable? Find(string? name) => name != null && byName.TryGetValue(name, out Variable? found) ? found : null;

    public DatabaseVariables.Container ToRecord() => new() { variables = [.. byName.Values.Where(IsSaved)] };

    /// <summary>
    /// Puts saved variables in the place of their namesakes, and reports each name that may have changed.
    /// </summary>
    public void Load(DatabaseVariables.Container record, Action<string> changed)
    {
        foreach (Variable saved in record.variables.ToArray())
        {
            // A value of another type would fail every reader of the variable.
            if (Find(saved.name) is not { } own || !IsSaved(own) || saved.type != own.type) continue;
            if (ReferenceEquals(own.Get(), saved.Get())) continue;
            saved.save = true;
            byName[saved.name] = saved;

            // A listener's failure must not pass for a fault of the record.
            Log.Guard(() => changed(saved.name));
        }
    }

    static bool IsSaved(Variable variable) => variable.save && variable.CanSave();
}
