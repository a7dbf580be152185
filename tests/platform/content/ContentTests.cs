/*
 * Checks how content files become objects and how mistakes in them are reported. Tests either
 * register YAML text under a name with TestWorld.With or write files to a TempFolder that a
 * HeadlessHost or the check command reads. Content.Load returns the finished object or throws a
 * ContentException, while Content.Check returns the faults as text with file and line. The nested
 * classes at the end are the components those files name, so their field names and default values
 * are part of the test data.
 */
using System.Text.RegularExpressions;

namespace Kiln.Tests;

public class ContentTests
{
    const string Base = """
        components:
          - Gadget:
              power: 2
              tint: "#ff000080"
              limits: { low: 1, high: 9 }
              tip: Arm/Tip
              tricks: [Spin: { turns: 3 }, Spin]
        children:
          - { name: Arm, children: [{ name: Tip }] }
        """;

    [Fact]
    public void AnHeirOverridesWhatItNamesAndKeepsTheRest()
    {
        using TestWorld world = new TestWorld().With("base", Base).With("heir", """
            from: base
            components:
              - Gadget: { power: 5, limits: { high: 4 }, tricks: [Spin: 7] }
            children:
              - { name: Arm/Tip, position: [0, 1, 0] }
            """).Load("[{ from: heir }, { from: base }]");

        // Limits are merged field by field, so low stays 1 while high becomes 4. The path Arm/Tip
        // changes the inherited child instead of adding one.
        var heir = world.Find<Gadget>("heir");
        Assert.Equal((5, 1, 4, 1), (heir.power, heir.limits.low, heir.limits.high, heir.tint.R));
        Assert.Equal(("heir/Arm/Tip", 1), (heir.tip!.Path, heir.tip.Position.Y));
        // The heir's list of tricks replaces the inherited one, and the components of the old list
        // must be gone from the object as well.
        Assert.Equal(heir.tricks, heir.SceneObject.GetAll<Trick>());
        Assert.Equal(7, ((Spin)Assert.Single(heir.tricks)).turns);
        // The base is loaded beside its heir and must be untouched by the overrides. Its second
        // Spin has no value and takes the default of 1.
        Assert.Equal([3, 1], world.Find<Gadget>("base").tricks.Select(trick => ((Spin)trick).turns));
    }

    [Fact]
    public void FilesMayReferToEachOtherInACircle()
    {
        using TestWorld world = new TestWorld()
            .With("a", "components: [Gadget: { power: 3, spare: b }]")
            .With("b", "{ from: a, components: [Gadget: { spare: a }] }");
        // Template b takes its power of 3 from a but names a as its own spare. Loading must
        // therefore hand out a before it is complete, and the circle must close on the same
        // object, not on a copy.
        var a = Content.Load<Gadget>("a");
        var b = a.spare!.Root.Require<Gadget>();
        Assert.Equal(3, b.power);
        Assert.Same(a.SceneObject, b.spare!.Root);
    }

    [Fact]
    public void BoundCallsReachLabelsAndFragmentsReachTheirIncluder()
    {
        using TestWorld world = new TestWorld().With("panel", """
            fragment: true
            components:
              - Gadget:
                  tricks: [second]
                  tip: hub
                  used:
                    - { on: hub, call: Probe.Note, with: fixed }
                    - { on: hub, call: Probe.Note }
                    - { call: SceneObject.SetActive, with: false }
                    - { call: Gadget.Aim, with: ~ }
            """).Load("""
            - { name: hub, components: [Probe, Spin, Spin as second: 2] }
            - from: panel
            """);
        var gadget = world.Find<Gadget>("panel");
        // Empties the probe's record, so that only calls made by Raise are compared.
        Probe.Take();
        // A call with its own value sends that and ignores the raised one; without one it passes
        // "raised" on. The tilde sends null, which clears tip through Aim, and calls without a
        // target act on the panel itself.
        gadget.used.Raise("raised");
        Assert.Equal("hub.fixed hub.raised", Probe.Take());
        Assert.False(gadget.SceneObject.IsActive || gadget.tip.Exists());
        // The hub has two Spins, and the label "second" must pick the latter, at index 2.
        Assert.Same(world.Find("hub").Components[2], gadget.tricks[0]);
        // The panel refers to a hub that exists only in the scene including it. Being marked as a
        // fragment, it must not be reported for that when checked alone.
        Assert.Empty(Content.Check());
    }

    /// <summary>
    /// Each case is the second line of a file whose first line is the name. The last one leaves the
    /// message open and checks only that the fault is placed correctly.
    /// </summary>
    [Theory]
    [InlineData("components: [Gadget: { powr: 1 }]", "unknown field of Gadget 'powr'")]
    [InlineData("components: [Gadgit]", "unknown component 'Gadgit'")]
    [InlineData("components: [Gadget: { power: lots }]", "expected a number, found 'lots'")]
    [InlineData("components: [Gadget: { power: '0,5' }]", "expected a number")]
    [InlineData("components: [Gadget: { power: NaN }]", "expected a number")]
    [InlineData("components: [Gadget: { fuse: -1 }]", "a fuse cannot be negative")]
    [InlineData("components: [Gadget: { tint: [1] }]", "expected a colour")]
    [InlineData("components: [Gadget: { tip: Nowhere }]", "'Nowhere' leads to no Transform")]
    [InlineData("components: [Gadget: { spare: ../outside }]", "leads to no Template")]
    [InlineData("components: [Gadget: { tricks: [Probe: {}] }]", "unknown kind of Trick 'Probe'")]
    [InlineData("components: [Gadget: { used: [Gadget.Explode] }]", "there is no public Gadget.Explode")]
    [InlineData("components: [Gadget: { limits: { low: 2, high: 1 } }]", "the limits are crossed")]
    [InlineData("components: [Trick]", "a Trick cannot be written here")]
    [InlineData("components: [Actions: [ActionEquip: { type: 1 }]]", "ActionEquip needs its 'item'")]
    [InlineData("components: [Actions: [ActionEquip: { item: { item: { price: -1 } } }]]", "a price cannot be negative")]
    [InlineData("from: broken", "'broken' inherits from itself")]
    [InlineData("children: [from: broken]", "'broken' inherits from itself")]
    [InlineData("from: nothing", "there is no file 'nothing'")]
    [InlineData("position: [1, 2]", "expected a list of 3 numbers")]
    [InlineData("layer: Cake", "unknown layer 'Cake'")]
    [InlineData("name: again", "'name' is given twice")]
    [InlineData("childs: []", "unknown key 'childs'")]
    [InlineData("tag: a: b", "")]
    public void AFaultIsReportedWithItsFileAndLine(string line, string message)
    {
        using TestWorld world = new TestWorld().With("broken", $"name: Broken\n{line}");
        // Exactly one fault is expected. If it named another line, the split would give a single
        // piece and the index would fail.
        Assert.Contains(message, Assert.Single(Content.Check()).Split("broken.yaml:2: ")[1]);
        Assert.Throws<ContentException>(() => Content.Load<Template>("broken"));
    }

    /// <summary>
    /// A dropped letter, wrong capitals and two swapped letters are near enough for a hint; x1 is
    /// near nothing. As the end of the message is compared, an unwanted hint after it would fail
    /// the test.
    /// </summary>
    [Theory]
    [InlineData("components: [Actions: [ActionEqip: {}]]", "kind of IAction 'ActionEqip'; did you mean 'ActionEquip'?")]
    [InlineData("components: [Actions: [actionwaIt: 1]]", "kind of IAction 'actionwaIt'; did you mean 'ActionWait'?")]
    [InlineData("components: [AttributeUI: { valueFromat: 1 }]", "field of AttributeUI 'valueFromat'; did you mean 'valueFormat'?")]
    [InlineData("components: [AttributeUI: { x1: 1 }]", "field of AttributeUI 'x1'")]
    public void AnUnknownNameIsHintedWithAKnownNameOnlyWhenOneIsNear(string line, string fault)
    {
        using TestWorld world = new TestWorld().With("broken", $"name: Broken\n{line}");
        Assert.EndsWith($"broken.yaml:2: unknown {fault}", Assert.Single(Content.Check()));
    }

    [Fact]
    public void AliasesOfAliasesAreRefusedOnceTheyStandForFarMoreThanAnyFileNeeds()
    {
        // Each level holds ten of the one before: six levels stand for about 355,000 values.
        string[] levels = ["  - &l0 { name: l0 }"];
        for (int level = 1; level < 6; level++)
        {
            // Each level is an object with ten aliases of the level before, so level n stands for
            // ten times as many objects as level n - 1, plus itself.
            string tens = string.Join(", ", Enumerable.Repeat($"*l{level - 1}", 10));
            levels = [.. levels, $"  - &l{level} {{ name: l{level}, children: [{tens}] }}"];
        }
        using TestWorld world = new TestWorld()
            .With("bomb", $"name: Bomb\nchildren:\n{string.Join('\n', levels)}")
            .With("fine", $"name: Fine\nchildren:\n{string.Join('\n', levels[..5])}");
        Assert.StartsWith(
            "bomb.yaml:8: the aliases stand for more than", Path.GetFileName(Assert.Single(Content.Check())));

        // Five levels are whole: the root and its levels of 1, 11, 111, 1111 and 11111 objects.
        Assert.Equal(12346, Content.Load<Template>("fine").Root.Tree().Count);
    }

    [Fact]
    public void NoDamageToTheGamesFilesGivesAnythingButAFaultWithItsLine()
    {
        string[] junk = ["", "~", "-1", "1e99", "x", "[]", "[~]", "[[1]]", "{}", "{ ~: 1 }", "[", "'", "*a", "\0", "."];
        string[] files = Directory.GetFiles(ContentFolders.Game, "*.yaml", SearchOption.AllDirectories);
        // The fixed seed, together with the ordinal order of the files, repeats the same damage on
        // each run, so a failure can be reproduced.
        var chance = new Random(1);
        foreach (string file in files.Order(StringComparer.Ordinal))
        {
            // Cuts off the five characters of ".yaml", since content is named without its ending.
            string text = File.ReadAllText(file), path = Path.GetRelativePath(ContentFolders.Game, file)[..^5];
            // Replaces about one in eight of the plain values that follow a colon and a space.
            string damaged = Regex.Replace(
                text, @"(?<=: )[\w./-]+", word => chance.Next(8) == 0 ? chance.GetItems(junk, 1)[0] : word.Value);

            using TestWorld world = new TestWorld().With(path, damaged);
            // Some damage still leaves a valid file, which is fine. If loading fails, it must be
            // with a ContentException whose faults all carry a line, not with an error from deeper
            // down.
            if (Record.Exception(() => Content.Find<Asset>(path)) is not { } error) continue;
            Assert.All(Assert.IsType<ContentException>(error).Faults, fault => Assert.Matches(@"\.yaml:\d+: ", fault));
        }
    }

    [Fact]
    public void AByteThatIsNotUtf8IsAFaultOfItsLine()
    {
        using var folder = new TempFolder();
        // Built from bytes because a text writer would encode the last letter properly. 0xE9 opens
        // a longer sequence in UTF-8, and the space after it cannot continue one. The file also
        // begins with a byte order mark, which must not disturb the line count.
        byte[] latin = [.. "\uFEFFname: Shop\ncomponents:\n  - Label: { text: Caf"u8, 0xE9, .. " }\n"u8];
        File.WriteAllBytes(folder["shop.yaml"], latin);
        using var host = new HeadlessHost(new WorldSettings { Folders = [folder.Root] });
        Assert.EndsWith("shop.yaml:3: byte 0xe9 is not UTF-8; save the file as UTF-8", Assert.Single(Content.Check()));
    }

    [Theory]
    [InlineData("pictures/sky/waves.png")]
    [InlineData("models/vehicles/truck.glb")]
    public void AFileThatIsCutShortIsReportedByName(string file)
    {
        using var folder = new TempFolder();
        byte[] whole = File.ReadAllBytes(Path.Combine(ContentFolders.Game, file));
        // Half the file still begins like a proper picture or model, so reading starts and then
        // runs out of data.
        File.WriteAllBytes(folder[Path.GetFileName(file)], whole[..(whole.Length / 2)]);
        using var host = new HeadlessHost(new WorldSettings { Folders = [folder.Root] });
        Assert.Contains($"{Path.GetFileName(file)}:1: cannot be read", Assert.Single(Content.Check()));
    }

    [Fact]
    public void TheCheckCommandPrintsEveryFaultAndFails()
    {
        using var folder = new TempFolder();
        folder.Write("a.yaml", "position: up\nscale: big");
        folder.Write("b.png", "not a picture, whatever its name says");
        using ChildProcess check = ChildProcess.OfAssembly("Tools", ["check", folder.Root]);
        Assert.Equal(1, check.WaitForExit());
        // Both faults of a.yaml are expected, so checking must not stop at the first. Output lines
        // without a colon and a space are ignored, and the folder is removed before comparing.
        Assert.Equal(
            ["a.yaml:1", "a.yaml:2", "b.png:1"],
            check.Lines.Where(line => line.Contains(": ")).Select(line => Path.GetFileName(line.Split(": ")[0])));
    }

    sealed class Gadget : Component
    {
        public float power = 1;
        public Color tint = Color.Black;
        public Limits limits = new();
        public Transform? tip = null;
        public Template? spare = null;
        public Trick[] tricks = [];
        public Notification<string> used = new();

        /// <summary>
        /// Files set this property as "fuse". The setter's exception has to reach the author as a
        /// fault with its message and line.
        /// </summary>
        [Authored]
        public int Fuse { get; set => field = value >= 0 ? value : throw new("a fuse cannot be negative"); }

        /// <summary>
        /// Accepts null, so a bound call can clear the target.
        /// </summary>
        public void Aim(Transform? at) => tip = at;
    }

    sealed class Limits : IChecksContent
    {
        public int low = 0;
        public int high = 0;

        /// <summary>
        /// Compares two fields, so it can only judge once both have been filled in. The node
        /// supplies the file and line for the fault.
        /// </summary>
        public void Check(ContentNode node)
        {
            if (low > high) throw node.Fault("the limits are crossed");
        }
    }

    /// <summary>
    /// Abstract, so a file that names Trick itself must be refused; only its subclasses can be
    /// written.
    /// </summary>
    abstract class Trick : Component;

    sealed class Spin : Trick
    {
        /// <summary>
        /// The shorthand lets a file write "Spin: 7" in place of a map with turns.
        /// </summary>
        [Shorthand]
        public int turns = 1;
    }
}
