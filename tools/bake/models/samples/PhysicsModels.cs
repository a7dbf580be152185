using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>
/// The physics sample's crate, ball, ramp and chain link, each about its middle as its collider has it; the lamp's
/// post and the chain's gantry stand on the ground, and the lamp's globe is about its middle.
/// </summary>
sealed class PhysicsModels() : SampleRecipe("physics")
{
    protected override IEnumerable<(string Name, Shape Shape)> Models =>
        [("crate", Props.Crate), ("ball", Ball(Crimson, 0.5, 10).Painted(Ivory, Region.Y(-0.08, 0.08))), ("ramp", Ramp),
            ("link", Link), ("gantry", Gantry), ("lamp-post", LampPost), ("globe", Ball(GreenLamp, 0.5, 8))];

    /// <summary>A board one unit each way, as the ramp's object scales it, with a kerb down each side.</summary>
    static Shape Ramp =>
        Box(Concrete, 1, 1, 1).Mottled(0.06).Topped(Concrete.Shade(1.08))
        + Shape.Many(2, side => Box(Crimson, 0.06, 1.6, 1).At(side - 0.5, 0.8, 0).Painted(Ivory, Region.Z(-0.25, 0.25)));

    /// <summary>A metre long and 0.3 m wide, along Y: two straight sides and a rounded end at each.</summary>
    static Shape Link =>
        Shape.Many(2, side => Rod(Steel, 0.045, V(side * 0.24 - 0.12, -0.35, 0), V(side * 0.24 - 0.12, 0.35, 0)))
        + Shape.Many(2, end => Bend.Turned(roll: 180 * end));

    static Shape Bend =>
        Rod(Steel, 0.045, V(0.12, 0.35, 0), V(0.07, 0.45, 0)) + Rod(Steel, 0.045, V(0.07, 0.45, 0), V(-0.07, 0.45, 0))
        + Rod(Steel, 0.045, V(-0.07, 0.45, 0), V(-0.12, 0.35, 0));

    /// <summary>A post a metre to the -X side and an arm out to the eye that the chain hangs from, 5 m up.</summary>
    static Shape Gantry =>
        Box(Concrete, 0.8, 0.2, 0.8).Mottled(0.06).At(-1, 0.1, 0) + Box(Gunmetal, 0.22, 5.4, 0.22).At(-1, 2.8, 0)
        + Box(Gunmetal, 1.3, 0.2, 0.22).At(-0.45, 5.4, 0) + Rod(Charcoal, 0.04, V(0, 5.3, 0), V(0, 5, 0))
        + Rod(Steel, 0.03, V(-1, 4.6, 0), V(-0.3, 5.3, 0));

    /// <summary>A post 1.2 m tall with an open cage at its top, about where the lamp's globe lights.</summary>
    static Shape LampPost =>
        Rod(Charcoal, 0.05, V(0, 0, 0), V(0, 1.25, 0), 6) + Column(Charcoal, 8, (1.22, 0.12), (1.28, 0.12))
        + Shape.Many(4, i => Rod(Charcoal, 0.015, V(0, 1.28, 0), V(0, 1.72, 0)).At(Bearing(i * 90 + 45, 0.2)))
        + Column(Charcoal, 8, (1.72, 0.22), (1.78, 0.22), (1.85, 0.05));
}
