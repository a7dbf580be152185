namespace Kiln.Tools;

/// <summary>Makes one group of committed assets. The same code always gives the same files.</summary>
interface IRecipe
{
    /// <summary>What <c>tools bake</c> calls this group.</summary>
    string Name { get; }

    void Bake();
}
