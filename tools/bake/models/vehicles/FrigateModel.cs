/*
 * Assembles the frigate from tiers stacked on a lofted hull, then passes the lot to Vehicle with
 * the mount and lamps. Frames gives the hull its form and its guardrail a path, while the other
 * methods use heights typed in to match it. Each tier starts at the height where the one below
 * ends, so changing one means moving what stands on it, its painted regions and its lamps. Flank
 * covers the right side and is mirrored in Build.
 */
using static Kiln.Tools.Modelling.Fittings;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Shipwright;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>A frigate with a flight deck. Its weapon stands above the bridge, well clear of the mast.</summary>
static class FrigateModel
{
    /// <summary>
    /// Frames must run from stern to bow, because Hull takes the last one as the bow. Its half beam
    /// of 0.05 leaves a narrow stem there instead of a line.
    /// </summary>
    static readonly (double Z, double Half, double Deck)[] Frames =
        [(-42, 4.6, 3.2), (-26, 5.7, 3.2), (0, 5.9, 3.4), (18, 5.7, 4.3), (31, 3.6, 5.3), (42, 0.05, 6.4)];

    /// <summary>
    /// The Bow marker sits at 36, not at the deck's tip at 42, because the raked stem meets the
    /// water further aft. Wake is turned to face astern.
    /// </summary>
    public static Piece Build() =>
        Vehicle("frigate", Decks() + Bridge() + AfterWorks() + Flank().Paired(), V(0, 10.9, 0), Lamps())
            .With(Piece.Marker("Headlight", 0, 9.6, 5.4), Piece.Marker("DeckLight", 0, 10, -12))
            .With(Piece.Marker("Bow", 0, 0, 36), Piece.Marker("Wake", 0, 0, -42).Turned(yaw: 180));

    static Shape Decks()
    {
        // Just below the after deck at 3.2, so the markings catch the deck and miss the sides.
        Region flightDeck = Region.Y(3.19);
        // The smaller disc over the larger leaves a ring 0.4 wide, and the centre line goes on
        // last to cross it. The guardrail skips the first frame, which keeps the flight deck open
        // aft of -26.
        return Hull(Haze, Frames).Badged(0, 5.7, 35, 1.5)
            .Painted(Ivory, Region.Spot(0, -36, 3.8, 12) & flightDeck)
            .Painted(Deck, Region.Spot(0, -36, 3.4, 12) & flightDeck)
            .Painted(Amber, Region.X(-0.2, 0.2) & Region.Z(-41, -31) & flightDeck)
            + Guardrail(Frames[1..]) + DeckGun.Scaled(1.3).At(0, 4.7, 24.5)
            + Box(Storm, 6.2, 1.4, 4.4).At(0, 4.4, 14.5)
            + Box(Ivory, 0.75, 0.08, 0.8).At(-2.42, 5.12, 13).Repeated(6, x: 0.97).Repeated(4, z: 1)
            + Rod(Ivory, 0.06, V(0, 6.3, 41.5), V(0, 8.4, 41.9));
    }

    /// <summary>
    /// The ring round the weapon is painted from 10.69 up, a hair under the roof at 10.7. Six front
    /// windows at a pitch of 0.95 span x from -2.755 to 2.755.
    /// </summary>
    static Shape Bridge() =>
        Tower(Haze, 0.9, (3.3, 9.6, -14, 8.2), (7, 8.4, -13.6, 6.6)).Topped(Deck)
            .Painted(Pane, SideWindows(5.4, 0.55, -11.5, 7, 2.4))
        + Tower(Haze, 0.9, (7, 7.4, -5.6, 5), (8.6, 7.8, -5.3, 5.4), (9.9, 7.4, -5, 4.9)).Topped(Storm)
            .Painted(Pane, [.. FrontWindows(8.8, 0.75, 4.5, 6, 0.95), .. SideWindows(8.8, 0.75, 0, 4, 1.05)])
            .Painted(Teal, Region.Y(7.9, 8.3))
        + Tower(Haze, 0.9, (9.9, 4.4, -2.4, 2.2), (10.7, 4, -2, 2)).Topped(Deck)
            .Painted(Amber, Region.Spot(0, 0, 1.7, 16) & Region.Y(10.69))
            .Painted(Deck, Region.Spot(0, 0, 1.55, 16) & Region.Y(10.69))
        + Railing(V(0, 9.9, -4.8), V(2.8, 9.9, -4.8), V(3.5, 9.9, -4), V(3.5, 9.9, 1)).Paired()
        + Hatch(Haze, 0.45).At(0, 9.9, -3.6) + Box(Deck, 0.9, 1.8, 0.2).At(0, 7.9, -5.5);

    /// <summary>
    /// The door region reaches forward to -29 to take in the whole leaning wall, which runs from
    /// -30 at its foot to -29.6 at the top.
    /// </summary>
    static Shape AfterWorks() =>
        Tower(Haze, 0.6, (3.2, 8.6, -30, -14), (6.6, 7.6, -29.6, -14)).Topped(Deck)
            .Painted(Storm, Region.X(-2.6, 2.6) & Region.Y(3.3, 6) & Region.Z(to: -29))
            .Painted(Pane, SideWindows(5, 0.5, -27, 4, 3))
        + Tower(Haze, 0.6, (6.6, 4, -20.5, -15), (9.6, 2.8, -20.4, -17)).Painted(Teal, Region.Y(8.2, 8.9))
            .Painted(Soot, Region.Y(9.2))
        + Mast(8).Scaled(1.4).At(0, 6.6, -24) + Radome(1.1).At(0, 6.6, -27.8);

    static Shape Flank() =>
        Lathe(Storm, 6, (-2, 0.4), (2, 0.4)).Painted(Ivory, Region.Z(1.7)).Repeated(2, x: 0.85)
            .Turned(pitch: -18, yaw: 90).At(2.1, 7.8, -9.4)
        + Box(Deck, 0.6, 1, 1.6).At(3, 7.4, -9.8)
        + Dinghy.Scaled(1.1).At(4.9, 3.4, -18) + LifeRaft.At(3.7, 7, -12.6)
        + LifeRaft.At(5.1, 3.4, -6).Repeated(3, z: 1.5)
        + Radome(0.3).At(3, 9.9, 1.8) + Bollards.At(2.6, 5.3, 31) + Bollards.At(3.9, 3.2, -41)
        + Crate(Moss, 0.7, 0.45, 1.3).At(2.75, 9.9, -1.2) + LifeRaft.Scaled(0.8).At(2.8, 9.9, -3.2)
        + Grille(1, 4).At(1.5, 9.92, -3.5) + Crate(Ember, 0.8, 0.6, 1.6).At(4.2, 4.45, 20.5)
        + Aerial(4).At(3.4, 6.6, -15.5);

    /// <summary>
    /// The red lamp tops the mast: 6.6 + 8 * 1.4 gives 17.8, and the lamp is at 17.9. The second
    /// row of warm lamps steps inwards and upwards to follow the bow, from x = 5.3 to 3.26.
    /// </summary>
    static Shape Lamps() =>
        SideLamps(4, 9.2, 4.2) + Ball(RedLamp, 0.25, 6).At(0, 17.9, -24.35) + Ball(WhiteLamp, 0.18, 6).At(0, 8.5, 41.9)
        + Ball(WarmLamp, 0.16, 4).At(4.45, 6.6, -12).Repeated(4, z: 5.5).Paired()
        + Ball(WarmLamp, 0.17, 4).At(5.3, 5.3, 18).Repeated(4, x: -0.68, y: 0.33, z: 4.3).Paired()
        + Ball(BlueLamp, 0.15, 4).At(4.3, 3.35, -41).Repeated(4, x: 0.2, z: 3.2).Paired();
}
