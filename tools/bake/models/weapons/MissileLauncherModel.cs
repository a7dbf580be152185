/*
 * Assembles the missile launcher from a fixed pedestal, a part that pitches, and extras for levels
 * two and three. Arms draws a Beam at each point of Rails, and Build sets markers at the same
 * points. The muzzle is a single point midway between the rails.
 */
using static Kiln.Tools.Modelling.Gunsmith;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>Four open rails either side of a tracking radar.</summary>
static class MissileLauncherModel
{
    /// <summary>
    /// Beams and markers share these points, and ShopPictures puts a missile in place of a piece
    /// whose name starts with "Rail", so a moved rail takes its missile along.
    /// </summary>
    static readonly Vector3[] Rails = [V(-0.85, 0.36, 0.3), V(0.85, 0.36, 0.3), V(-1.5, 0.36, 0.1), V(1.5, 0.36, 0.1)];

    public static Piece Build() => Weapon("missile-launcher", Pedestal(),
        Pitch(Arms(), 1.45, 0, [.. Muzzles(V(0, 0.36, 1.8)), .. Piece.Markers("Rail", Rails)]),
        level2: (Armour(0.6, 1.4).Turned(roll: 12).At(0.95, 0.22, 0) + SmokeTubes.At(0.5, 0.6, 0.3)).Paired(),
        level3: SearchRadar(1.1).At(0, 0.85, -1.05) + Cooler(0.8).At(0, 0.55, -1.28));

    static Shape Pedestal() =>
        Tower(Sand, 0.2, (0.22, 1.6, -0.85, 0.8), (0.7, 1.3, -0.7, 0.65), (1.4, 0.75, -0.35, 0.35))
            .Painted(Teal, Region.Y(0.8, 0.95))
        + AmmoBox(Umber, 1, 0.62, 0.5).At(0, 0.55, -0.95);

    static Shape Arms() =>
        Drum(Gunmetal, 8, 0.15, 3.1) + Block(Sand, 0.85, 0.7, 1, 0.12).At(0, 0.15, 0) + Dish(0.48).At(0, 0.2, 0.68)
        + Optic(Umber, 0.3).At(0, 0.6, 0) + Shape.Join(Rails.Select(rail => Beam().At(rail)));

    static Shape Beam() =>
        Prism(Umber, 0.16, (-1.1, -0.14), (1, -0.14), (1, -0.22), (0, -0.5), (-0.6, -0.5), (-1.1, -0.26))
            .Painted(Amber, Region.Z(0.75));
}
