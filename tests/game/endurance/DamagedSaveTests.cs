/*
 * Spoils a saved career and checks that the game still starts, loses no more than it must, and can
 * be played. SaveACareer writes a known save, a test damages it through Edit or directly, and
 * StartAndPlay launches the game on it and returns the line that Describe makes, to be compared
 * with Career. The save is a JSON object whose records are themselves JSON held as text, so
 * changing a value means parsing twice. The steps of a test share one temporary folder, and a
 * world has to be closed before the file is touched.
 */
using System.Text.Json.Nodes;
using Kiln.Inventory;
using Kiln.Localization;
using Kiln.Tools;
using Kiln.Variables;
using static Kiln.Tests.GameDriver;

namespace Kiln.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    const string Globals = "gamedata:00:variables:global";
    const string Levels = "gamedata:00:variables:local:controller";
    const string Inventory = "gamedata:00:inventory";
    const string Equipment = "gamedata:00:equip:player";
    /// <summary>
    /// What Describe says of the save from SaveACareer, so the two must change together. The 4
    /// items are the 2 that a new game owns plus the heavy gun and the frigate.
    /// </summary>
    const string Career = "stage 7, boss 2, 1234 coins, 4 items, frigate, heavy-gun, level 2, volume 0.5, German";

    /// <summary>
    /// These are JSON texts that Replace parses, hence the inner quotes: "NaN" is not a JSON number
    /// and can only come as a string.
    /// </summary>
    static readonly string[] Absurdities =
    [
        "\"NaN\"", "\"-Infinity\"", "1e30", "-7", "0", "99", "2147483647", "0.5",
        "\"text\"", "\"../x\"", "true", "null", "[]", "{}",
    ];

    readonly TempFolder saves = new();

    [Fact]
    public void AFileThatCannotBeReadGivesWayToItsBackupOrToANewGame()
    {
        byte[] whole = File.ReadAllBytes(SaveACareer());
        byte[] garbage = new byte[500];
        new Random(1).NextBytes(garbage);
        // Nothing, half a save, noise, zeros, and sound JSON that is not an object. The noise has
        // a fixed seed, so it is the same in each run.
        byte[][] wrecks = [[], whole[..(whole.Length / 2)], garbage, new byte[whole.Length], [.. "[1]"u8]];
        foreach (byte[] damaged in wrecks)
        {
            // Both files are written again for each launch, since a launched game may save over
            // them.
            File.WriteAllBytes(saves["save"], damaged);
            File.WriteAllBytes(saves["save.backup"], whole);
            Assert.Equal(Career, StartAndPlay());

            File.WriteAllBytes(saves["save"], damaged);
            File.WriteAllBytes(saves["save.backup"], damaged);
            Assert.StartsWith("stage 1, boss 1, 0 coins, 2 items, truck", StartAndPlay());
        }
    }

    /// <summary>A path leads through a record by member, index or variable's name.</summary>
    [Theory]
    [InlineData("gamedata:profiles", "", "{", "", "")]
    [InlineData("gamedata:profiles", "keys/0", "41", "", "")]
    [InlineData("gamedata:00:key-references", "keys", "7", "", "")]
    [InlineData("gamedata:00:localization", "", "999", "German", "English")]
    [InlineData(Globals, "variables/CurrentStage/varNum/value", "\"NaN\"", "stage 7", "stage 1")]
    [InlineData(Globals, "variables/CurrentStage/varNum/value", "1e30", "stage 7", "stage 1")]
    [InlineData(Globals, "variables/CurrentStage/varNum/value", "null", "stage 7", "stage 1")]
    [InlineData(Globals, "variables/CurrentBossStage/varNum/value", "-3", "boss 2", "boss 1")]
    [InlineData(Globals, "variables/HighQualityGraphic/type", "1", "", "")]
    [InlineData(Globals, "variables/IsNavy/type", "77", "", "")]
    [InlineData(Globals, "variables/IsNavy/varBol/value", "false", "", "")]
    [InlineData(Globals, "variables/MasterVolume/varNum/value", "1e9", "volume 0.5", "volume 1")]
    [InlineData(Globals, "variables/MasterVolume/varNum/value", "\"NaN\"", "volume 0.5", "volume 1")]
    [InlineData(Levels, "variables/HeavyGunLevel/varNum/value", "99", "level 2", "level 3")]
    [InlineData(Levels, "variables/HeavyGunLevel/varNum/value", "-1e30", "level 2", "level 1")]
    [InlineData(Inventory, "playerCurrencyAmount", "-5", "1234", "0")]
    [InlineData(Inventory, "playerCurrencyAmount", "12.75", "1234", "13")]
    [InlineData(Inventory, "playerCurrencyAmount", "1e300", "1234", "2147483647")]
    [InlineData(Inventory, "playerCurrencyAmount", "2147483648", "1234", "2147483647")]
    [InlineData(Inventory, "playerCurrencyAmount", "\"lots\"", "1234", "0")]
    [InlineData(Globals, "variables/CurrentStage/varNum/value", "\"two\"", "stage 7", "stage 1")]
    [InlineData(Inventory, "playerItemsUUIDS/0", "555", "4 items", "3 items")]
    [InlineData(Inventory, "playerItemsStack", "[1, 1, -4, 0]", "", "")]
    [InlineData(Inventory, "", "nonsense", "1234 coins, 4 items", "0 coins, 2 items")]
    [InlineData(Equipment, "items/0/itemID", "555", "heavy-gun, level 2", "twin-cannon, level 1")]
    [InlineData(Equipment, "items/1/itemID", "101", "frigate", "truck")]
    [InlineData(Equipment, "items", "[]", "frigate, heavy-gun, level 2", "truck, twin-cannon, level 1")]
    public void AnAbsurdValueCostsNoMoreThanItself(string key, string path, string value, string lost, string instead)
    {
        SaveACareer();
        // An empty path makes the value the record's whole text without parsing it, so even a lone
        // "{" can be tried.
        Edit(key, record => path == "" ? value : Replace(Follow(JsonNode.Parse(record)!, path), value));
        // An empty "lost" means that the damage must not show. Otherwise that piece alone changes:
        // an amount of 12.75 turns "1234 coins" into "13 coins" and leaves the rest of Career as
        // it was.
        Assert.Equal(lost == "" ? Career : Career.Replace(lost, instead), StartAndPlay());
    }

    /// <summary>A hand edit or a pretty-printer may store a record as the JSON that its text holds.</summary>
    [Theory]
    [InlineData("object", "")]
    [InlineData("5", "1234 coins, 4 items")]
    [InlineData("null", "1234 coins, 4 items")]
    public void AnEntryOfAnotherJsonKindIsReadOrKeptAside(string kind, string lost)
    {
        SaveACareer();
        JsonNode file = JsonNode.Parse(File.ReadAllText(saves["save"]))!;
        string record = (string)file[Inventory]!;
        // "object" nests the record as real JSON with its content intact, so nothing may be lost.
        // 5 and null take its place, and the inventory starts anew. Edit is of no use here, as it
        // stores text.
        file[Inventory] = kind == "object" ? JsonNode.Parse(record) : JsonNode.Parse(kind);
        File.WriteAllText(saves["save"], file.ToJsonString());

        Assert.Equal(lost == "" ? Career : Career.Replace(lost, "0 coins, 2 items"), StartAndPlay());
        // Read only after the game has run, because it is the game that sets the unreadable value
        // aside.
        JsonNode after = JsonNode.Parse(File.ReadAllText(saves["save"]))!;
        // The value is kept as text, so a JSON null comes back as the word "null", while a missing
        // entry casts to a null reference.
        Assert.Equal(lost == "" ? null : kind, (string?)after[Inventory + ":unreadable"]);
    }

    [Fact]
    public void WhateverTheRecordsHoldTheGameStartsAndPlays()
    {
        string whole = File.ReadAllText(SaveACareer());
        string[] keys = [.. JsonNode.Parse(whole)!.AsObject().Select(entry => entry.Key)];
        var random = new Random(Soak.Seed);
        for (int run = Soak.Length(8, 400); run > 0; run--)
        {
            // Damage piles up within a run, up to 39 edits, but not from one run to the next.
            File.WriteAllText(saves["save"], whole);
            for (int edits = random.Next(1, 40); edits > 0; edits--)
                Edit(random.Pick(keys), Spoil);
            // The description is dropped, since nearly any value may have changed. The assertions
            // inside Describe and StartAndPlay are the test.
            StartAndPlay();
        }

        string Spoil(string record) => Replace(AnyPartOf(JsonNode.Parse(record), random), random.Pick(Absurdities));
    }

    public void Dispose() => saves.Dispose();

    /// <summary>
    /// In a list, a step that parses as a number is an index and another is looked up by the
    /// element's "name", which exactly one element must have. So
    /// "variables/CurrentStage/varNum/value" takes the member, then the element named CurrentStage,
    /// then two members.
    /// </summary>
    static JsonNode Follow(JsonNode record, string path) => path.Split('/').Aggregate(record, (node, step) =>
        node is not JsonArray list ? node[step]!
        : int.TryParse(step, out int index) ? list[index]!
        : list.Single(variable => (string?)variable!["name"] == step)!);

    /// <summary>
    /// Goes down one random level at a time and ends at a leaf, an empty container or one whose
    /// chosen child is null. The chance of one in forty at each level lets whole branches be
    /// replaced as well.
    /// </summary>
    static JsonNode? AnyPartOf(JsonNode? node, Random random)
    {
        JsonNode?[] parts =
            node is JsonArray list ? [.. list] : [.. (node as JsonObject ?? []).Select(entry => entry.Value)];
        return parts.Length > 0 && random.Next(40) > 0 && random.Pick(parts) is { } part
            ? AnyPartOf(part, random)
            : node;
    }

    /// <returns>The text of the whole record.</returns>
    static string Replace(JsonNode? part, string value)
    {
        // A null or the root has no parent to be replaced in, so the value becomes the whole
        // record.
        if (part?.Parent == null) return value;
        // The root has to be found first, because replacing the part cuts it off from its parent.
        JsonNode record = part.Root;
        part.ReplaceWith(JsonNode.Parse(value));
        return record.ToJsonString();
    }

    static string Describe()
    {
        Item[] owned = [.. InventoryManager.Instance.itemsCatalogue.Values.Where(InventoryWrapper.hasItem)];
        // Sorting by type in descending order puts the vehicle first and the weapon second, which
        // the assertion on the weapon's name relies on.
        Item[] worn = [.. owned.Where(InventoryWrapper.equiped).OrderByDescending(item => item.itemTypes)];
        Assert.Equal(2, worn.Length);
        Assert.Equal(worn[1].itemName.content, WeaponName);
        Assert.Equal(Corvane.Instance.IsNavy, Vehicle.isNavy);
        // Invariant formatting keeps "0.5" the same in any culture, and the line breaks become
        // spaces to match the single line of Career.
        return FormattableString.Invariant($"""
            stage {VariablesManager.GetGlobal("CurrentStage")}, boss {Corvane.Instance.CurrentBossStage},
            {Currency} coins, {owned.Length} items, {worn[0].Name}, {worn[1].Name},
            level {VariablesManager.GetGlobal("WeaponLevel")}, volume {Content.Load<Mixer>("mixer/desk").Get("Master")},
            {LocalizationManager.Instance.GetCurrentLanguage()}
            """).ReplaceLineEndings(" ");
    }

    /// <summary>
    /// The world is disposed of on return, so the caller gets the path of a file that this game no
    /// longer uses.
    /// </summary>
    string SaveACareer()
    {
        using TestWorld world = NewGame(saves, currency: 1234);
        Autoplayer.Own("heavy-gun");
        Autoplayer.Own("frigate");
        (Corvane.Instance.CurrentStage, Corvane.Instance.CurrentBossStage) = (7, 2);
        Corvane.Instance.IncreaseWeaponLevel("HeavyGun");
        VariablesManager.SetGlobal("MasterVolume", 0.5f);
        LocalizationManager.Instance.ChangeLanguage(Language.German);
        Corvane.Instance.Save();
        return saves["save"];
    }

    void Edit(string key, Func<string, string> change)
    {
        JsonNode file = JsonNode.Parse(File.ReadAllText(saves["save"]))!;
        // The cast needs the record to be stored as text, and the changed record goes back as
        // text.
        file[key] = change((string)file[key]!);
        File.WriteAllText(saves["save"], file.ToJsonString());
    }

    /// <returns>What the player had on the main screen.</returns>
    string StartAndPlay()
    {
        using TestWorld world = Launch(saves);
        // Much of the damage logs neither of these errors, so each is expected only where it did
        // turn up.
        if (world.Entries.Any(entry => entry.Message.StartsWith("The record")))
            world.ExpectError("cannot be read, and is kept as");
        if (world.Entries.Any(entry => entry.Message == "Could not find item UUID in item catalogue"))
            world.ExpectError("Could not find item UUID in item catalogue");
        // Describe insists on two worn items, so the choice of a first weapon has to be made
        // before it.
        if (FrontView == "FirstWeapon") world.Press(Key.Enter);
        // Taken before the tour and the fight, which could change what the player has.
        string career = Describe();
        foreach (string view in new[] { "shop", "bosses", "settings", "main" })
        {
            Views.Send(view);
            world.Step(2);
        }

        world.Press(Key.Enter, Key.MouseLeft);
        // A vehicle whose first turret has isMissileMain set passes without a counted shot.
        Assert.True(Vehicle.shootCount > 0 || Vehicle.turrets[0].isMissileMain);
        world.GiveUp();
        return career;
    }
}
