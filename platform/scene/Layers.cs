namespace Kiln.Platform;

/// <summary>
/// The names of the layers, authored at "settings/layers". A layer's number is its place in the list.
/// </summary>
public sealed class Layers : Asset
{
    internal const string Path = "settings/layers";

    [Shorthand]
    public string[] names = ["Default"];

    static Layers Current => field ??= Content.Find<Layers>(Path) ?? new Layers();

    /// <summary>The number of a layer, or -1.</summary>
    public static int Named(string name) => Array.IndexOf(Current.names, name);

    /// <summary>Reads a layer's name from content.</summary>
    public static int Read(ContentNode node)
    {
        int layer = Named(node.Text);
        return layer >= 0 ? layer : throw node.Unknown("layer", Current.names);
    }
}
