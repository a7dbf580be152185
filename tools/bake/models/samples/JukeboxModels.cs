using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>The jukebox and the room that it stands in. The cabinet stands on its origin, its front to -Z.</summary>
sealed class JukeboxModels() : SampleRecipe("jukebox")
{
    static readonly Coat Walnut = new("#6e3a24"), Lacquer = new("#8a3b2a"), Cream = new("#efe2c4");
    static readonly Coat Skirting = new("#3a2a26"), Paper = new("#6a4c5c");

    protected override IEnumerable<(string Name, Shape Shape)> Models => [("jukebox", Cabinet), ("room", Room)];

    /// <summary>1.8 m wide and 1 m deep; the arch's top is at 3.5 m, and its lamps' sockets at 2.55 m.</summary>
    static Shape Cabinet =>
        Block(Walnut, 1.9, 0.16, 1.1, 0.04).At(0, 0.08, 0)
        + Box(Lacquer, 1.8, 2.42, 1).At(0, 1.37, 0)
        + Drum(Lacquer, 16, 0.9, 1).Turned(yaw: 90).At(0, 2.58, 0).Within(Region.Y(2.58))
        + Drum(Brass, 16, 0.93, 0.06).Turned(yaw: 90).At(0, 2.58, -0.5).Within(Region.Y(2.58))
        + Shape.Many(2, side => Box(Brass, 0.12, 2.42, 0.06).At(side * 1.78 - 0.89, 1.37, -0.52))
        + Box(Cream, 1.4, 0.7, 0.03).At(0, 1.75, -0.505) + Box(WarmLamp, 1.3, 0.6, 0.04).At(0, 1.75, -0.51)
        + Box(Soot, 1.3, 0.9, 0.03).At(0, 0.8, -0.505)
        + Shape.Many(7, bar => Box(Brass, 0.04, 0.88, 0.03).At(bar * 0.18 - 0.54, 0.8, -0.53))
        + Shape.Many(2, side => Column(Charcoal, 8, (-0.02, 0.13), (0.02, 0.13)).Turned(pitch: 90)
            .At(side * 0.7 - 0.35, 2.55, -0.505))
        + Box(Charcoal, 0.5, 0.05, 0.04).At(0, 1.32, -0.51);

    /// <summary>A checked floor and a papered wall with a dado rail, the wall's face at 1.35 m.</summary>
    static Shape Room =>
        Shape.Many(16 * 10, i => Box((i % 16 + i / 16) % 2 == 0 ? Cream : Charcoal, 1, 0.02, 1)
            .At(i % 16 - 7.5, -0.01, i / 16 - 7.5))
        + Box(Paper, 40, 8, 0.3).At(0, 4, 1.5).Mottled(0.04)
        + Box(Walnut, 40, 1, 0.06).At(0, 0.5, 1.32) + Box(Brass, 40, 0.06, 0.08).At(0, 1.02, 1.31)
        + Box(Skirting, 40, 0.16, 0.1).At(0, 0.08, 1.3);
}
