using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>What the raiders' aircraft have in common.</summary>
static class Airframe
{
    /// <summary>The nodes that every aircraft has.</summary>
    public static Piece Aircraft(string name, Shape body, Vector3 muzzle, Vector3 flarePort) =>
        new Piece(name, Shape.Empty).With(
            new("Body", body),
            new("Muzzle", Shape.Empty, muzzle),
            new Piece("FlarePort", Shape.Empty, flarePort).Turned(pitch: 30, yaw: 180));

    /// <summary>Both wings, made from the right one, with a lamp at each tip. They pivot about their middles.</summary>
    public static Piece[] Wings(Shape right, Vector3 tip, params Piece[] carried)
    {
        (Vector3 min, Vector3 max) = right.Bounds;
        return new Piece("Wing", right + Ball(GreenLamp, 0.32, 4).At(tip))
            .With([new("Tip", Shape.Empty, tip), .. carried]).HingedAt((min + max) / 2).Paired();
    }

    /// <summary>A point that faces backwards, the way flame and smoke leave.</summary>
    public static Piece Exhaust(double x, double y, double z) => Piece.Marker("Exhaust", x, y, z).Turned(yaw: 180);

    /// <summary>The raiders' mark, a red diamond on a pale one, on both faces of a wing.</summary>
    public static Shape Marked(this Shape wing, double x, double z, double size) =>
        wing.Painted(Ivory, Region.Spot(x, z, size, 4)).Painted(Crimson, Region.Spot(x, z, size * 0.62, 4));

    public static Shape MarkedOnSide(this Shape body, double z, double y, double size) =>
        body.Painted(Ivory, Diamond(z, y, size)).Painted(Crimson, Diamond(z, y, size * 0.62));

    /// <summary>A framed bubble that rises from the origin's height.</summary>
    public static Shape Cockpit(Coat glass, Coat frame, double length, double wide, double tall)
    {
        double half = length / 2;
        return Fuselage(glass, 8,
                (-half, wide * 0.3, tall * 0.3, 0), (-half * 0.4, wide, tall, 0),
                (half * 0.35, wide, tall, 0), (half, wide * 0.35, tall * 0.15, 0))
            .Within(Region.Y(-tall * 0.4))
            .Painted(frame, [Region.Z(half * 0.35 - 0.12, half * 0.35), Region.Z(-half * 0.4, -half * 0.4 + 0.12)]);
    }

    /// <summary>A jet pipe that ends at the origin and glows within.</summary>
    public static Shape Nozzle(double radius) =>
        Lathe(Gunmetal, 8, (radius * 1.8, radius * 1.12), (radius, radius * 1.12), (0, radius * 0.9),
            (0, radius * 0.78),
                (radius * 0.4, radius * 0.7))
            .Painted(face => face.Centre.Z is > 0.01f && face.Centre.Z < radius * 0.45 ? FireLamp : face.Coat);

    /// <summary>An engine pod whose dark intake is at the origin.</summary>
    public static Shape Nacelle(Coat coat, Coat lip, double radius, double length) =>
        Lathe(coat, 8, (-length, radius * 0.6), (-length * 0.55, radius), (-radius * 0.6, radius), (0, radius * 0.85))
            .Painted(lip, Region.Z(-radius * 0.6))
        + Lathe(Soot, 8, (0, radius * 0.68), (0.03, radius * 0.68));

    /// <summary>A store on a pylon, hung from the origin.</summary>
    public static Shape Hung(Shape store, double scale = 0.8) =>
        Box(Charcoal, 0.12, 0.5, 1.2).At(0, -0.15, 0) + store.Scaled(scale).At(0, -0.58, 0.1);

    public static Shape RocketPod =>
        Lathe(Charcoal, 8, (-1.2, 0.34), (-0.9, 0.46), (0.9, 0.46), (1.1, 0.4)).Painted(Ember, Region.Z(0.7))
        + Lathe(Soot, 4, (1.1, 0.1), (1.3, 0)).At(0.23, 0, 0).Fanned(5);

    public static Shape Cannon(double length) => Lathe(Gunmetal, 5, (0, 0.11), (length, 0.08));

    /// <summary>Turns about its Z axis.</summary>
    public static Piece Propeller(string name, Vector3 hub, double radius, int blades, Coat spinner) =>
        new(name, Lathe(spinner, 8, (-0.25, radius * 0.2), (0.25, radius * 0.16), (radius * 0.4, 0))
            + Whirling(radius, blades, radius * 0.2), hub);

    /// <summary>A rotor at rest and its blurred twin, both about an axis given as a turn of the Z axis.</summary>
    public static Piece[] Rotor(string name, Vector3 hub, double radius, int blades, double pitch = 0, double yaw = 0)
    {
        double chord = 0.2 + radius * 0.05;
        Shape head = Lathe(Gunmetal, 6, (-chord / 2, chord), (chord / 4, chord), (chord * 0.7, chord / 3));
        Shape blade = Box(Charcoal, radius, chord, 0.07).At(radius / 2, 0, 0).Painted(Amber, Region.X(radius * 0.9));
        return
        [
            new(name, (head + blade.Fanned(blades)).Turned(pitch, yaw), hub),
            new(name + "Blur", (head + Whirling(radius, blades, chord * 1.7)).Turned(pitch, yaw), hub),
        ];
    }

    static Shape Whirling(double radius, int blades, double smear)
    {
        Vector3[] rim = [.. Circle(16).Select(point => V(point.X * radius, point.Y * radius, 0))];
        Shape ring = Sheet(WhirlTip, rim[0], rim[1], rim[1] * 0.93f, rim[0] * 0.93f).Fanned(16);
        Shape blade = Sheet(WhirlBlade,
            V(0, 0, 0.03), V(radius * 0.7, -smear / 2, 0.03), V(radius * 0.96, 0, 0.03),
            V(radius * 0.8, smear / 2, 0.03));
        return Sheet(Whirl, rim).Scaled(0.93) + ring + blade.Fanned(blades);
    }

    static Region Diamond(double z, double y, double size) =>
        Region.Side((z - size, y), (z, y + size), (z + size, y), (z, y - size));
}
