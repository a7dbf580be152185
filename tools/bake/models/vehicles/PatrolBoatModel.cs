/*
 * Builds the patrol boat on a hull lofted through Frames, with a wheelhouse whose roof carries the
 * weapon. Build joins the centre parts to a mirrored Flank and passes them to Vehicle along with
 * the lamps. Deck fittings, masthead lamps and roof markings use typed-in heights, so a change to
 * Frames or the wheelhouse has to be carried through to them.
 */
using static Kiln.Tools.Modelling.Fittings;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Shipwright;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>A fast patrol boat that carries its weapon on the wheelhouse roof.</summary>
static class PatrolBoatModel
{
    static readonly (double Z, double Half, double Deck)[] Frames =
        [(-15, 2.9, 1.7), (-6, 3.4, 1.7), (3, 3.4, 1.9), (9, 2.6, 2.3), (13.5, 1.3, 2.7), (16.5, 0.05, 3)];

    /// <summary>
    /// The mount at 6.3 puts the foot of the weapon's ring at 6.08, sunk 0.02 into the roof so that
    /// no gap shows.
    /// </summary>
    public static Piece Build() =>
        Vehicle("patrol-boat", Decks() + Wheelhouse() + Flank().Paired(), V(0, 6.3, 0), Lamps())
            .With(Piece.Marker("Headlight", 0, 5, 4.4), Piece.Marker("DeckLight", 0, 6, -8))
            .With(Piece.Marker("Bow", 0, 0, 14), Piece.Marker("Wake", 0, 0, -15).Turned(yaw: 180));

    /// <summary>
    /// The slash starts at 0.55, where the hull's dark waterline band stops. The two limits on x
    /// keep it to the sides.
    /// </summary>
    static Shape Decks() =>
        Hull(Haze, Frames).Badged(0, 2.5, 11.6, 1.1)
            .Painted(Teal, new[] { Region.X(2.85), Region.X(to: -2.85) }.Select(side =>
                side & Region.Side((2.4, 0.55), (4, 0.55), (5.4, 1.9), (3.8, 1.9))))
        + Guardrail(Frames) + DeckGun.Scaled(0.7).At(0, 2.15, 7.6) + Dinghy.At(0, 1.7, -12.4)
        + Rod(Ivory, 0.05, V(0, 3, 16.2), V(0, 4.4, 16.4));

    /// <summary>
    /// The roof slab is moved before it is painted, so its regions use the boat's own heights: the
    /// slab spans 5.8 to 6.1, and 6.09 picks out its top.
    /// </summary>
    static Shape Wheelhouse() =>
        Tower(Haze, 0.4, (1.7, 4.9, -8.6, 5), (3.9, 4.4, -8.2, 4)).Topped(Storm)
            .Painted(Pane, SideWindows(2.8, 0.5, -6.6, 6, 1.6))
        + Tower(Ivory, 0.45, (3.9, 4.1, -2.6, 3), (5.8, 4.2, -2.4, 3.4))
            .Painted(Pane, [.. FrontWindows(4.8, 0.7, 2.9, 4, 0.8), .. SideWindows(4.8, 0.7, -1.4, 4, 1)])
        + Block(Storm, 4.6, 0.3, 6.3, 0.12).At(0, 5.95, 0.5)
            .Painted(Amber, Region.Spot(0, 0, 1.75, 16) & Region.Y(6.09))
            .Painted(Deck, Region.Spot(0, 0, 1.6, 16) & Region.Y(6.09))
        + Box(Deck, 0.8, 1.5, 0.1).At(0.8, 4.7, -2.56) + Box(Ember, 0.5, 0.5, 0.14).Turned(roll: 45).At(-0.8, 5, -2.56)
        + Mast(4.6).Scaled(0.8).At(-1.2, 3.9, -7.2) + Radome(0.55).At(1.2, 3.9, -7.2)
        + Grille(1.4, 6).At(0, 3.92, -4.6);

    /// <summary>
    /// The stack is painted and then shifted sideways, which leaves the soot line at 4.7 unchanged.
    /// </summary>
    static Shape Flank() =>
        Tower(Storm, 0.15, (3.9, 0.8, -5.6, -4), (4.9, 0.6, -5.7, -4.7)).Painted(Soot, Region.Y(4.7)).At(1.5, 0, 0)
        + LifeRaft.At(2.75, 1.75, -4).Repeated(2, z: 1.4) + Bollards.At(1.1, 2.55, 12.2) + Bollards.At(2.4, 1.7, -14.2)
        + Crate(Moss, 0.8, 0.6, 1.6).At(2.1, 1.7, -10.4)
        + Drum(Rubber, 6, 0.4, 0.25).At(3.45, 1.1, -6).Repeated(3, z: 3);

    /// <summary>
    /// The masthead lamp at 7.7 clears the scaled mast, whose top is at 3.9 + 4.6 * 0.8 = 7.58.
    /// </summary>
    static Shape Lamps() =>
        SideLamps(2.35, 5.6, 2) + Ball(WhiteLamp, 0.16, 6).At(-1.2, 7.7, -7.4)
        + Ball(WhiteLamp, 0.14, 6).At(0, 4.5, 16.4)
        + Ball(WarmLamp, 0.13, 4).At(2.3, 3.6, -7.6).Repeated(3, z: 5).Paired();
}
