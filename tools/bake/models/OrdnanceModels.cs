/*
 * Turns four lathed profiles with fins into the pieces of the ordnance recipe. Profiles are pairs
 * of Z and radius, from the tail forwards. The aircraft models hang some of the same shapes, so a
 * new size here changes those aircraft too.
 */
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>
/// Missiles and bombs, about their middles and pointing forward. Stouter than life, to be seen and shot.
/// </summary>
sealed class OrdnanceModels() : ModelRecipe("ordnance")
{
    public override IEnumerable<Piece> Models =>
        [Model("sam", Sam), Model("missile", Missile), Model("bomb", Bomb), Model("rocket", Rocket)];

    public static Shape Sam =>
        Lathe(Ivory, 8, (-1.3, 0.1), (-1.2, 0.13), (0.8, 0.13), (1.1, 0.09), (1.35, 0))
            .Painted(Teal, Region.Z(0.8)).Painted(Amber, Region.Z(0.25, 0.4))
        + Fins(Storm, -1.25, 0.55, 0.36) + Fins(Storm, 0.48, 0.25, 0.25);

    public static Shape Missile =>
        Lathe(Ivory, 6, (-1.7, 0.18), (-1.4, 0.26), (1, 0.26), (1.45, 0.18), (1.8, 0)).Painted(Crimson, Region.Z(1))
        + Fins(Charcoal, -1.65, 1.1, 0.7);

    public static Shape Bomb =>
        Lathe(Drab, 6, (-1.4, 0.1), (-0.4, 0.42), (0.7, 0.42), (1.15, 0.28), (1.35, 0))
            .Painted(Mustard, Region.Z(0.45, 0.7))
        + Fins(Crimson, -1.5, 0.8, 0.58);

    public static Shape Rocket =>
        Lathe(Ash, 6, (-0.9, 0.11), (0.5, 0.11), (0.6, 0.14), (1, 0)).Painted(Ember, Region.Z(0.5))
        + Fins(Charcoal, -0.9, 0.4, 0.3);

    /// <summary>
    /// One fin runs from the axis out to the span; four copies rolled by 45 degrees make an X.
    /// </summary>
    static Shape Fins(Coat coat, double back, double chord, double span) =>
        Sheet(coat, V(0, 0, back), V(0, 0, back + chord), V(span, 0, back + chord * 0.35), V(span, 0, back))
            .TwoSided().Fanned(4).Turned(roll: 45);

    /// <summary>
    /// The exhaust sits at the rearmost point of the body, fins included: the bomb's casing ends at
    /// -1.4 but its fins at -1.5, so the marker goes to -1.5.
    /// </summary>
    static Piece Model(string name, Shape body) =>
        new Piece(name, Shape.Empty)
            .With(new("Body", body), Piece.Marker("Exhaust", 0, 0, body.Bounds.Min.Z).Turned(yaw: 180));
}
