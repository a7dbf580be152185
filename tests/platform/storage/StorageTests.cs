/*
 * Checks the JSON form of records and the saving of preferences under damage, rivalry, full disks
 * and kills. Preferences is static and works on the file named in the settings of the world that
 * is open, so the tests open and close worlds to act out separate runs of a game; closing one
 * writes what is still unsaved. Where another process must hold the file or die in the middle of a
 * save, ChildProcess runs HoldPreferences or SaveForever, and the test waits for a line of its
 * output before it goes on.
 */
using System.Text.Json;

namespace Kiln.Tests;

public class StorageTests
{
    [Fact]
    public void RecordsAreCompactJsonAndSurviveARoundTrip()
    {
        using TestWorld world = new TestWorld().With("things/gun", "name: Gun");
        var record = new Record
        {
            numbers = [0.1f, float.NaN, float.NegativeInfinity],
            gun = Content.Load<Template>("things/gun"),
            phase = TouchPhase.Ended,
        };
        // NaN and infinity have no JSON number and become strings; content is written as its path
        // and an enum as its number.
        string text = Json.Write(record);
        Assert.Equal(
            """{"name":"é","count":7,"numbers":[0.1,"NaN","-Infinity"],"at":{"x":0,"y":1,"z":0}"""
            + ""","tint":{"r":1,"g":0,"b":0,"a":1},"gun":"things/gun","phase":3}""",
            text);
        Assert.Equal(text, Json.Write(Json.Read<Record>(text)));
        // Unknown fields are skipped, and a missing one keeps the value from the field's
        // initializer.
        Assert.Equal(Vector3.Up, Json.Read<Record>("""{"other":1}""").at);
    }

    [Theory]
    [InlineData("{\"name\":")]
    [InlineData("[]")]
    [InlineData("{\"numbers\":[\"many\"]}")]
    [InlineData("{\"name\":4}")]
    public void ATextOfTheWrongShapeIsAJsonError(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.Read<Record>(text));

    [Theory]
    [InlineData("""{"count":12.75}""", "count holds 12.75, and reads 13")]
    [InlineData("""{"count":-1e300}""", "count holds -1e300, and reads -2147483648")]
    [InlineData("""{"count":"lots"}""", "count holds \"lots\", and keeps its default")]
    [InlineData("""{"numbers":[1,"many",3]}""", "numbers[1] holds \"many\", and keeps its default")]
    [InlineData("""{"at":{"x":1,"y":true}}""", "at.y holds true, and keeps its default")]
    [InlineData("""{"tint":5}""", "tint holds 5, and keeps its default")]
    public void ABadFieldCostsOnlyItself(string text, string told)
    {
        // With a callback, a bad field is reported and reading goes on; without one, as in the
        // test above, "many" among the numbers is an error. Numbers are rounded or held to the
        // range of int where possible: 12.75 reads 13 and -1e300 the lowest int.
        List<string> fields = [];
        var record = Json.Read<Record>(
            text.Insert(1, "\"name\":\"kept\","), (field, outcome) => fields.Add($"{field} {outcome}"));
        Assert.Equal([told], fields);
        Assert.Equal("kept", record.name);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"n\": ")]
    [InlineData("[1]")]
    [InlineData("{\"n\": \"\\ud800\"}")]
    public void AnUnreadableFileIsSetAsideAndTheBackupUsed(string damage)
    {
        using var folder = new TempFolder();
        var settings = new WorldSettings { PreferenceFile = folder["new/preferences.json"] };
        // Each world saves on closing, so the file ends with 2 and the backup with 1. The folder
        // "new" does not exist beforehand and has to be made.
        foreach (int n in new[] { 1, 2 })
            using (new TestWorld(settings)) Preferences.SetInt("n", n);
        File.WriteAllText(settings.PreferenceFile, damage);

        using (new TestWorld(settings))
        {
            Assert.Equal((1, "UsedBackup"), (Preferences.GetInt("n"), string.Join(", ", Preferences.Troubles)));
            Preferences.SetInt("n", 3);
        }
        // The damaged text is kept word for word beside the file, so that nothing is lost by the
        // repair.
        Assert.Equal(damage, File.ReadAllText(settings.PreferenceFile + ".unreadable-1"));

        File.WriteAllText(settings.PreferenceFile, damage);
        File.WriteAllText(settings.PreferenceFile + ".backup", damage);
        using (new TestWorld(settings))
            Assert.Equal((0, "StartedAfresh"), (Preferences.GetInt("n"), string.Join(", ", Preferences.Troubles)));
        // Starting afresh has also put the files in order, so the next run finds no trouble.
        using (new TestWorld(settings)) Assert.Empty(Preferences.Troubles);
    }

    [Fact]
    public void TheSameValueSetAgainWritesNothing()
    {
        using var folder = new TempFolder();
        using var world = new TestWorld(new WorldSettings { PreferenceFile = folder["preferences.json"] });
        Preferences.SetFloat("volume", 0.5f);
        Preferences.SetString("name", "é");
        world.Step();
        // With the file deleted, a new write would show as a new file.
        File.Delete(folder["preferences.json"]);

        Preferences.SetFloat("volume", 0.5f);
        Preferences.SetString("name", "é");
        world.Step();
        Assert.False(File.Exists(folder["preferences.json"]));

        Preferences.SetFloat("volume", 0.25f);
        // Writes are spaced out, so the changed value is given a quarter of a second to arrive.
        world.Run(0.25);
        Assert.True(File.Exists(folder["preferences.json"]));
    }

    [Fact]
    public void AValueChangedInEveryFrameIsWrittenAFewTimesASecondAndItsLastValueSoonAfter()
    {
        using var folder = new TempFolder();
        using var world = new TestWorld(new WorldSettings { PreferenceFile = folder["preferences.json"] });
        Preferences.SetInt("stage", 7);
        world.Step();
        // The first change is written within its own frame; only those that follow closely have to
        // wait.
        List<string> written = [File.ReadAllText(folder["preferences.json"])];
        for (int frame = 1; frame <= 60; frame++)
        {
            Preferences.SetFloat("volume", frame / 60f);
            world.Step();
            if (File.ReadAllText(folder["preferences.json"]) is var text && text != written[^1]) written.Add(text);
        }

        // 60 frames are one second, in which 60 changes lead to about four writes; the first entry
        // was there before the loop and is not counted.
        Assert.InRange(written.Count - 1, 3, 5);
        Assert.All(written, text => Assert.Contains("\"stage\": 7", text));
        world.Run(0.25);
        Assert.Contains("\"volume\": 1", File.ReadAllText(folder["preferences.json"]));
    }

    [Fact]
    public void ASecondCopyOnTheSameFileReadsItButWritesNothingUntilTheFirstHasGoneEvenByAKill()
    {
        using var folder = new TempFolder();
        var settings = new WorldSettings { PreferenceFile = folder["preferences.json"] };
        using (new TestWorld(settings)) Preferences.SetInt("n", 1);

        using (ChildProcess first = ChildProcess.Of(HoldPreferences, [settings.PreferenceFile]))
        {
            // The second world may open only once the child has the file, or it could get there
            // first.
            first.WaitForLine("holding");
            // Declared inside the block, the second world closes before the child ends, so its
            // closing save is tried while the file is still held.
            using var second = new TestWorld(settings);
            Assert.Equal((1, "InUseElsewhere"), (Preferences.GetInt("n"), string.Join(", ", Preferences.Troubles)));
            Preferences.SetInt("n", 2);
        }
        Assert.Contains("\"n\": 1", File.ReadAllText(settings.PreferenceFile));

        using (new TestWorld(settings))
        {
            // The child was ended during its sleep without closing its host, and still the file is
            // free again.
            Assert.Empty(Preferences.Troubles);
            Preferences.SetInt("n", 3);
        }
        Assert.Contains("\"n\": 3", File.ReadAllText(settings.PreferenceFile));
    }

    [Fact]
    public void AFullDiskLeavesNoHalfWrittenFileAndIsToldOnce()
    {
        // Every write to this device fails as on a full disk.
        if (!File.Exists("/dev/full")) return;
        using var folder = new TempFolder();
        using var world = new TestWorld(new WorldSettings { PreferenceFile = folder["preferences.json"] });
        // Saves go to the ".new" file first. The link makes that write fail, while the real file
        // has yet to be created.
        File.CreateSymbolicLink(folder["preferences.json.new"], "/dev/full");
        for (int n = 1; n <= 2; n++)
        {
            Preferences.SetInt("n", n);
            world.Run(0.3);
            Assert.False(File.Exists(folder["preferences.json.new"]) || File.Exists(folder["preferences.json"]));
            // The failed save removed the link as well, so it is laid again for the second try.
            File.CreateSymbolicLink(folder["preferences.json.new"], "/dev/full");
        }
        Assert.Equal([StorageTrouble.CannotWrite], Preferences.Troubles);
        world.ExpectError("cannot be saved");
    }

    [Fact]
    public void AFolderThatCannotBeWrittenGivesOneErrorAndPlayGoesOn()
    {
        using var folder = new TempFolder();
        // The parent of the path is a file, so no folder can be made there and each save fails;
        // the values live on in memory.
        using var world = new TestWorld(
            new WorldSettings { PreferenceFile = Path.Combine(folder.Write("file", ""), "preferences.json") });
        for (int n = 1; n <= 3; n++)
        {
            Preferences.SetInt("n", n);
            world.Step();
        }
        Assert.Equal((3, "CannotWrite"), (Preferences.GetInt("n"), string.Join(", ", Preferences.Troubles)));
        Assert.Single(world.Entries);
        world.ExpectError("cannot be saved");
    }

    [Fact]
    public void AKillAtAnyMomentLeavesAWholeSave()
    {
        using var folder = new TempFolder();
        string file = folder["preferences.json"];
        int reached = 0;
        for (int kill = 0; kill < 15; kill++)
        {
            using (ChildProcess saver = ChildProcess.Of(SaveForever, [file]))
            {
                saver.WaitForLine("saved");
                // A random wait of under 30 ms lets the kills fall at different moments of a save.
                Thread.Sleep(Random.Shared.Next(30));
            }
            using var world = new TestWorld(new WorldSettings { PreferenceFile = file });
            Assert.Empty(world.Entries);
            // Each child counts on from the stored number, so a higher one proves that a save of
            // this child survived. Equal first and last values show that it is a whole one.
            Assert.True(Preferences.GetInt("first") > reached);
            Assert.Equal(reached = Preferences.GetInt("first"), Preferences.GetInt("last"));
        }
    }

    /// <summary>
    /// Runs in a child process. Opening the host takes the file, and the line printed afterwards
    /// tells the parent so; the sleep keeps it held until the child is ended.
    /// </summary>
    internal static void HoldPreferences(string[] arguments)
    {
        using var host = new HeadlessHost(new WorldSettings { PreferenceFile = arguments[0] });
        Console.WriteLine("holding");
        Thread.Sleep(ChildProcess.Patience);
    }

    /// <summary>
    /// Runs in a child process until it is killed, as the loop has no end of its own.
    /// </summary>
    static void SaveForever(string[] arguments)
    {
        using var host = new HeadlessHost(new WorldSettings { PreferenceFile = arguments[0] });
        for (int n = Preferences.GetInt("first") + 1; ; n++)
        {
            Preferences.SetInt("first", n);
            // The long text makes a save take longer, so that a kill is likelier to hit it; it
            // lies between two values that must agree.
            Preferences.SetString("bulk", new string('x', 100_000 + n));
            Preferences.SetInt("last", n);
            host.Step();
            Console.WriteLine("saved");
        }
    }

    /// <summary>
    /// The defaults differ from zero and null in several fields, which tells a field that was left
    /// alone from one that was read as empty.
    /// </summary>
    sealed class Record
    {
        public string name = "é";
        public int count = 7;
        public List<float> numbers = [];
        public Vector3 at = Vector3.Up;
        public Color tint = Color.Red;
        public Template? gun;
        public TouchPhase phase;
    }
}
