using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>The drill yard's flagpole and the chest by the sergeant's post, each standing on its origin.</summary>
static class DrillYardModels
{
    public static IEnumerable<(string Sample, string Name, Shape Shape)> All =>
        [("drill-yard", "flagpole", Flagpole), ("drill-yard", "chest", Chest)];

    /// <summary>A mast of 3.2 m whose flag flies towards +X.</summary>
    static Shape Flagpole =>
        Block(Concrete, 0.5, 0.25, 0.5, 0.04).At(0, 0.125, 0) + Column(Ivory, 6, (0.25, 0.05), (3.2, 0.035))
        + Ball(Brass, 0.07, 6).At(0, 3.25, 0)
        + Box(Crimson, 0.8, 0.5, 0.03).At(0.45, 2.85, 0) + Box(Ivory, 0.8, 0.1, 0.032).At(0.45, 2.85, 0);

    /// <summary>A banded chest of 0.8 by 1 by 0.8 about its middle.</summary>
    static Shape Chest =>
        Block(Olive, 0.8, 1, 0.8, 0.04) + Box(Moss, 0.82, 0.08, 0.82).At(0, 0.3, 0).Repeated(2, y: -0.6)
        + Box(Steel, 0.16, 0.12, 0.04).At(0, 0.35, 0.41) + Box(Ivory, 0.36, 0.2, 0.002).At(0, 0, 0.401);
}
