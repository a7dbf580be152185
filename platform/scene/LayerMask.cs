namespace Kiln.Platform;

/// <summary>A set of layers. In content: a list of their names, "Everything", or <c>{ except: [names] }</c>.</summary>
public record struct LayerMask(int Bits) : ICustomFormat
{
    public static readonly LayerMask Everything = new(-1);

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>The named layers; a name that is no layer adds nothing.</summary>
    public static LayerMask Of(params string[] names) =>
        names.Select(Layers.Named).Where(layer => layer >= 0).Aggregate(0, (bits, layer) => bits | 1 << layer);

    public readonly bool Contains(int layer) => (Bits >> layer & 1) != 0;

    bool ICustomFormat.TryRead(ContentNode node)
    {
        if (node.IsMapping) Bits = ~node.Only("except").Read<LayerMask>().Bits;
        else if (node.IsList) Bits = node.Items.Aggregate(0, (bits, item) => bits | 1 << Layers.Read(item));
        else Bits = node.Text == nameof(Everything) ? -1 : 1 << Layers.Read(node);
        return true;
    }
}
