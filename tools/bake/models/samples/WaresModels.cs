using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>
/// The wares, furniture and props of the samples of inventory, statistics and scripting. Each stands on its origin
/// unless its comment says otherwise.
/// </summary>
sealed class WaresModels : IRecipe
{
    static readonly Coat Oak = new("#9a6a3c"), DarkOak = new("#6e4a2a"), Iron = new("#50555d", Finish.Metal);
    static readonly Coat Blade = new("#c8d0dc", Finish.Metal), Amethyst = new("#a868e8", Finish.Glass);
    static readonly Coat Violet = new("#7040a0");
    static readonly Coat Wicker = new("#c09a58"), Canvas = new("#e8dcc0"), Field = new("#3f78c8");

    // White, so that the colour a scene gives a globe's renderer is the colour it glows.
    static readonly Coat Milk = new("#ffffff");
    static readonly Coat Marble = new("#c8c0b0"), Teal = new("#2f6f70"), Marigold = new("#ffd040");

    public string Name => "wares";

    public void Bake()
    {
        Save("shared", ("sword", Sword), ("shield", Shield), ("gem", Gem), ("bundle", Bundle));
        Save("armoury", ("rack", Rack), ("stand", Stand), ("wall", Wall(16, 7, Rock.Blend(Chalk, 0.4))),
            ("floor", Floorboards));
        Save("inventory", ("chest", Chest), ("bush", Bush));
        Save("training", ("stone", Stone), ("post", Post), ("straw", Straw), ("sack", Sack), ("crossbar", Crossbar),
            ("plate", Plate), ("gauntlet-right", Gauntlet), ("gauntlet-left", Gauntlet.Mirrored()));
        Save("market", ("counter", Counter), ("awning", Awning), ("basket", Basket), ("bench", Bench),
            ("strongbox", Strongbox), ("lid", Lid), ("bridge", Bridge), ("stream", Brook.Look), ("globe", Globe(0.08)),
            ("globe-seat", GlobeSeat(0.08, 0.95, 0.015)), ("lantern-globe", Globe(0.125)),
            ("lantern-hood", LanternHood), ("mortar", Mortar), ("kettle", Kettle));
        Save("control-desk", ("bell", Bell), ("wheel", Wheel), ("dial", Dial), ("desk", Table(11, 1, 4.2, DarkOak)),
            ("paintable-crate", PaintableCrate), ("gate-posts", GatePosts), ("gate-arm", GateArm),
            ("globe", Globe(0.35)), ("globe-seat", GlobeSeat(0.35, 0.35, 0.03)),
            ("signal", Globe(0.25).Scaled(1, 1.6, 1)), ("signal-seat", SignalSeat),
            ("grounds", Green(Chalk.Shade(0.9), 14, 11, 7)));
        Save("workshop", ("dial", Dial), ("press", Press), ("ram", Ram), ("workbench", Table(12, 0.9, 4, Oak)),
            ("camera", Camera), ("music-box", MusicBox), ("dancer", Dancer), ("lamp-foot", LampFoot),
            ("lamp-shade", LampShade), ("vase", Vase), ("lantern-glass", LanternGlass), ("lantern-frame", LanternFrame),
            ("easel", Easel), ("easel-board", EaselBoard), ("grounds", Green(Dirt.Blend(Wheat, 0.3), 14, 11, 8)));
        Save("drop-bin", ("crate", Crate), ("hopper", Hopper), ("bin", Bin), ("globe", Globe(0.2)),
            ("globe-seat", GlobeSeat(0.2, 0.24, 0.02)), ("ring", Ring), ("hopper-mast", HopperMast(3.9, 1.6, 0.8)),
            ("grounds", Green(Rock.Blend(Chalk, 0.6), 12, 10, 9)));
        Save("scripting", ("crate", Crate), ("hopper", Hopper), ("basin", Basin), ("globe", Globe(0.45)),
            ("globe-post", GlobeSeat(0.45, 2.6, 0.07)), ("hopper-mast", HopperMast(5, 2.1, 0.66)),
            ("grounds", Green(Dirt.Blend(Sand, 0.4), 12, 10, 12, clear: 24)));
        Save("slow-motion", ("hopper", Hopper), ("hopper-mast", HopperMast(6.6, 1.7, 0.6)),
            ("grounds", Green(Rock.Blend(Chalk, 0.4), 14, 11, 10, clear: 30)));
        Save("switch-room", ("wall", Wall(14, 5, Rust.Blend(Chalk, 0.25))), ("shelf", Table(13, 1.2, 1.4, DarkOak)),
            ("crate", Crate), ("paintable-crate", PaintableCrate), ("beacon", Beacon), ("safe", Safe), ("drum", Drum),
            ("shutter", Shutter), ("lever", Lever), ("lever-handle", LeverHandle), ("globe", Globe(0.45)),
            ("globe-seat", GlobeSeat(0.45, 0.6, 0.03)), ("orb", Globe(0.4)), ("orb-stand", OrbStand), ("pin", Pin),
            ("pad", Pad), ("grounds", Green(Rock.Blend(Chalk, 0.5), 16, 13, 11)));
    }

    /// <summary>A mat of yellow sand 3 m across and 3 cm high, with a chalk line round it and a spot in its middle.</summary>
    static Shape Ring =>
        Column(Wheat.Shade(0.9), 32, (0, 1.5), (0.03, 1.5)).Mottled(0.04)
        + Shape.Many(32, i => Box(Chalk, 0.27, 0.004, 0.08).At(0, 0.032, 1.36).Turned(yaw: i * 11.25))
        + Column(Chalk, 12, (0.03, 0.1), (0.034, 0.1));

    /// <summary>
    /// A paved square of <paramref name="side"/> metres on a lawn, with trees, hills and a house or two round it, for
    /// the samples that stand in the open without walls. Nothing grows within a square of <paramref name="clear"/>
    /// metres, where the camera may stand.
    /// </summary>
    static Shape Green(Coat paving, double side, int slabs, int seed, double clear = 0) =>
        YardModels.Lawn + YardModels.Pavement(paving, side, slabs) + Courts.Round(Math.Max(side, clear), seed);

    static void Save(string sample, params (string Name, Shape Shape)[] models)
    {
        foreach ((string name, Shape shape) in models)
        {
            GlbWriter.Save(new Piece(name, Shape.Empty).With(new Piece("Look", shape)),
                Path.Combine(ContentFolders.Samples, sample, "models", name + ".glb"));
        }
    }

    /// <summary>A metre long about its middle, the point up and the flat of the blade to the front.</summary>
    static Shape Sword =>
        Prism(Blade, 0.06, (0, -0.3), (0.02, -0.3), (0.02, 0.42), (0, 0.5), (-0.02, 0.42), (-0.02, -0.3))
            .Turned(yaw: 90).Scaled(1, 1, 0.4)
        + Box(Brass, 0.24, 0.04, 0.05).At(0, -0.31, 0) + Column(DarkOak, 6, (-0.47, 0.022), (-0.33, 0.022))
        + Ball(Brass, 0.035, 6).At(0, -0.48, 0);

    /// <summary>A kite shield about its middle, its face to the front (-Z).</summary>
    static Shape Shield
    {
        get
        {
            (double X, double Y)[] outline = [(0.27, 0.36), (0.27, 0.05), (0.12, -0.24), (0, -0.38), (-0.12, -0.24),
                (-0.27, 0.05), (-0.27, 0.36)];
            Shape plate = Loft(Field, new[] { -0.03, 0.03 }.Select(z => outline.Select(p => V(p.X, p.Y, z))));
            return plate.Painted(face => face.Normal.Z < -0.9f ? Field : Field.Shade(0.7))
                + Box(Amber, 0.06, 0.5, 0.01).At(0, 0.03, -0.035) + Box(Amber, 0.34, 0.06, 0.01).At(0, 0.15, -0.035)
                + Box(Iron, 0.56, 0.04, 0.07).At(0, 0.36, 0);
        }
    }

    /// <summary>About its middle, eight centimetres across.</summary>
    static Shape Gem => Column(Amethyst, 6, (-0.05, 0), (0.01, 0.08), (0.04, 0.055), (0.045, 0)).Mottled(0.2);

    /// <summary>Two legs and a beam, the legs 2.3 m apart, the beam 1.1 m up.</summary>
    static Shape Rack =>
        Box(DarkOak, 0.12, 1.2, 0.12).At(-1.15, 0.6, 0.15) + Box(DarkOak, 0.12, 1.2, 0.12).At(1.15, 0.6, 0.15)
        + Box(Oak, 2.5, 0.12, 0.14).At(0, 1.1, 0.15) + Box(Oak, 2.4, 0.08, 0.1).At(0, 0.3, 0.15)
        + Shape.Many(3, i => Box(Iron, 0.03, 0.12, 0.08).At(-0.7 + 0.7 * i, 1.02, 0.06))
        + Shape.Many(2, i => Box(DarkOak, 0.4, 0.05, 0.4).At(i == 0 ? -1.15 : 1.15, 0.025, 0.15));

    /// <summary>A stone drum 0.8 m high, 0.6 m across.</summary>
    static Shape Stand =>
        Column(Rock, 10, (0, 0.34), (0.08, 0.34), (0.1, 0.28), (0.7, 0.26), (0.72, 0.32), (0.8, 0.32)).Mottled(0.06)
        + Column(Rock.Shade(0.8), 10, (0.8, 0.3), (0.801, 0.3));

    /// <summary>An oak chest 1.2 by 0.7 by 0.7 m, banded in iron, its lock to the front.</summary>
    static Shape Chest =>
        Block(Oak, 1.16, 0.46, 0.66, 0.02).At(0, 0.23, 0).Mottled(0.05)
        + Prism(DarkOak, 1.2, (-0.35, 0.46), (-0.3, 0.62), (0, 0.7), (0.3, 0.62), (0.35, 0.46))
        + Shape.Many(2, i => Box(Iron, 0.08, 0.5, 0.7).At(i == 0 ? -0.4 : 0.4, 0.25, 0)
            + Prism(Iron, 0.08, (-0.36, 0.46), (-0.31, 0.63), (0, 0.71), (0.31, 0.63), (0.36, 0.46))
                .At(i == 0 ? -0.4 : 0.4, 0, 0))
        + Box(Brass, 0.14, 0.16, 0.03).At(0, 0.45, -0.345) + Box(Soot, 0.03, 0.05, 0.01).At(0, 0.42, -0.36);

    /// <summary>A shrub of leafy clumps about 1.4 m across and 1.1 m high.</summary>
    static Shape Bush =>
        Ball(Leaf, 0.5, 8).Scaled(1, 0.8, 1).At(0, 0.4, 0)
        + Ball(Forest, 0.38, 8).Scaled(1, 0.85, 1).At(-0.35, 0.32, 0.1)
        + Ball(Leaf.Blend(Meadow, 0.4), 0.34, 8).At(0.38, 0.33, -0.08)
        + Ball(Leaf.Shade(0.9), 0.3, 8).At(0.05, 0.78, 0.02)
        + Ball(Forest.Blend(Leaf, 0.5), 0.28, 8).At(-0.1, 0.3, -0.4)
        + Shape.Many(5, i => Ball(Crimson, 0.04, 6).At(Bearing(i * 72 + 20, 0.45) + V(0, 0.5 + 0.08 * (i % 2), 0)));

    /// <summary>A boulder about its middle, 0.9 by 0.7 by 0.7 m.</summary>
    static Shape Stone => Ball(Rock, 0.5, 8).Scaled(0.9, 0.7, 0.72).Warped(p => p * (float)(1 + 0.12 * Grain.At(p * 3)))
        .Mottled(0.12);

    /// <summary>The stall's counter, 2.6 by 1 by 0.9 m, about its middle.</summary>
    static Shape Counter =>
        Box(Oak, 2.6, 0.08, 0.9).At(0, 0.46, 0) + Box(Oak.Shade(0.85), 2.5, 0.9, 0.8).At(0, -0.05, 0).Mottled(0.05)
        + Shape.Many(6, i => Box(DarkOak, 0.03, 0.88, 0.02).At(-1.05 + 0.42 * i, -0.05, -0.41));

    /// <summary>A striped canvas 3 by 1.6 m with a scalloped front, about its middle.</summary>
    static Shape Awning =>
        Shape.Many(10, i => Box(i % 2 == 0 ? Crimson : Canvas, 0.3, 0.06, 1.6).At(-1.35 + 0.3 * i, 0, 0))
        + Shape.Many(10, i => Prism(i % 2 == 0 ? Crimson : Canvas, 0.3, (-0.8, 0), (-0.8, -0.16), (-0.75, -0.2))
            .At(-1.35 + 0.3 * i, 0, 0));

    /// <summary>A wicker basket 0.6 m across, heaped with bitterleaf, about its middle.</summary>
    static Shape Basket =>
        Column(Wicker, 10, (-0.15, 0.24), (-0.1, 0.29), (0.12, 0.31), (0.15, 0.3)).Mottled(0.1)
        + Column(Wicker.Shade(0.8), 10, (0.15, 0.3), (0.16, 0.27))
        + Ball(Leaf.Blend(Meadow, 0.3), 0.27, 8).Scaled(1, 0.4, 1).At(0, 0.16, 0).Mottled(0.15);

    /// <summary>A workbench 1.8 by 0.9 by 0.8 m, about its middle.</summary>
    static Shape Bench =>
        Box(Oak, 1.8, 0.1, 0.8).At(0, 0.4, 0).Mottled(0.05)
        + Shape.Many(4, i => Box(DarkOak, 0.1, 0.8, 0.1).At(i % 2 == 0 ? -0.8 : 0.8, -0.05, i < 2 ? -0.3 : 0.3))
        + Box(DarkOak, 1.6, 0.06, 0.6).At(0, -0.3, 0);

    /// <summary>An iron-bound box 1.2 by 0.7 by 0.7 m about its middle, without its lid.</summary>
    static Shape Strongbox =>
        Block(Slate, 1.2, 0.6, 0.7, 0.02).At(0, -0.05, 0)
        + Shape.Many(3, i => Box(Iron, 0.06, 0.62, 0.72).At(-0.45 + 0.45 * i, -0.05, 0))
        + Box(Brass, 0.16, 0.14, 0.03).At(0, 0.15, -0.355) + Box(Soot, 0.03, 0.05, 0.01).At(0, 0.13, -0.37);

    /// <summary>The strongbox's lid, 1.24 by 0.1 by 0.74 m about its middle.</summary>
    static Shape Lid =>
        Block(Slate.Shade(0.85), 1.24, 0.1, 0.74, 0.02)
        + Shape.Many(3, i => Box(Iron, 0.06, 0.12, 0.76).At(-0.45 + 0.45 * i, 0, 0));

    /// <summary>A bell that hangs from its origin, 0.6 m across at the mouth.</summary>
    static Shape Bell =>
        Column(Brass, 12, (-0.62, 0.3), (-0.58, 0.31), (-0.52, 0.27), (-0.3, 0.2), (-0.12, 0.18), (-0.04, 0.12),
            (0, 0.05))
        + Column(Brass.Shade(0.6), 12, (-0.62, 0.27), (-0.6, 0.25)) + Ball(Iron, 0.06, 6).At(0, -0.6, 0);

    /// <summary>A plank crate a metre on each side about its middle, battened at every edge.</summary>
    static Shape Crate => CrateOf(Oak, DarkOak);

    /// <summary>
    /// A crate as <see cref="Crate"/>, of pale primed boards and grey battens, so that a scene's paint shows on it
    /// in its own colour.
    /// </summary>
    static Shape PaintableCrate => CrateOf(Ivory, Ash);

    static Shape CrateOf(Coat boards, Coat battens) =>
        Box(boards, 0.92, 0.92, 0.92).Mottled(0.06) + Shape.Many(4, side => Battens(battens).Turned(yaw: 90 * side));

    static Shape Battens(Coat wood) => Box(wood, 1, 0.12, 0.12).At(0, -0.44, 0.44).Repeated(2, y: 0.88)
        + Box(wood, 0.122, 1.002, 0.122).At(0.44, 0, 0.44)
        + Box(wood.Shade(1.15), 0.11, 1.15, 0.05).Turned(roll: 45).At(0, 0, 0.47);

    /// <summary>A riveted steel funnel about its middle, 0.9 m across and 1.2 m high, its spout down.</summary>
    static Shape Hopper =>
        Column(Steel, 10, (-0.6, 0.16), (-0.3, 0.16), (0.25, 0.45), (0.6, 0.45)).Mottled(0.05)
        + Column(Iron, 10, (0.5, 0.47), (0.6, 0.47)) + Column(Iron, 10, (-0.6, 0.18), (-0.5, 0.18));

    /// <summary>
    /// The timber mast that holds a hopper up, about the hopper's middle: it stands on a stone foot
    /// <paramref name="drop"/> m below and <paramref name="back"/> m behind, and its braced iron arm reaches over to two
    /// hangers on the rim, <paramref name="rim"/> m above the middle.
    /// </summary>
    static Shape HopperMast(double drop, double back, double rim)
    {
        double top = rim + 0.25;
        return Box(Rock, 0.5, 0.12, 0.5).At(0, 0.06 - drop, back)
            + Box(DarkOak, 0.16, drop + top + 0.08, 0.16).At(0, (top + 0.08 - drop) / 2, back)
            + Box(Iron, 0.08, 0.1, back + 0.08).At(0, top, back / 2)
            + Rod(Iron, 0.025, V(0, top - 0.7, back), V(0, top, back - 0.7), 6)
            + Shape.Many(2, side => Rod(Iron, 0.012, V(0, top, 0), V(side == 0 ? -0.45 : 0.45, rim, 0), 4))
            + Column(Iron, 12, (rim - 0.03, 0.48), (rim + 0.03, 0.48));
    }

    /// <summary>
    /// A bin 2.4 m square of steel sheets in a timber frame: the back and sides 0.9 m high, the front 0.6 m.
    /// </summary>
    static Shape Bin =>
        Box(Iron, 2.4, 0.2, 2.4).At(0, 0.1, 0).Topped(Iron.Shade(0.8))
        + Box(Slate, 2.4, 0.8, 0.1).At(0, 0.5, 1.15) + Box(Slate, 0.1, 0.8, 2.4).At(-1.15, 0.5, 0)
        + Box(Slate, 0.1, 0.8, 2.4).At(1.15, 0.5, 0) + Box(Slate, 2.4, 0.5, 0.1).At(0, 0.35, -1.15)
        + Shape.Many(4, i => Box(Timber, 0.16, i < 2 ? 0.95 : 0.65, 0.16)
            .At(i % 2 == 0 ? -1.18 : 1.18, i < 2 ? 0.475 : 0.325, i < 2 ? 1.18 : -1.18))
        + Box(Timber, 2.5, 0.08, 0.14).At(0, 0.92, 1.18) + Box(Timber, 2.5, 0.08, 0.14).At(0, 0.62, -1.18);

    /// <summary>A stone basin 1.8 m across and 0.8 m high about its middle, full to the brim.</summary>
    static Shape Basin =>
        Column(Chalk, 14, (-0.4, 0.82), (0.3, 0.9), (0.4, 0.9), (0.401, 0.78)).Mottled(0.05)
        + Column(Ice, 14, (0.402, 0.78), (0.404, 0.78));

    /// <summary>A table of planks on square legs, about its middle, with a rail beneath the top.</summary>
    static Shape Table(double width, double height, double depth, Coat wood)
    {
        int planks = (int)Math.Round(depth / 0.35);
        double plank = depth / planks;
        Shape top = Shape.Many(planks, i => Box(wood.Shade(0.94 + 0.12 * Grain.At(V(i, 1, 2))), width, 0.1, plank - 0.02)
            .At(0, height / 2 - 0.05, -depth / 2 + plank * (i + 0.5)));
        Shape legs = Shape.Many(4, i => Box(wood.Shade(0.7), 0.16, height - 0.1, 0.16)
            .At((i % 2 == 0 ? -1 : 1) * (width / 2 - 0.2), -0.05, (i < 2 ? -1 : 1) * (depth / 2 - 0.2)));
        Shape rails = Box(wood.Shade(0.78), width - 0.4, 0.16, depth - 0.5).At(0, height / 2 - 0.18, 0);
        return top + legs + rails;
    }

    /// <summary>A wall of brick courses about its middle, 0.3 m thick, its face to the front, on a timber sill.</summary>
    static Shape Wall(int width, int height, Coat brick)
    {
        Shape mortar = Box(Chalk.Shade(0.75), width, height, 0.28);
        Shape bricks = Shape.Many(height * 4, course => Shape.Many(width * 2 + course % 2, i =>
        {
            double x = -width / 2.0 + (i - course % 2 * 0.5) * 0.5;
            double from = Math.Max(x, -width / 2.0), to = Math.Min(x + 0.5, width / 2.0);
            Vector3 centre = V((from + to) / 2, -height / 2.0 + (course + 0.5) * 0.25, -0.01);
            return Box(brick.Shade(0.92 + 0.12 * Grain.At(centre * 3)), to - from - 0.03, 0.22, 0.28).At(centre);
        })).Where(face => face.Normal.Z < -0.5f || face.Normal.Y > 0.5f || face.Normal.X != 0);
        return mortar + bricks + Box(Timber, width, 0.2, 0.34).At(0, 0.1 - height / 2.0, 0);
    }

    /// <summary>Boards 0.4 m wide and 4 m long, laid along Z with their joints staggered, over 40 m square.</summary>
    static Shape Floorboards => Shape.Many(100, row => Shape.Many(11, board =>
    {
        double x = -19.8 + 0.4 * row, start = -20 + 4 * board - row % 4;
        double from = Math.Max(start, -20), to = Math.Min(start + 4, 20);
        Vector3 centre = V(x, -0.03, (from + to) / 2);
        return to - from < 0.1 ? Shape.Empty
            : Box(Oak.Shade(0.84 + 0.12 * Grain.At(centre * 2)), 0.38, 0.06, to - from - 0.02).At(centre).Where(
                face => face.Normal.Y > 0.5f);
    }));

    /// <summary>A box camera 0.5 by 0.4 by 0.7 m about its middle, its lens to the front (+Z).</summary>
    static Shape Camera =>
        Block(Charcoal, 0.5, 0.4, 0.7, 0.03) + Box(Gunmetal, 0.3, 0.12, 0.4).At(0, 0.26, -0.05)
        + Lathe(Gunmetal, 10, (0.35, 0.14), (0.47, 0.14)) + Lathe(Pane, 10, (0.47, 0.11), (0.48, 0.11))
        + Ball(RedLamp, 0.025, 6).At(0.18, 0.13, 0.35);

    /// <summary>A music box 0.9 by 0.4 by 0.7 m about its middle, with a crank on its right.</summary>
    static Shape MusicBox =>
        Block(Wine, 0.9, 0.36, 0.7, 0.03).At(0, -0.02, 0) + Block(Wine.Shade(0.8), 0.94, 0.06, 0.74, 0.02).At(0, 0.18, 0)
        + Box(Brass, 0.92, 0.04, 0.72).At(0, -0.14, 0) + Column(Brass, 8, (0.2, 0.12), (0.24, 0.1))
        + Rod(Brass, 0.02, V(0.45, 0, 0), V(0.6, 0, 0)) + Box(Brass, 0.03, 0.15, 0.03).At(0.6, -0.07, 0);

    /// <summary>A dancer 0.5 m high about her middle, on her toes, her arms up.</summary>
    static Shape Dancer =>
        Column(Plaster, 8, (-0.25, 0.01), (-0.12, 0.025), (-0.02, 0.03)).At(0.02, 0, 0)
        + Column(Plaster.Blend(Crimson, 0.3), 10, (-0.06, 0.16), (0.0, 0.05), (0.08, 0.045), (0.12, 0.03))
        + Ball(Plaster, 0.045, 8).At(0, 0.17, 0) + Rod(Plaster, 0.012, V(0.03, 0.11, 0), V(0.08, 0.24, 0))
        + Rod(Plaster, 0.012, V(-0.03, 0.11, 0), V(-0.06, 0.24, 0));

    /// <summary>The dummy's post, 1.1 m high, on a cross of feet.</summary>
    static Shape Post =>
        Box(DarkOak, 0.12, 1.1, 0.12).At(0, 0.55, 0)
        + Box(DarkOak.Shade(0.85), 0.9, 0.1, 0.14).At(0, 0.05, 0) + Box(DarkOak.Shade(0.85), 0.14, 0.1, 0.9).At(0, 0.05, 0);

    /// <summary>A bundle of straw 0.75 m across and a metre high about its middle, tied with three ropes.</summary>
    static Shape Straw =>
        Column(Wheat, 10, (-0.5, 0.3), (-0.42, 0.36), (0.38, 0.37), (0.5, 0.31)).Mottled(0.12)
        + Shape.Many(3, i => Column(Umber, 10, (-0.34 + 0.32 * i, 0.375), (-0.3 + 0.32 * i, 0.375)));

    /// <summary>A sack head 0.5 m across about its middle, with a stitched face to the front (-Z) and a tie.</summary>
    static Shape Sack =>
        Ball(Khaki, 0.25, 8).Scaled(1, 1.05, 1).Mottled(0.08)
        + Shape.Many(2, i => Box(Soot, 0.06, 0.02, 0.02).Turned(roll: 45).At(i == 0 ? -0.08 : 0.08, 0.05, -0.245)
            + Box(Soot, 0.06, 0.02, 0.02).Turned(roll: -45).At(i == 0 ? -0.08 : 0.08, 0.05, -0.245))
        + Box(Soot, 0.16, 0.02, 0.02).At(0, -0.08, -0.235) + Column(Umber, 8, (-0.27, 0.09), (-0.22, 0.1));

    /// <summary>A pole 1.6 m long about its middle, with straw bound on both ends.</summary>
    static Shape Crossbar =>
        Box(DarkOak, 1.5, 0.1, 0.1)
        + Shape.Many(2, i => Lathe(Wheat, 8, (0, 0.09), (0.16, 0.11), (0.2, 0.05)).Turned(yaw: i == 0 ? 90 : -90)
            .At(i == 0 ? 0.64 : -0.64, 0, 0).Mottled(0.1));

    /// <summary>A breastplate 0.7 m square about its middle, ridged down the front (-Z), on two straps.</summary>
    static Shape Plate =>
        Block(Steel, 0.66, 0.7, 0.06, 0.02).Mottled(0.04)
        + Prism(Steel.Shade(1.1), 0.7, (-0.03, -0.1), (-0.06, 0), (-0.03, 0.1)).Turned(roll: 90)
        + Shape.Many(2, i => Box(Umber, 0.06, 0.72, 0.02).At(i == 0 ? -0.22 : 0.22, 0, 0.035));

    /// <summary>
    /// A leather gauntlet for a right hand, laid along +X from the wrist at its origin, with a flared iron-studded cuff.
    /// </summary>
    static Shape Gauntlet =>
        Lathe(Umber, 8, (-0.02, 0.05), (0.06, 0.05), (0.1, 0.064), (0.12, 0.04)).Turned(yaw: 90).Mottled(0.08)
        + Lathe(DarkOak, 8, (-0.12, 0.075), (-0.03, 0.06), (-0.02, 0.05)).Turned(yaw: 90)
        + Shape.Many(4, i => Ball(Iron, 0.012, 4).At(-0.07, Math.Sin(i * Math.PI / 2) * 0.07, Math.Cos(i * Math.PI / 2) * 0.07));

    /// <summary>A cloth bundle tied at the neck, 0.3 m across, about its middle.</summary>
    static Shape Bundle =>
        Ball(Canvas.Shade(0.9), 0.15, 8).Scaled(1, 0.8, 1).At(0, -0.03, 0).Mottled(0.1)
        + Column(Umber, 6, (0.08, 0.05), (0.1, 0.04)) + Column(Canvas.Shade(0.85), 6, (0.1, 0.04), (0.15, 0.07))
        + Column(Canvas.Shade(0.85), 6, (0.15, 0.07), (0.152, 0.07));

    /// <summary>
    /// A footbridge of planks 1.3 by 4 m about the middle of its deck, with a rail on posts either side, its ends on
    /// stone footings that reach 0.5 m below the deck.
    /// </summary>
    static Shape Bridge =>
        Shape.Many(13, i => Box(Oak.Shade(0.85 + 0.15 * Grain.At(V(i, 0, 1))), 1.3, 0.08, 0.28).At(0, 0, -1.86 + 0.31 * i))
        + Shape.Many(2, side => Box(DarkOak, 0.12, 0.16, 4).At(side == 0 ? -0.6 : 0.6, -0.1, 0)
            + Box(DarkOak, 0.06, 0.06, 4).At(side == 0 ? -0.62 : 0.62, 0.45, 0)
            + Shape.Many(5, post => Box(DarkOak, 0.08, 0.5, 0.08).At(side == 0 ? -0.62 : 0.62, 0.2, -1.9 + 0.95 * post)))
        + Shape.Many(2, end => Block(Rock.Blend(Moss, 0.1), 1.5, 0.56, 0.5, 0.04).Mottled(0.08)
            .At(0, -0.3, end == 0 ? -1.72 : 1.72));

    /// <summary>A ship's wheel a metre across about its hub, its face to the front (-Z), eight spokes with handles.</summary>
    static Shape Wheel =>
        Shape.Many(16, i => Box(Oak, 0.2, 0.07, 0.07).At(0, 0.42, 0).Turned(roll: 22.5 * i))
        + Lathe(Brass, 10, (-0.08, 0.1), (0.06, 0.1)) + Lathe(Brass.Shade(0.8), 10, (-0.09, 0.05), (-0.08, 0.05))
        + Shape.Many(8, i => (Box(DarkOak, 0.05, 0.42, 0.05).At(0, 0.24, 0)
            + Column(DarkOak, 6, (0.45, 0.03), (0.52, 0.035), (0.58, 0.02))).Turned(roll: 45 * i + 22.5));

    /// <summary>A gauge face a metre across about its middle, lying flat, with twelve marks and a brass rim.</summary>
    static Shape Dial =>
        Column(Ivory, 16, (-0.05, 0.5), (0.05, 0.5)) + Column(Brass, 16, (-0.06, 0.52), (0.06, 0.52)).Where(
            face => Math.Abs(face.Normal.Y) < 0.5f)
        + Shape.Many(12, i => Box(Soot, 0.03, 0.01, i % 3 == 0 ? 0.12 : 0.07).At(0, 0.052, i % 3 == 0 ? 0.38 : 0.4)
            .Turned(yaw: 30 * i));

    /// <summary>The press's iron base and column, the column 0.4 m behind the base's middle.</summary>
    static Shape Press =>
        Block(Gunmetal, 1.2, 0.2, 1, 0.03).At(0, 0.1, 0) + Block(Iron, 0.9, 0.04, 0.7, 0.01).At(0, 0.22, -0.05)
        + Box(Gunmetal, 0.22, 2, 0.22).At(0, 1, 0.4) + Box(Gunmetal, 0.24, 0.2, 0.7).At(0, 1.95, 0.15)
        + Rod(Steel, 0.04, V(0, 1.85, 0), V(0, 1.55, 0));

    /// <summary>The press's ram, 0.7 by 0.5 by 0.6 m about its middle.</summary>
    static Shape Ram => Block(Steel, 0.7, 0.5, 0.6, 0.04) + Box(Gunmetal, 0.72, 0.06, 0.62).At(0, -0.2, 0);

    /// <summary>A desk lamp's weighted foot, 0.6 m across, standing on its origin, with the stem's collar.</summary>
    static Shape LampFoot =>
        Column(Charcoal, 14, (0, 0.3), (0.06, 0.3), (0.1, 0.22), (0.11, 0.06)).Mottled(0.04)
        + Column(Gunmetal, 8, (0.1, 0.06), (0.18, 0.05));

    /// <summary>
    /// A desk lamp's head about its pivot: a stem 1 m long down from it and an enamelled shade that opens 0.45 m
    /// across to the front (+Z), its bulb's place 0.45 m ahead of the pivot and a little below it.
    /// </summary>
    static Shape LampShade =>
        Rod(Charcoal, 0.035, V(0, -1, 0), V(0, 0, 0), 6) + Ball(Gunmetal, 0.07, 8)
        + Rod(Charcoal, 0.03, V(0, 0, 0), V(0, 0, 0.18), 6)
        + (Lathe(Crimson, 14, (-0.2, 0.06), (-0.12, 0.12), (0.05, 0.2), (0.12, 0.225))
            + Lathe(Ivory, 14, (0.119, 0.215), (0.12, 0.215))).Turned(pitch: 60).At(0, -0.1, 0.3);

    /// <summary>A drum 0.9 m across and a metre high about its middle, skinned at both ends and hooped in brass.</summary>
    static Shape Drum =>
        Column(Violet, 16, (-0.5, 0.44), (-0.44, 0.45), (0.44, 0.45), (0.5, 0.44)).Mottled(0.05)
        + Column(Ivory, 16, (0.5, 0.42), (0.505, 0.42)) + Column(Ivory, 16, (-0.505, 0.42), (-0.5, 0.42))
        + Shape.Many(2, end => Column(Brass, 16, (-0.04, 0.465), (0.04, 0.465)).At(0, end == 0 ? -0.43 : 0.43, 0))
        + Shape.Many(8, i => Rod(Brass.Shade(0.8), 0.012, Bearing(i * 45, 0.46) + V(0, -0.39, 0),
            Bearing(i * 45 + 22.5, 0.46) + V(0, 0.39, 0)));

    /// <summary>A roller shutter 1.3 by 1.4 m about its middle, of steel slats in a frame, with a handle at its foot.</summary>
    static Shape Shutter =>
        Shape.Many(7, i => Block(Steel.Shade(0.92 + 0.08 * (i % 2)), 1.2, 0.19, 0.12, 0.02).At(0, -0.6 + 0.2 * i, 0))
        + Shape.Many(2, side => Box(Gunmetal, 0.06, 1.4, 0.2).At(side == 0 ? -0.62 : 0.62, 0, 0))
        + Box(Gunmetal, 1.3, 0.08, 0.2).At(0, 0.66, 0) + Box(Gunmetal, 1.2, 0.06, 0.16).At(0, -0.67, 0)
        + Rod(Charcoal, 0.025, V(-0.2, -0.62, -0.12), V(0.2, -0.62, -0.12), 6);

    /// <summary>A lever's housing, 0.7 by 0.25 by 0.5 m about its middle, slotted on top where the lever stands.</summary>
    static Shape Lever =>
        Block(Charcoal, 0.7, 0.25, 0.5, 0.03) + Box(Soot, 0.14, 0.02, 0.42).At(0, 0.125, 0)
        + Shape.Many(4, i => Ball(Steel, 0.025, 4).At(i % 2 == 0 ? -0.28 : 0.28, 0.125, i < 2 ? -0.18 : 0.18));

    /// <summary>A lever's stick, 0.95 m down from the middle of the red knob at its origin to its pivot.</summary>
    static Shape LeverHandle =>
        Rod(Steel, 0.04, V(0, -0.95, 0), V(0, -0.05, 0), 8) + Ball(Crimson, 0.11, 10)
        + Column(Gunmetal, 8, (-0.98, 0.07), (-0.88, 0.06));

    /// <summary>
    /// A barrier's two posts, 1.5 m apart about their middle: the hinge post on the left with its counterweight
    /// housing behind the arm's line, 0.1 m before the posts, and the rest on the right with a fork at 0.5 m on that
    /// line, where the lowered arm lies.
    /// </summary>
    static Shape GatePosts =>
        Box(Charcoal, 0.15, 0.7, 0.15).At(-0.75, 0.35, 0) + Block(Gunmetal, 0.26, 0.3, 0.2, 0.03).At(-0.75, 0.55, 0.05)
        + Box(Charcoal, 0.1, 0.45, 0.1).At(0.75, 0.225, 0) + Box(Charcoal, 0.1, 0.06, 0.2).At(0.75, 0.42, -0.05)
        + Shape.Many(2, side => Box(Charcoal, 0.1, 0.14, 0.03).At(0.75, 0.5, side == 0 ? -0.165 : -0.035))
        + Shape.Many(2, i => Block(Concrete, 0.3, 0.06, 0.3, 0.02).At(i == 0 ? -0.75 : 0.75, 0.03, 0));

    /// <summary>A barrier's arm 1.5 m long about its middle, striped red and white.</summary>
    static Shape GateArm => Shape.Many(5, i => Box(i % 2 == 0 ? Crimson : Ivory, 0.3, 0.12, 0.08).At(-0.6 + 0.3 * i, 0, 0));

    /// <summary>
    /// A vase 0.6 m across and 1.1 m high about its middle, glazed in a pale slip that a scene's paint shows through.
    /// </summary>
    static Shape Vase =>
        Column(Ivory, 14, (-0.55, 0.16), (-0.5, 0.2), (-0.3, 0.3), (-0.05, 0.3), (0.25, 0.17), (0.42, 0.11), (0.5, 0.14),
            (0.55, 0.15)).Mottled(0.04)
        + Column(Ivory.Shade(0.8), 14, (0.545, 0.12), (0.55, 0.12));

    /// <summary>A lantern's glass, 0.3 m across and 0.5 m high about its middle, pale so that it shows its light.</summary>
    static Shape LanternGlass => Column(Plaster, 8, (-0.25, 0.15), (0.25, 0.15));

    /// <summary>
    /// A lantern's iron frame about the glass's middle: a base and a cap 0.4 m across, four corner bars and a ring.
    /// </summary>
    static Shape LanternFrame =>
        Column(Iron, 8, (-0.35, 0.2), (-0.25, 0.2)) + Column(Iron, 8, (0.25, 0.2), (0.3, 0.2), (0.4, 0.06), (0.42, 0.03))
        + Shape.Many(4, i => Box(Iron, 0.04, 0.5, 0.04).At(Bearing(45 + 90 * i, 0.17)))
        + Lathe(Iron, 8, (-0.015, 0.09), (0.015, 0.09)).Turned(yaw: 90).At(0, 0.5, 0);

    /// <summary>A beacon's steel body, 0.6 m across and 0.8 m high about its middle, with a cage above for its lamp.</summary>
    static Shape Beacon =>
        Column(Slate, 12, (-0.4, 0.3), (-0.3, 0.3), (-0.25, 0.26), (0.3, 0.26), (0.4, 0.2)).Mottled(0.05)
        + Column(Gunmetal, 12, (-0.4, 0.31), (-0.34, 0.31))
        + Shape.Many(6, i => Rod(Steel, 0.015, Bearing(60 * i, 0.2) + V(0, 0.4, 0), Bearing(60 * i, 0.2) + V(0, 0.75, 0)))
        + Column(Steel, 12, (0.75, 0.22), (0.78, 0.22), (0.8, 0.05));

    /// <summary>A small safe 0.6 m each way about its middle, its door to the front (-Z), with a brass dial.</summary>
    static Shape Safe =>
        Block(Gunmetal, 0.6, 0.6, 0.6, 0.03) + Box(Charcoal, 0.48, 0.48, 0.02).At(0, 0, -0.3)
        + Lathe(Brass, 10, (-0.36, 0.07), (-0.31, 0.07)).At(0.05, 0.05, 0)
        + Rod(Brass, 0.015, V(0.15, -0.12, -0.32), V(0.15, 0.02, -0.32), 6);

    /// <summary>A lamp's glass globe of the given radius about its middle.</summary>
    static Shape Globe(double radius) => Ball(Milk, radius, 12);

    /// <summary>
    /// What holds a globe of the given radius about the globe's middle: a brass collar and four wires over it to a
    /// finial on top, and an iron stem of the given radius down to a foot the given drop below the middle.
    /// </summary>
    static Shape GlobeSeat(double radius, double drop, double stem) =>
        GlobeCage(radius) + GlobeStem(-0.85 * radius, drop, stem, radius);

    /// <summary>The signal's cage and stem, for its globe 0.5 m across and 0.8 m high, its foot 0.4 m down.</summary>
    static Shape SignalSeat => GlobeCage(0.25).Scaled(1, 1.6, 1) + GlobeStem(-0.85 * 0.4, 0.4, 0.03, 0.25);

    static Shape GlobeCage(double radius)
    {
        double wire = radius * 1.03;
        Vector3 Along(double bearing, double degrees) => Bearing(bearing, wire * Math.Cos(degrees * Math.PI / 180))
            + V(0, wire * Math.Sin(degrees * Math.PI / 180), 0);
        Shape wires = Shape.Many(4, side => Shape.Many(5, step => Rod(Brass.Shade(0.85), Math.Max(0.008, radius * 0.03),
            Along(45 + 90 * side, -35 + 25 * step), Along(45 + 90 * side, -10 + 25 * step), 4)));
        Shape collar = Column(Brass, 14, (-0.85 * radius, 0.5 * radius), (-0.62 * radius, 0.8 * radius),
                (-0.5 * radius, 0.88 * radius))
            + Column(Brass.Shade(0.8), 14, (-0.5 * radius, 0.88 * radius), (-0.45 * radius, 0.88 * radius));
        Shape finial = Column(Brass, 8, (0.96 * radius, 0.22 * radius), (1.08 * radius, 0.12 * radius),
            (1.16 * radius, 0.02));
        return collar + wires + finial;
    }

    static Shape GlobeStem(double top, double drop, double stem, double radius) =>
        Column(Iron, 8, (-drop + 0.04, stem), (top, stem))
        + Column(Iron.Shade(0.85), 12, (-drop, 0.6 * radius), (-drop + 0.03, 0.6 * radius),
            (-drop + 0.05, 0.35 * radius));

    /// <summary>
    /// A brass cup on a stem under an orb 0.8 m across, about the orb's middle, its foot 0.55 m down.
    /// </summary>
    static Shape OrbStand =>
        Column(Brass, 14, (-0.42, 0.12), (-0.36, 0.24), (-0.26, 0.3), (-0.24, 0.3)) + GlobeStem(-0.42, 0.55, 0.04, 0.4);

    /// <summary>A marker pin 0.5 m high standing on its point at the origin, with a round yellow head.</summary>
    static Shape Pin =>
        Column(Steel, 6, (0, 0.004), (0.12, 0.02)) + Column(Marigold.Shade(0.8), 8, (0.12, 0.03), (0.36, 0.03))
        + Column(Marigold.Shade(0.9), 8, (0.33, 0.05), (0.36, 0.06)) + Ball(Marigold, 0.09, 10).At(0, 0.42, 0);

    /// <summary>A rubber mat 2 m square and 0.1 m thick about its middle, rimmed and ringed with a target.</summary>
    static Shape Pad =>
        Block(Teal, 2, 0.1, 2, 0.02)
        + Shape.Many(4, side => Box(Teal.Shade(1.35), 1.9, 0.01, 0.06).At(0, 0.052, -0.9).Turned(yaw: 90 * side))
        + Column(Teal.Shade(1.35), 20, (0.05, 0.5), (0.054, 0.5)) + Column(Teal, 20, (0.054, 0.44), (0.057, 0.44))
        + Column(Teal.Shade(1.35), 16, (0.057, 0.06), (0.06, 0.06));

    /// <summary>
    /// An easel about the middle of the board it holds, 1.4 by 1 m, facing the front (-Z): a frame round the board,
    /// a ledge beneath it, two front legs and a back one down to a bench 0.95 m below.
    /// </summary>
    static Shape Easel =>
        Box(DarkOak, 1.5, 0.06, 0.08).At(0, 0.53, 0) + Box(DarkOak, 1.5, 0.06, 0.08).At(0, -0.53, 0)
        + Shape.Many(2, side => Box(DarkOak, 0.06, 1.12, 0.08).At(side == 0 ? -0.73 : 0.73, 0, 0))
        + Box(Oak, 1.5, 0.05, 0.16).At(0, -0.58, -0.05)
        + Shape.Many(2, side => Rod(Oak, 0.03, V(side == 0 ? -0.35 : 0.35, 0.75, 0.06),
            V(side == 0 ? -0.6 : 0.6, -0.95, 0.06), 6))
        + Rod(Oak, 0.03, V(0, 0.6, 0.08), V(0, -0.95, 0.55), 6);

    /// <summary>
    /// The board that the easel holds, 1.4 by 1 m and 5 cm thick, just behind its origin, where the picture is hung on
    /// its face: a primed front, bare edges and a back braced with two battens.
    /// </summary>
    static Shape EaselBoard =>
        Box(Canvas, 1.4, 1, 0.01).At(0, 0, 0.009) + Box(Oak.Shade(1.1), 1.4, 1, 0.04).At(0, 0, 0.034)
        + Shape.Many(2, side => Box(Oak.Shade(0.85), 1.3, 0.08, 0.03).At(0, side == 0 ? -0.3 : 0.3, 0.068));

    /// <summary>
    /// The stall lantern's cage with an iron hood above it and the rod it hangs by, about the globe's middle.
    /// </summary>
    static Shape LanternHood =>
        GlobeCage(0.125) + Column(Iron, 10, (0.09, 0.1), (0.13, 0.15), (0.17, 0.05))
        + Rod(Iron, 0.01, V(0, 0.17, 0), V(0, 0.6, 0), 4);

    /// <summary>
    /// A stone mortar 0.36 m across and 0.3 m high about its middle, with a wooden pestle leant in it.
    /// </summary>
    static Shape Mortar =>
        Column(Marble, 10, (-0.15, 0.13), (-0.1, 0.18), (0.12, 0.18), (0.15, 0.17)).Mottled(0.06)
        + Column(Rock.Shade(0.7), 10, (0.15, 0.14), (0.152, 0.14))
        + Rod(Oak, 0.03, V(0, 0.1, 0), V(0.12, 0.32, 0.05), 6) + Ball(Oak, 0.045, 6).At(0.12, 0.32, 0.05);

    /// <summary>
    /// An iron kettle 0.4 m across about its middle, its spout to the right (+X) and its bail across.
    /// </summary>
    static Shape Kettle =>
        Column(Gunmetal, 12, (-0.2, 0.12), (-0.17, 0.19), (-0.02, 0.2), (0.1, 0.16), (0.14, 0.09)).Mottled(0.04)
        + Column(Gunmetal.Shade(0.8), 12, (0.14, 0.09), (0.16, 0.08), (0.18, 0.02))
        + Ball(Soot, 0.025, 6).At(0, 0.19, 0)
        + Rod(Gunmetal, 0.025, V(0.15, -0.06, 0), V(0.3, 0.08, 0), 6)
        + Rod(Soot, 0.012, V(0, 0.1, -0.15), V(0, 0.26, -0.09), 4)
        + Rod(Soot, 0.012, V(0, 0.26, -0.09), V(0, 0.26, 0.09), 4)
        + Rod(Soot, 0.012, V(0, 0.26, 0.09), V(0, 0.1, 0.15), 4);
}
