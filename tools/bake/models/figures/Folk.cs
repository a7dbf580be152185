/*
 * Models the sample characters and a cape as lists of body parts, ready for rigging on the shared
 * skeleton. Figure, Friend and Guard take their common parts from Body, then add a scarf and
 * something for the head; Cape has no body and is saved as a model of its own. Shapes are placed
 * in whole-figure coordinates with the arms stretched sideways. They must stay lined up with the
 * skeleton's joints, because a corner's position decides which bones move it.
 */
using static Kiln.Platform.HumanBone;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>The people of the samples, and what they can wear.</summary>
static class Folk
{
    static readonly Coat Fair = new("#f2c29b"), Tanned = new("#c98d62"), Blush = new("#ee8f7c");
    static readonly Coat Chestnut = new("#70401f"), Leather = new("#5a3a26"), Navy = new("#34466b");

    /// <summary>
    /// The three tufts fan out over the brow: rolls of 24, 0 and -24 degrees at x -0.06, 0 and
    /// 0.06.
    /// </summary>
    public static IEnumerable<BodyPart> Figure =>
    [
        .. Body(Fair, tunic: Teal, trousers: Navy), Scarf(Amber),
        new(Hair(Chestnut) + Shape.Many(3, i => Quiff.Turned(roll: 24 - 24 * i).At(0.06 * (i - 1), 1.68, 0.09)), Head),
    ];

    public static IEnumerable<BodyPart> Friend =>
    [
        .. Body(Tanned, tunic: Mustard, trousers: Moss), Scarf(Ivory),
        new(Hair(Soot)
            + (Ball(Soot, 0.075).At(0.17, 1.69, -0.04) + Ball(Crimson, 0.05).At(0.135, 1.65, -0.03)).Paired(), Head),
    ];

    /// <summary>
    /// The club lies along Z through the palm at x 0.72 and hangs on the hand alone, so it turns
    /// stiffly with it.
    /// </summary>
    public static IEnumerable<BodyPart> Guard =>
    [
        .. Body(Fair, tunic: Crimson, trousers: Charcoal), Scarf(Ivory),
        new(Column(Ash, 10, (1.6, 0.25), (1.63, 0.19), (1.71, 0.16), (1.77, 0.07), (1.84, 0))
            + Ball(Brass, 0.035).At(0, 1.84, 0), Head),
        new(Block(Chestnut, 0.1, 0.035, 0.04, 0.01).Turned(roll: -16, yaw: 16).At(0.05, 1.465, 0.16).Paired(), Head),
        new(Lathe(Timber, 6, (-0.09, 0.02), (0.15, 0.022), (0.46, 0.05), (0.5, 0.025)).At(0.72, 1.24, 0), RightHand),
    ];

    /// <summary>Its hem goes with the hips and its collar with the chest.</summary>
    public static IEnumerable<BodyPart> Cape
    {
        get
        {
            (double Y, double Radius)[] outline =
                [(0.62, 0.3), (0.69, 0.29), (0.74, 0.28), (0.94, 0.245), (1.1, 0.235), (1.27, 0.22)];
            // Dropping the near-level faces and those in front of z -0.095 leaves an open sheet
            // down the back. Colours go by face centre, so the ring from 0.69 to 0.74 becomes the
            // amber stripe.
            Shape cloth = Column(Crimson, 12, outline).Scaled(1.1, 1, 0.95)
                .Where(face => Math.Abs(face.Normal.Y) < 0.9 && face.Centre.Z < -0.095)
                .Painted(face => face.Centre.Y is > 0.69f and < 0.74f ? Amber : face.Coat).Mottled(0.06);
            Shape mantle = Column(Crimson, 12, (1.16, 0.34), (1.19, 0.34), (1.31, 0.29), (1.355, 0.1))
                .Scaled(1, 1, 0.69).Painted(face => face.Centre.Y < 1.19 ? Amber : face.Coat);
            Shape clasp = Ball(Brass, 0.03).At(0, 1.27, 0.205);
            // The cloth is open, so it needs both sides to be seen from within. Its wider softness
            // spreads the bend over 0.12 m to either side of a joint: a corner at the spine's
            // height, 0.94, follows hips and spine by half each.
            return [new(cloth.TwoSided(), Hips, Spine, Chest) { Softness = 0.12f }, new(mantle + clasp, Chest)];
        }
    }

    static Shape Quiff => Column(Chestnut, 4, (0, 0.055), (0.05, 0.05), (0.13, 0)).Turned(pitch: 42);

    static Shape Skull(Coat coat) =>
        Column(coat, 10, (1.36, 0.07), (1.4, 0.135), (1.48, 0.172), (1.58, 0.175), (1.66, 0.135), (1.705, 0.06));

    static IEnumerable<BodyPart> Body(Coat skin, Coat tunic, Coat trousers)
    {
        // Limbs are modelled on the right, at positive X. Mirrored flips the shape and swaps the
        // bone names, so a change here reaches both sides.
        BodyPart[] right = [Arm(skin, tunic), Leg(trousers), Boot];
        return [Trunk(skin, tunic), new(Skull(skin) + Features(skin), Head), .. right,
            .. right.Select(part => part.Mirrored())];
    }

    static BodyPart Trunk(Coat skin, Coat tunic)
    {
        (double, double)[] outline =
            [(0.7, 0.215), (0.74, 0.21), (0.87, 0.172), (0.93, 0.17), (1.04, 0.18), (1.17, 0.2), (1.27, 0.19),
                (1.32, 0.08)];
        // The outline has rings at 0.87 and 0.93 so that the faces between them, centred near 0.9,
        // can turn into the belt; those below 0.74 form a darker hem.
        Shape cloth = Column(tunic, 8, outline).Scaled(1, 1, 0.74)
            .Painted(face =>
                face.Centre.Y switch { < 0.74f => tunic.Shade(0.7), > 0.87f and < 0.93f => Leather, _ => tunic });
        Shape trimmings = Box(Brass, 0.07, 0.07, 0.02).At(0, 0.9, 0.12)
            + Ball(Ivory, 0.016, 4).At(0, 1.03, 0.127).Repeated(2, y: 0.1, z: 0.009)
            + Block(Umber, 0.1, 0.1, 0.06, 0.015).Turned(yaw: -35).At(0.11, 0.85, -0.13);
        // The neck runs from 1.3 to 1.39, into the collar that ends at 1.32 and the skull that
        // starts at 1.36, so no gap shows.
        return new(cloth + trimmings + Column(skin, 6, (1.3, 0.055), (1.39, 0.055)), Hips, Spine, Chest, Neck);
    }

    static Shape Features(Coat skin)
    {
        Shape nose = Ball(skin.Shade(0.93), 0.028, 6).At(0, 1.5, 0.172);
        // The box is 0.025 wide and centred at x 0.0125, so it starts at the middle and meets its
        // twin there.
        Shape smile = Box(Wine, 0.025, 0.012, 0.02).At(0.0125, 1.445, 0.143)
            + Box(Wine, 0.02, 0.011, 0.02).Turned(roll: 35).At(0.03, 1.451, 0.142);
        Shape eye = Ball(Soot, 0.022, 6).Scaled(1, 1.5, 0.6).At(0.068, 1.545, 0.157)
            + Ball(Ivory, 0.008, 4).At(0.074, 1.558, 0.168);
        Shape cheek = Ball(skin.Blend(Blush, 0.7), 0.03, 6).Scaled(1, 0.7, 0.3).Turned(yaw: 36).At(0.104, 1.485, 0.13);
        Shape ear = Ball(skin, 0.04, 6).Scaled(0.6, 1, 1).At(0.175, 1.52, 0);
        // The nose sits on the middle line and stays out of the pairing, which would double it.
        return nose + (smile + eye + cheek + ear).Paired();
    }

    /// <summary>A cap over the skull, cut high at the brow and low at the nape.</summary>
    static Shape Hair(Coat coat)
    {
        // Lowering by 1.53 first makes the cap grow about the middle of the head. The crown goes
        // from 1.705 to about 1.726; scaled from the floor it would rise to 1.858.
        Shape cap = Skull(coat).At(0, -1.53, 0).Scaled(1.09).At(0, 1.535, -0.004);
        return (cap.Within(Region.Y(from: 1.61)) + cap.Within(Region.Y(1.43, 1.61) & Region.Z(to: -0.02))).TwoSided()
            .Mottled(0.08);
    }

    static BodyPart Scarf(Coat coat) => new(
        Column(coat, 8, (1.28, 0.11), (1.32, 0.135), (1.37, 0.1))
            + Box(coat, 0.07, 0.17, 0.025).Turned(-12, 0, 10).At(0.06, 1.22, 0.145), Chest);

    static BodyPart Arm(Coat skin, Coat sleeve)
    {
        // Modelled along Z, so the stations are distances that become X after the turn. Those at
        // 0.4, 0.45 and 0.5 straddle the elbow joint at 0.45 and get shares of 0, 0.5 and 1, which
        // gives a smooth bend.
        Shape arm = Lathe(sleeve, 6, (0.15, 0.04), (0.2, 0.075), (0.4, 0.06), (0.45, 0.058), (0.5, 0.056), (0.6, 0.055))
            + Lathe(Ivory, 6, (0.58, 0.064), (0.62, 0.064))
            + Lathe(skin, 6, (0.62, 0.036), (0.67, 0.04), (0.72, 0.06), (0.77, 0.048), (0.79, 0.02))
            + Ball(skin, 0.026, 4).At(-0.055, 0, 0.7);
        return new(arm.Turned(yaw: 90).At(0, 1.24, 0), RightUpperArm, RightLowerArm, RightHand);
    }

    /// <summary>
    /// Rings at 0.385, 0.435 and 0.485 straddle the knee joint at 0.435 by the default softness, as
    /// at the elbow.
    /// </summary>
    static BodyPart Leg(Coat trousers) => new(
        (Column(trousers, 6, (0.28, 0.064), (0.385, 0.072), (0.435, 0.075), (0.485, 0.078), (0.8, 0.09))
            + Column(Leather, 6, (0.14, 0.06), (0.25, 0.068)) + Column(Umber, 6, (0.25, 0.08), (0.3, 0.084)))
                .At(0.1, 0, 0),
        RightUpperLeg, RightLowerLeg);

    /// <summary>
    /// Just one bone moves the boot, so it stays stiff; its top at 0.16 covers the leg's lower end
    /// at 0.14.
    /// </summary>
    static BodyPart Boot => new(
        Tower(Leather, 0.025, (0, 0.13, -0.075, 0.17), (0.025, 0.135, -0.075, 0.175), (0.075, 0.125, -0.07, 0.16),
            (0.105, 0.115, -0.065, 0.07), (0.16, 0.11, -0.06, 0.06))
            .Painted(face => face.Centre.Y < 0.025 ? Rubber : face.Coat).At(0.1, 0, 0),
        RightFoot);
}
