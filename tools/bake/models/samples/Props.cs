using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>Things that several samples set out, each about its middle.</summary>
static class Props
{
    static readonly Coat Plank = new("#c08d52");

    /// <summary>A metre each way, of planks held by battens.</summary>
    public static Shape Crate =>
        Box(Plank, 0.92, 0.92, 0.92).Mottled(0.08) + Shape.Many(4, side => Battens.Turned(yaw: 90 * side));

    static Shape Battens => Box(Umber, 1, 0.12, 0.12).At(0, -0.44, 0.44).Repeated(2, y: 0.88)
        + Box(Umber, 0.122, 1.002, 0.122).At(0.44, 0, 0.44)
        + Box(Umber.Shade(1.15), 0.1, 1.15, 0.04).Turned(roll: 45).At(0, 0, 0.465);
}
