using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>The physics sample's crate, ball and ramp, each about its middle as its collider has it.</summary>
sealed class PhysicsModels() : SampleRecipe("physics")
{
    protected override IEnumerable<(string Name, Shape Shape)> Models =>
        [("crate", Props.Crate), ("ball", Ball(Crimson, 0.5, 10).Painted(Ivory, Region.Y(-0.08, 0.08))), ("ramp", Ramp)];

    /// <summary>A board one unit each way, as the ramp's object scales it, with a kerb down each side.</summary>
    static Shape Ramp =>
        Box(Concrete, 1, 1, 1).Mottled(0.06).Topped(Concrete.Shade(1.08))
        + Shape.Many(2, side => Box(Crimson, 0.06, 1.6, 1).At(side - 0.5, 0.8, 0).Painted(Ivory, Region.Z(-0.25, 0.25)));
}
