namespace Kiln.Stats;

/// <summary>Pairs a definition with the id under which it is saved.</summary>
public abstract class DefinitionAsset : Asset
{
    public string uniqueID = "";

    public abstract Definition Definition { get; }

    public string UniqueName => Definition.uniqueName;
}
