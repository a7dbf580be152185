/*
 * Holds the shared coats, each a colour parsed from hex digits together with a finish. The two
 * part ways on export: the colour goes into the vertices, while the finish picks the material and
 * so the primitive that a face ends up in. A new colour therefore costs no new material.
 */
namespace Kiln.Tools.Modelling;

/// <summary>Every colour of the game's models. Defenders wear earth and sea tones, raiders charcoal and red.</summary>
static class Palette
{
    public static readonly Coat Olive = new("#66774a"), Moss = new("#46563a"), Khaki = new("#a59c6c");
    public static readonly Coat Sand = new("#cdb27c"), Umber = new("#8a6a45"), Tarpaulin = new("#8c8a5e");
    public static readonly Coat Haze = new("#a3b0b8"), Storm = new("#667885"), Deck = new("#4d5a62");
    public static readonly Coat Teal = new("#2c9ca6"), Amber = new("#f2ae30"), Ivory = new("#e9e6da");

    public static readonly Coat Charcoal = new("#33373f"), Slate = new("#566073"), Ash = new("#8f96a0");
    public static readonly Coat Crimson = new("#c8322e"), Ember = new("#e8702a"), Mustard = new("#d9a431");
    public static readonly Coat Drab = new("#4b5140"), Wine = new("#7d2429");

    public static readonly Coat Soot = new("#17191c"), Rubber = new("#27292c");
    public static readonly Coat Gunmetal = new("#454b53", Finish.Metal), Steel = new("#98a0a8", Finish.Metal);
    public static readonly Coat Brass = new("#d6a648", Finish.Metal);
    /// <summary>
    /// Glass is told apart by its low roughness, not by transparency: the writer leaves it opaque.
    /// </summary>
    public static readonly Coat Pane = new("#24485e", Finish.Glass), Canopy = new("#5fb4d0", Finish.Glass);
    public static readonly Coat GoldCanopy = new("#e0a845", Finish.Glass);

    public static readonly Coat WarmLamp = new("#ffb957", Finish.Lamp), WhiteLamp = new("#fff8e6", Finish.Lamp);
    /// <summary>
    /// Mirroring a piece swaps faces that equal GreenLamp to RedLamp. The match is on the whole
    /// coat, so a green lamp that was shaded or blended first keeps its colour.
    /// </summary>
    public static readonly Coat RedLamp = new("#ff3a2a", Finish.Lamp), GreenLamp = new("#3cff7a", Finish.Lamp);
    public static readonly Coat BlueLamp = new("#62dcff", Finish.Lamp), FireLamp = new("#ff8a30", Finish.Lamp);
    /// <summary>
    /// The last two of the eight digits are alpha, which blur needs to be see-through: 26 is 38 of
    /// 255, about 0.15, and 99 is 0.6.
    /// </summary>
    public static readonly Coat Whirl = new("#30343a26", Finish.Blur), WhirlBlade = new("#20232899", Finish.Blur);
    public static readonly Coat WhirlTip = new("#f2ae3055", Finish.Blur);

    /// <summary>
    /// From here on the finish is left at paint, so a piece using several of these still needs just
    /// one primitive for them.
    /// </summary>
    public static readonly Coat Grass = new("#68904a"), Meadow = new("#8aa755"), Forest = new("#35653c");
    public static readonly Coat Leaf = new("#528a3c"), Pine = new("#2c5546"), Autumn = new("#d08632");
    public static readonly Coat Wheat = new("#d8bd62"), Soil = new("#8b6a48"), Dirt = new("#ad9468");
    public static readonly Coat Dune = new("#dfb677"), Ochre = new("#cf9558"), Rust = new("#b0623c");
    public static readonly Coat Rock = new("#83848a"), Crag = new("#5f6672"), Chalk = new("#d5cfbd");
    public static readonly Coat Snow = new("#d9e2ec"), Ice = new("#86b8cf"), Beach = new("#e6d5a2");
    public static readonly Coat Timber = new("#6b4c33"), Tile = new("#b4543a"), Plaster = new("#ece2c8");
    public static readonly Coat Concrete = new("#aeaba0"), Tarmac = new("#55565a");
}
