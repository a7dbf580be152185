/*
 * Shapes hulls, rails, windows and deck gear for the two ships. One list of frames feeds both Hull
 * and Guardrail, which keeps the rail on the deck edge as the beam and height change. The window
 * helpers return regions for the caller to paint, and they cut through whatever part of the shape
 * lies inside them. Most deck gear has its origin at its foot, so it is placed at deck height.
 */
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>Hulls and deck gear. A ship's waterline is at height 0.</summary>
static class Shipwright
{
    /// <summary>A flared hull through frames from stern to bow, each with its half beam and deck height.</summary>
    public static Shape Hull(Coat coat, params (double Z, double Half, double Deck)[] frames)
    {
        // Relies on the frames being in order, stern first.
        double bow = frames[^1].Z;
        return Loft(coat, frames.Select(frame =>
            {
                (double z, double half, double deck) = frame;
                // Pulls the lower hull aft towards the bow, so the stem slopes. With the ramp at
                // 1, a deck height of 6.4 gives a rake of 5.76 at the keel and 0.45 of that
                // halfway up.
                double rake = Grain.Ramp(z, bow * 0.3, bow) * deck * 0.9;
                // Each section lists six points in the same order, from the right deck edge under
                // the keel to the left, so that the loft joins like to like.
                return new[]
                {
                    V(half, deck, z), V(half * 0.95, deck * 0.5, z - rake * 0.45), V(half * 0.72, -0.8, z - rake),
                    V(-half * 0.72, -0.8, z - rake), V(-half * 0.95, deck * 0.5, z - rake * 0.45), V(-half, deck, z),
                };
            }))
            .Topped(Deck).Painted(Wine, Region.Y(to: 0.3)).Painted(Soot, Region.Y(0.3, 0.55));
    }

    /// <summary>Posts and a rail along both edges of a hull's deck.</summary>
    public static Shape Guardrail((double Z, double Half, double Deck)[] frames) =>
        Railing([.. frames.Select(frame => V(frame.Half * 0.96, frame.Deck, frame.Z))]).Paired();

    /// <summary>
    /// Pairs each point with the next, so a path of n points gives n - 1 spans.
    /// </summary>
    public static Shape Railing(params Vector3[] path) => Shape.Join(path.Zip(path.Skip(1), (from, to) =>
    {
        Vector3 up = V(0, 0.9, 0);
        // Rounds down but keeps at least one post: a span of 7 gets two, at 0 and 3.5.
        int posts = Math.Max(1, (int)(Vector3.Distance(from, to) / 2.6));
        // Posts start at the near end and stop short of the far one, where the next span puts its
        // own. The filter drops their end caps, and the cast to float keeps i / posts from
        // rounding to 0.
        return Rod(Ivory, 0.045, from + up, to + up, 3) + Shape.Many(posts, i =>
            Column(Ivory, 3, (0, 0.06), (0.95, 0.03)).Where(face => Math.Abs(face.Normal.Y) < 0.5)
                .At(Vector3.Lerp(from, to, (float)i / posts)));
    }));

    /// <summary>A row of windows through both sides.</summary>
    public static IEnumerable<Region> SideWindows(double y, double tall, double from, int count, double pitch) =>
        Enumerable.Range(0, count)
            .Select(i => Region.Y(y, y + tall) & Region.Z(from + i * pitch, from + i * pitch + tall * 1.1));

    /// <summary>A row of windows through whatever lies ahead of <paramref name="z"/>.</summary>
    public static IEnumerable<Region> FrontWindows(double y, double tall, double z, int count, double pitch) =>
        Enumerable.Range(0, count).Select(i =>
            Region.Y(y, y + tall) & Region.Z(z) & Region.X((i - count / 2.0 + 0.1) * pitch,
                (i - count / 2.0 + 0.9) * pitch));

    public static Shape DeckGun =>
        Column(Storm, 10, (0, 1.3), (0.3, 1.3)) + Tower(Haze, 0.35, (0.3, 2.3, -1.4, 1.5), (1.7, 1.4, -1.1, 0.5))
        + Lathe(Gunmetal, 6, (0, 0.24), (1.4, 0.2), (1.45, 0.12), (4.4, 0.1)).Turned(pitch: -12).At(0, 1, 0.5);

    /// <summary>
    /// The tapered part ends at 0.6 of the height and the pole carries on from there at z = -0.25,
    /// which is where callers put a masthead lamp. The pennant is a flat sheet, so it needs both
    /// sides.
    /// </summary>
    public static Shape Mast(double height) =>
        Tower(Storm, 0, (0, 1.3, -0.8, 0.8), (height * 0.6, 0.45, -0.5, 0))
        + Rod(Soot, 0.07, V(0, height * 0.6, -0.25), V(0, height, -0.25))
        + Box(Storm, height * 0.55, 0.12, 0.15).At(0, height * 0.58, -0.25)
        + Box(Ivory, 2.2, 0.25, 0.25).Turned(yaw: 25).At(0, height * 0.45, 0.7)
        + Box(Storm, 0.6, 0.12, 1.2).At(0, height * 0.45 - 0.2, 0.4)
        + Sheet(Teal, V(0, height - 0.3, -0.3), V(0, height - 1.1, -0.3), V(0.3, height - 0.8, -2.2)).TwoSided();

    /// <summary>
    /// The ball's centre is at 1.4 radii, so its underside at 0.4 is hidden in the base, which is
    /// 0.7 tall.
    /// </summary>
    public static Shape Radome(double radius) =>
        Column(Storm, 6, (0, radius * 0.5), (radius * 0.7, radius * 0.5)) + Ball(Ivory, radius).At(0, radius * 1.4, 0);

    /// <summary>
    /// The floor is painted before the boat is lifted by 0.5, so Region.Y(0) means the upper half
    /// of the tube.
    /// </summary>
    public static Shape Dinghy =>
        Fuselage(Ember, 6, (-2, 0.85, 0.35, 0), (0.9, 0.9, 0.38, 0), (2.2, 0.15, 0.2, 0.2))
            .Painted(Charcoal, Region.Y(0) & Region.Plan((-0.4, -1.8), (0.4, -1.8), (0.4, 0.8), (0, 1.5), (-0.4, 0.8)))
            .At(0, 0.5, 0) + Box(Soot, 0.4, 0.6, 0.4).At(0, 0.8, -2.1);

    public static Shape LifeRaft =>
        Lathe(Ivory, 6, (-0.55, 0.32), (0.55, 0.32)).Painted(Ember, Region.Z(-0.1, 0.1)).At(0, 0.35, 0);

    public static Shape Bollards => Column(Soot, 4, (0, 0.13), (0.4, 0.17)).Repeated(2, z: 0.5);

    /// <summary>Red to port and green to starboard.</summary>
    public static Shape SideLamps(double x, double y, double z) =>
        Ball(GreenLamp, 0.2, 6).At(x, y, z) + Ball(RedLamp, 0.2, 6).At(-x, y, z);
}
