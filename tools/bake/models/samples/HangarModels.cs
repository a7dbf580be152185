using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>The wooded ridge across the hangar's field, and its shoulder, each about the middle of its dome.</summary>
sealed class HangarModels() : SampleRecipe("hangar")
{
    protected override IEnumerable<(string Name, Shape Shape)> Models =>
        [("ridge", Dome(280, 95, 60, 23)), ("shoulder", Dome(150, 75, 55, 11))];

    /// <summary>A faceted dome of grass with woods on its flanks, its half sizes in metres.</summary>
    static Shape Dome(double wide, double tall, double deep, int trees) =>
        Ball(Grass.Blend(Forest, 0.25), 1, 16).Scaled(wide, tall, deep).Mottled(0.07)
        + Shape.Many(trees, i => Tree(i).At(OnTop(wide, tall, deep, (i * 0.618 % 1 - 0.5) * 1.5, (i * 0.382 % 1 - 0.5) * 1.4)));

    /// <summary>A point of the dome's surface, from shares of its width and depth.</summary>
    static Vector3 OnTop(double wide, double tall, double deep, double across, double along)
    {
        double rest = Math.Max(1 - across * across - along * along, 0.05);
        return V(across * wide, tall * Math.Sqrt(rest) - 1, along * deep);
    }

    static Shape Tree(int i) => i % 3 == 0
        ? Flora.Broadleaf(i % 2 == 0 ? Leaf : Autumn, 9 + i % 4)
        : Flora.Conifer(Pine, Forest, 12 + i % 5);
}
