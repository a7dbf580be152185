namespace Kiln.Variables;

/// <summary>The definitions of the global variables.</summary>
public sealed class DatabaseVariables : IDatabase
{
    public GlobalTags? tags;

    [Shorthand]
    public GlobalVariables? variables;

    public static DatabaseVariables Load() => LoadDatabase<DatabaseVariables>();

    public GlobalVariables? GetGlobalVariables() => variables;

    /// <summary>The save record of every variable store.</summary>
    [Serializable]
    public sealed class Container
    {
        public List<Variable> variables = [];
    }
}
