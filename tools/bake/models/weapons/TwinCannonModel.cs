/*
 * Builds the twin cannon from a fixed turret housing and a pair of cheeks that pitch together,
 * with additions for levels two and three. ShopPictures also mounts this piece on the vehicles it
 * draws, so a change here shows in their pictures too.
 */
using static Kiln.Tools.Modelling.Gunsmith;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>An angular turret with a long cannon on each cheek.</summary>
static class TwinCannonModel
{
    public static Piece Build() => Weapon("twin-cannon", Housing(),
        Pitch(Cheek().Paired(), 0.95, 0, Muzzles(V(-1.02, 0, 3.9), V(1.02, 0, 3.9))),
        level2: (Armour(0.5, 1.5).At(1.36, 0.2, -0.1) + Box(Deck, 0.6, 0.1, 1).At(1.05, 0.26, -0.1)
            + SmokeTubes.At(0.55, 1.3, -1.15)).Paired(),
        level3: SearchRadar(0.45).At(0, 1.45, -0.85) + Cooler(0.9).At(0, 1.2, -1.36));

    static Shape Housing() =>
        Tower(Haze, 0.18, (0.22, 1.5, -1.05, 0.95), (0.75, 1.55, -1.35, 1.2), (1.45, 1.35, -1.2, 0.55))
            .Painted(Teal, Region.X(-0.14, 0.14))
        + Dish(0.36).At(0, 1, 1.28) + Optic(Storm, 0.36).At(0.36, 1.58, 0.2)
        + Fittings.Hatch(Storm, 0.28).At(-0.28, 1.45, -0.15)
        + AmmoBox(Moss, 0.55, 0.45, 0.35).At(0.32, 0.7, -1.45).Paired() + Fittings.Aerial(1.1).At(-0.52, 1.45, -1);

    /// <summary>
    /// The whole sum is moved to 1.02, the muzzles' distance from the middle. The barrel runs from
    /// 1 for 2.9, which gives their depth of 3.9.
    /// </summary>
    static Shape Cheek() =>
        (Prism(Storm, 0.42, (-0.85, -0.2), (0.7, -0.28), (1, -0.12), (1, 0.14), (0.5, 0.32), (-0.7, 0.32))
            .Painted(Amber, Region.Z(0.72, 0.86))
        + Drum(Gunmetal, 8, 0.22, 0.56) + Barrel(2.9, 0.07).At(0, 0, 1)
        + Rod(Steel, 0.045, V(0, 0.18, 0.8), V(0, 0.18, 1.6))).At(1.02, 0, 0);
}
