namespace Kiln.Variables;

/// <summary>The definitions of the global variables.</summary>
public sealed class DatabaseVariables : IDatabase, IChecksContent
{
    public GlobalTags? tags;

    [Shorthand]
    public GlobalVariables? variables;

    public static DatabaseVariables Load() => LoadDatabase<DatabaseVariables>();

    public GlobalVariables? GetGlobalVariables() => variables;

    /// <summary>A name given twice is noted, not refused: the store keeps the first variable of each name.</summary>
    void IChecksContent.Check(ContentNode node) => RepeatedKeys.Remark(
        node, (variables?.references ?? []).Select(definition => definition.variable).OfType<Variable>(),
        variable => variable.name, nameof(Variable.name));

    /// <summary>The save record of every variable store.</summary>
    [Serializable]
    public sealed class Container
    {
        public List<Variable> variables = [];
    }
}
