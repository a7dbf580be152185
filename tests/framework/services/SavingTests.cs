/*
 * Checks saving and loading from the stored text up to whole scenes: the exact keys and JSON,
 * profiles across processes and cultures, order of participants, damaged records, and state of
 * scenes that were left. Most tests place the Yard objects in a world, let a frame pass so that
 * they take part, change something, and go through Saves.Save and Saves.Load. Records lie in
 * Preferences under keys that begin with gamedata and the profile number, and several tests read
 * or damage them there directly. Participant is a minimal saved object that logs its calls.
 */
using Kiln.Core;
using Kiln.Variables;

namespace Kiln.Tests;

public class SavingTests
{
    /// <summary>
    /// One object for each kind of record: a transform, an active state, named local variables and
    /// a list. The gids become parts of the stored keys.
    /// </summary>
    const string Yard = """
        - { name: Crate, position: [1, 2, 3], components: [RememberTransform: { gid: crate }] }
        - { name: Gate, components: [RememberActive: { gid: gate }] }
        - { name: Chest, components: [LocalVariables: { gid: chest, references: [{ name: gold, number: 1 }] }] }
        - { name: Scores, components: [ListVariables: { gid: scores, type: Number, references: [{ number: 1 }] }] }
        """;

    static SaveLoadManager Saves => SaveLoadManager.Instance;

    /// <summary>
    /// The texts are compared character for character, because saves already stored depend on these
    /// names, numbers and field orders.
    /// </summary>
    [Fact]
    public void StoredKeysAndRecordsKeepTheirForm()
    {
        using TestWorld world = Scripted.Blank(saveScenes: true).Load(Yard);
        world.Step();
        // The profile table holds the plain number 7, while the record keys use two digits, 07.
        Saves.Save(7);

        Assert.Matches(
            """^\{"keys":\[7\],"values":\[\{"date":"\d{4}-\d\d-\d\dT[^"]+"\}\]\}$""",
            Preferences.GetString("gamedata:profiles"));
        Assert.Equal("""{"mainScene":"test","additiveScenes":[]}""", Preferences.GetString("gamedata:07:scenes-data"));
        Assert.Equal("""{"state":0}""", Preferences.GetString("gamedata:07:gate"));
        Assert.Equal(
            """{"position":{"x":1,"y":2,"z":3},"rotation":{"x":0,"y":0,"z":0,"w":1},"scale":{"x":1,"y":1,"z":1}}""",
            Preferences.GetString("gamedata:07:crate"));
        // A variable is written with a holder for every type, though only the one for its own type
        // matters. The line breaks serve the layout here and are removed before comparing.
        Assert.Equal("""
            {"variables":[{"name":"gold","save":true,"type":2,"tags":0,"varStr":{"value":""},"varNum":{"value":1},
            "varBol":{"value":false},"varCol":{"value":{"r":1,"g":1,"b":1,"a":1}},"varVc2":{"value":{"x":0,"y":0}},
            "varVc3":{"value":{"x":0,"y":0,"z":0}},"varTxt":{"value":""},"varSpr":{"value":""},"varObj":{"value":""}}]}
            """.Replace("\n", ""), Preferences.GetString("gamedata:07:variables:local:chest"));
        // This record lists the keys written for the profile. Deleting the profile removes the
        // listed records and the list itself.
        Assert.Equal("""
            {"keys":["gamedata:07:scenes-data","gamedata:07:variables:local:chest","gamedata:07:gate",
            "gamedata:07:crate","gamedata:07:variables:list:scores","gamedata:07:variables:global"]}
            """.Replace("\n", ""), Preferences.GetString("gamedata:07:key-references"));
        Assert.DoesNotContain("thing", Preferences.GetString("gamedata:07:variables:global"));

        Saves.DeleteProfile(7);
        Assert.Equal("""{"keys":[],"values":[]}""", Preferences.GetString("gamedata:profiles"));
        Assert.False(Preferences.HasKey("gamedata:07:gate") || Preferences.HasKey("gamedata:07:key-references"));
    }

    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("ar-SA", "fr-FR")]
    public void AProfileLoadsInAnotherProcessUnderAnotherCulture(string saving, string loading)
    {
        using var folder = new TempFolder();
        // The child process must have ended before its file is opened here.
        using (ChildProcess child = ChildProcess.Of(SaveTwoProfiles, [folder["saves.json"], saving]))
            Assert.Equal(0, child.WaitForExit());

        // The cultures differ in decimal sign, and ar-SA also in calendar, so any number or date
        // written by region would fail to load here.
        using var culture = new InCulture(loading);
        using TestWorld world = Scripted.Blank(settings: new WorldSettings { PreferenceFile = folder["saves.json"] })
            .Load(Yard + "\n- { name: Start, components: [Trigger: [[ActionLoadLastGame]]] }");
        world.Step(3);
        // Profile 2 was saved after profile 5, so the last game is chosen by date and not by the
        // highest number.
        Assert.Equal((2, 1234.5f), (Saves.GetCurrentProfile(), Scripted.Global<float>("n")));
        Assert.Equal(0.25f, VariablesManager.GetLocal(world.Find("Chest"), "gold"));
        Assert.Equal([1f, 2.5f], world.Find<ListVariables>("Scores").variables.Select(score => score.Get()));
        Assert.Equal(new Vector3(0.5f), world.Find("Crate").Transform.Position);
        Assert.Null(Scenes.FindNamed("Gate"));
    }

    [Fact]
    public void ParticipantsLoadByPriorityAndLatecomersAtOnce()
    {
        using TestWorld world = Scripted.World();
        // The lower number loads first, so "a" with 25 precedes "b" with 50 although it was
        // registered later. On a load, each is reset and then given its data before the next one's
        // turn.
        Saves.Initialize(new Participant("b"), 50);
        Saves.Initialize(new Participant("a"), 25);
        Saves.Save(1);
        Saves.Load(1);
        // Registering after a load delivers the data at once and without a reset. With limitOnLoad
        // set, the latecomer "b" gets nothing, so the log ends with a single a.load.
        Saves.Initialize(new Participant("a"));
        Saves.Initialize(new Participant("b"), limitOnLoad: true);
        Assert.Equal("a.reset a.load b.reset b.load a.load", world.Said());
    }

    /// <summary>
    /// The cases are broken JSON, text in a list of numbers, and valid JSON of the wrong shape for
    /// the list of keys.
    /// </summary>
    [Theory]
    [InlineData("gamedata:01:variables:global", "{ not json")]
    [InlineData("gamedata:01:variables:list:scores", """{"variables":[{"type":1,"varStr":{"value":"x"}}]}""")]
    [InlineData("gamedata:01:key-references", "[1]")]
    public void AnUnreadableRecordIsKeptAndTheOthersLoad(string key, string text)
    {
        using TestWorld world = Scripted.World(Yard);
        world.Step();
        VariablesManager.SetLocal(world.Find("Chest"), "gold", 9);
        Saves.Save(1);
        Preferences.SetString(key, text);
        // Loading moves the damaged text to a key of its own, so the save that follows can write a
        // new record without destroying it.
        Saves.Load(1);
        Saves.Save(1);

        world.ExpectError(key);
        Assert.Equal(text, Preferences.GetString($"{key}:unreadable"));
        // Gold starts at 1, so 9 shows that the chest's record was loaded although another one
        // failed.
        Assert.Equal(9f, VariablesManager.GetLocal(world.Find("Chest"), "gold"));
        Assert.Equal(1, world.Find<ListVariables>("Scores").Count);

        // The set-aside copy belongs to the profile and goes with it.
        Saves.DeleteProfile(1);
        Assert.False(Preferences.HasKey($"{key}:unreadable"));
    }

    [Fact]
    public void AnUnreadableProfileTableIsKeptAndCountsAsEmpty()
    {
        using TestWorld world = Scripted.Blank();
        Preferences.SetString("gamedata:profiles", "?");
        // With no readable profile there is no last game to load. The action must let the list go
        // on, which the logged "on" proves.
        world.Load("- { name: Start, components: [Trigger: [[ActionLoadLastGame, ActionDebugMessage: on]]] }").Step();
        world.ExpectError("gamedata:profiles");
        Assert.Equal(("?", "on"), (Preferences.GetString("gamedata:profiles:unreadable"), world.Said()));
    }

    [Fact]
    public void AFailedSaveChangesNothing()
    {
        using TestWorld world = Scripted.World();
        Saves.Save(1);
        string table = Preferences.GetString("gamedata:profiles");
        // A lazy LINQ query is not a serializable type, so this participant makes the whole save
        // fail.
        Saves.Initialize(new Participant("bad") { Record = new List<SceneObject>().Select(item => item) });

        Assert.StartsWith(
            "Unable to serialize: ",
            Assert.Throws<SaveLoadManager.NonSerializableException>(() => Saves.Save(2)).Message);
        // Neither the table nor the count knows profile 2, and even the global variables, which
        // could have been written, are absent: a failed save leaves no half profile.
        Assert.Equal((table, 1), (Preferences.GetString("gamedata:profiles"), Saves.GetSavesCount()));
        Assert.False(Preferences.HasKey("gamedata:02:variables:global"));
    }

    /// <summary>
    /// The last number is the profile expected as latest. US, German and round-trip forms are all
    /// understood under en-US. Equal dates give the first profile, 2, and an unreadable date loses
    /// to a readable one.
    /// </summary>
    [Theory]
    [InlineData("12/25/2020 1:00:00 PM", "24.12.2020 13:00:00", 2)]
    [InlineData("24.12.2020 13:00:00", "2020-12-26T13:00:00.0000000+00:00", 5)]
    [InlineData("24.12.2020 13:00:00", "24.12.2020 13:00:00", 2)]
    [InlineData("nonsense", "24.12.2020 13:00:00", 5)]
    public void OlderDatesAreReadInAnyRegion(string second, string fifth, int latest)
    {
        using var culture = new InCulture("en-US");
        using TestWorld world = Scripted.Blank();
        Preferences.SetString(
            "gamedata:profiles", $$"""{"keys":[2,5],"values":[{"date":"{{second}}"},{"date":"{{fifth}}"}]}""");
        Assert.Equal(latest, Saves.savesData.GetLastSave());
    }

    [Fact]
    public void ASceneThatWasLeftKeepsItsStateThroughSavesAndLoads()
    {
        using TestWorld world = Scripted.Blank(saveScenes: true).With("scenes/away", "objects: []").Load(Yard);
        world.Step();
        VariablesManager.SetLocal(world.Find("Chest"), "gold", 9);
        world.Find("Crate").Transform.Position = Vector3.One;
        // The scene is left before saving, so its objects are gone when the save is made and their
        // state has to be remembered from the moment they closed.
        Scenes.Load("away");
        world.Step(2);
        Saves.Save(1);
        Scenes.Load("test");
        world.Step(2);

        Saves.Load(1);
        world.Step(3);
        Assert.Equal("away", Scenes.Active.Name);
        // This save is made after a load and again without the Yard objects. It has to carry their
        // records over from the loaded profile, or gold would fall back to 1.
        Saves.Save(1);
        Scenes.Load("test");
        world.Step(3);
        Assert.Equal(9f, VariablesManager.GetLocal(world.Find("Chest"), "gold"));
        Assert.Equal(Vector3.One, world.Find("Crate").Transform.Position);
        Assert.True(world.Find("Gate").IsActive);
    }

    /// <summary>
    /// The profile is saved with gold at 1, and the 9 set later is never saved. Closing the scene
    /// during the load must not record that 9, or it would reappear on the next visit.
    /// </summary>
    [Fact]
    public void ALoadLeavesNothingUnsavedBehindInTheScenesThatItCloses()
    {
        using TestWorld world = Scripted.Blank(saveScenes: true).With("scenes/away", "objects: []").Load(Yard);
        // Three frames let a scene change or a load finish before the next step.
        void Settle(Action change)
        {
            change();
            world.Step(3);
        }

        Settle(() => Scenes.Load("away"));
        Saves.Save(1);
        Settle(() => Saves.Load(1));
        Settle(() => Scenes.Load("test"));
        VariablesManager.SetLocal(world.Find("Chest"), "gold", 9);
        Settle(() => Saves.Load(1));
        Settle(() => Scenes.Load("test"));
        Assert.Equal(1f, VariablesManager.GetLocal(world.Find("Chest"), "gold"));
    }

    [Fact]
    public void ObjectsThatComeAndGoNeitherSwellASaveNorWipeARecordThatTheyNeverHad()
    {
        using TestWorld world = Scripted.World(Yard + "\n- { name: Nameless, components: [LocalVariables] }");
        world.Step();
        VariablesManager.SetLocal(world.Find("Chest"), "gold", 9);
        SceneObject twin = world.Find("Chest").Copy();
        // The twin shares the gid "chest" but is disabled. Original and twin are destroyed in
        // turn, and neither departure may wipe the 9.
        twin.Require<LocalVariables>().Enabled = false;
        Scenes.FindNamed("Chest")!.DestroyImmediate();
        twin.DestroyImmediate();
        world.Find("Nameless").DestroyImmediate();

        var heir = new SceneObject("Heir");
        MBVariable gold = heir.Add<MBVariable>();
        gold.variable = new Variable("gold", Variable.DataType.Number, 1);
        // The heir takes over the gid with a starting value of 1, so reading 9 shows that it
        // received the remembered record.
        heir.Add<LocalVariables>(store => (store.gid, store.references) = ("chest", [gold]));
        world.Step();
        Saves.Save(1);
        Assert.Equal(9f, VariablesManager.GetLocal(heir, "gold"));
        // One local key is left: the store without a gid adds none, and the twin adds no second
        // one.
        Assert.Single(Saves.keysData.GetCurrentKeys(1), key => key.Contains(":local:"));
    }

    [Fact]
    public void ADestroyedGateAnswersAtEverySaveAndADestroyedStoreKeepsItsRecord()
    {
        using TestWorld world = Scripted.World(Yard);
        world.Step();
        VariablesManager.SetLocal(world.Find("Chest"), "gold", 9);
        // Destruction takes effect later, hence the step before saving.
        world.Find("Gate").Destroy();
        world.Find("Chest").Destroy();
        world.Step();
        Saves.Save(1);
        Saves.Load(1);
        Saves.Save(1);
        Saves.Save(2);

        // State 2 marks a destroyed object, where an untouched gate stores 0. It must be written
        // again after a load and into another profile, although no gate is there to report it.
        Assert.Equal(("""{"state":2}""", """{"state":2}"""), (Stored(1, "gate"), Stored(2, "gate")));
        // The chest's record survives in profile 1, where it was stored before the second save.
        // Profile 2 is first written after the load and gets none.
        Assert.Contains("\"varNum\":{\"value\":9}", Stored(1, "variables:local:chest"));
        Assert.Equal("", Stored(2, "variables:local:chest"));

        // Reloading the scene brings the gate back, so its absence at the end comes from the
        // loaded state 2.
        Scenes.Load("test");
        world.Step();
        Saves.Load(2);
        world.Step();
        Assert.Null(Scenes.FindNamed("Gate"));
    }

    [Fact]
    public void ASavedVariableOfAnotherTypeIsPassedOver()
    {
        using TestWorld world = Scripted.World();
        // The global n is a number, but the record holds it as text: it keeps its 2. The matching
        // entry m still loads as 8.
        Preferences.SetString("gamedata:01:variables:global", """
            {"variables":[{"name":"n","type":1,"varStr":{"value":"x"}},{"name":"m","type":2,"varNum":{"value":8}}]}
            """);
        Saves.Load(1);
        Assert.Equal((2, 8), (Scripted.Global<float>("n"), Scripted.Global<float>("m")));
    }

    [Fact]
    public void AProfileLabelShowsOnlyItsOwnSaves()
    {
        using TestWorld world = Scripted.World("""
            - name: Slot
              components: [Canvas, GameProfileUI: { profile: 2, textProfile: Number, textDate: Date, formatDate: yyyy }]
              children: [{ name: Number, components: [Label] }, { name: Date, components: [Label: never] }]
            """);
        world.Step();
        Saves.Save(1);
        // Saving another profile leaves the date label at its written text. The profile number is
        // shown with two digits.
        Assert.Equal(("02", "never"), (world.TextOf("Number"), world.TextOf("Date")));
        Saves.Save(2);
        // No frame passes after the save, so the label has to be updated by the save itself.
        Assert.Equal($"{Clock.Now.Year}", world.TextOf("Date"));
    }

    /// <summary>
    /// D2 pads to two digits, as the stored keys do: 1 becomes 01.
    /// </summary>
    static string Stored(int profile, string name) => Preferences.GetString($"gamedata:{profile:D2}:{name}");

    /// <summary>
    /// Runs in the child process with the file and the culture as arguments. Profile 5 is saved
    /// first with starting values and 2 last with changed ones, so loading the wrong profile shows
    /// in every value.
    /// </summary>
    static void SaveTwoProfiles(string[] arguments)
    {
        using var culture = new InCulture(arguments[1]);
        using TestWorld world =
            Scripted.Blank(settings: new WorldSettings { PreferenceFile = arguments[0] }).Load(Yard);
        world.Step();
        Saves.Save(5);
        VariablesManager.SetGlobal("n", 1234.5f);
        VariablesManager.SetLocal(world.Find("Chest"), "gold", 0.25f);
        world.Find<ListVariables>("Scores").Push(2.5f);
        world.Find("Crate").Transform.Position = new Vector3(0.5f);
        world.Find("Gate").Destroy();
        world.Step();
        Saves.Save(2);
    }

    /// <summary>
    /// Record can be replaced to make a save fail; its runtime type is reported as the data type.
    /// Loaded data is ignored, since only the order of the calls matters.
    /// </summary>
    sealed class Participant(string name) : IGameSave
    {
        public object Record { get; init; } = new UniqueInstanceID();

        public string GetUniqueName() => name;
        public Type GetSaveDataType() => Record.GetType();
        public object GetSaveData() => Record;
        public void ResetData() => Log.Info($"{name}.reset");
        public void OnLoad(object? generic) => Log.Info($"{name}.load");
    }
}
