namespace Kiln.Stats;

public sealed class StatAsset : DefinitionAsset
{
    public Stat stat = new();

    /// <summary>A note for authors; nothing reads it.</summary>
    public bool isHidden;

    public override Definition Definition => stat;
}
