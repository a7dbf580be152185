/*
 * Damages game content and checks that the game, or the command line tool, answers with a
 * complaint that opens with file and line. The random test writes one damaged copy per run into a
 * temporary folder that stands before the game's own in the folder list, and Complaints then
 * starts the game without a window and plays briefly. The other test gives known damage to the
 * tool in a child process. The random damage comes from one generator seeded by Soak.Seed, so
 * adding or moving a draw changes all the damage after it.
 */
using System.Text.RegularExpressions;
using Kiln.Desktop;

namespace Kiln.Tests;

public class DamagedContentTests
{
    /// <summary>
    /// Accepts "error: own/scene.yaml:3: " with or without the first word. A path with a space in
    /// it does not match.
    /// </summary>
    const string FileAndLine = @"^(error: )?\S+\.(yaml|glb|png|wav):\d+: ";

    /// <summary>A word, a value, a line, a bracket with all that it holds, a character.</summary>
    static readonly string[] Targets =
        [@"[\w./#-]+", @"(?<=: )[\w./#-]+", @"(?m)^.*\n", @"\[[^\[\]]*\]|\{[^{}]*\}", "(?s)."];

    /// <summary>
    /// Put in the victim's place. In YAML they include a null, empty collections, brackets left
    /// open and an alias without an anchor.
    /// </summary>
    static readonly string[] Scraps =
        ["", "~", "[]", "{}", "-1", "0", "1e30", "NaN", "word", "[", "}", ":", "- ", "*x", "\t", "\"", "\0"];

    [Theory]
    [InlineData("*.yaml", 16, 600)]
    [InlineData("*.glb", 4, 100)]
    [InlineData("*.png", 2, 40)]
    [InlineData("*.wav", 2, 40)]
    public void ADamagedFileIsRefusedByFileAndLineOrElsePlays(string pattern, int usualRuns, int fullRuns)
    {
        var random = new Random(Soak.Seed);
        // Sorted because the order of a directory listing is not guaranteed, and one seed should
        // pick the same files again.
        string[] files =
            [.. Directory.GetFiles(ContentFolders.Game, pattern, SearchOption.AllDirectories).Order()];
        List<string> failures = [];
        for (int run = Soak.Length(usualRuns, fullRuns); run > 0; run--)
        {
            using var folder = new TempFolder();
            string file = random.Pick(files);
            // Writes an empty file under the same relative path just to get its folder and full
            // path. The damage is written over it.
            string copy = folder.Write(Path.GetRelativePath(ContentFolders.Game, file), "");
            string damage = pattern == "*.yaml" ? DamageText(file, copy, random) : DamageBytes(file, copy, random);
            // No complaint at all is a pass, as the game then played on. Failures are gathered, so
            // one bad file does not hide the next.
            if (Complaints(folder).Find(complaint => !Regex.IsMatch(complaint, FileAndLine)) is { } bare)
                failures.Add($"{file}, {damage}:\n{string.Join('\n', bare.Split('\n').Take(4))}");
        }
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
    }

    [WindowFact]
    public void TheCommandsNameTheFileAndLineAndFail()
    {
        using var display = new VirtualDisplay();
        string scene = display.Folder.Write("own/scene.yaml", "objects: [name: Thing]");
        byte[] sheet = File.ReadAllBytes(Path.Combine(ContentFolders.Game, EffectPainter.SheetPath + ".png"));
        // Flips one bit in the middle and leaves the length and the head of the file as they were.
        sheet[sheet.Length / 2] ^= 1;
        (string Name, byte[] Bytes, int Line)[] damaged =
        [
            (EffectPainter.SheetPath + ".png", sheet, 1),
            ("Kiln/Databases/DatabaseInventory.yaml", "DatabaseInventory:\n  catalogue: 1"u8.ToArray(), 2),
            ("scene.yaml", "objects:\n  - name: Thing\n    position: [0, up, 0]"u8.ToArray(), 3),
            ("scene.yaml", "objects:\n  - name: Thing\n    components:\n      - VariableUI"u8.ToArray(), 4),
        ];
        foreach ((string name, byte[] bytes, int line) in damaged)
        {
            string file = display.Folder.Write($"own/{name}", "");
            File.WriteAllBytes(file, bytes);
            foreach (string[] command in new string[][] { ["check", display.Folder["own"]], ["run", scene] })
            {
                using ChildProcess tool = ChildProcess.OfAssembly("Tools", command, display.Environment);
                Assert.Equal(1, tool.WaitForExit());
                tool.WaitForLine($"{file}:{line}: ");
                // A stack trace would have lines that begin with "   at ".
                Assert.DoesNotContain(tool.Lines, printed => printed.Contains("   at "));
            }
            File.Delete(file);
        }
    }

    /// <summary>
    /// Falls back to a single character where the chosen pattern finds nothing. At least one time
    /// in three the victim is simply removed, and one time in twelve the rest of the file goes too.
    /// </summary>
    static string DamageText(string file, string copy, Random random)
    {
        string text = File.ReadAllText(file);
        MatchCollection victims = Regex.Matches(text, random.Pick(Targets));
        Match victim = random.Pick(victims.Count > 0 ? victims : Regex.Matches(text, "."));
        string scrap = random.Next(3) == 0 ? "" : random.Pick(Scraps);
        string rest = random.Next(12) == 0 ? "" : text[(victim.Index + victim.Length)..];
        File.WriteAllText(copy, text[..victim.Index] + scrap + rest);
        int line = text.AsSpan(0, victim.Index).Count('\n') + 1;
        return $"'{victim.Value.Trim()}' made '{scrap}' on line {line}{(rest == "" ? " and cut" : "")}";
    }

    static string DamageBytes(string file, string copy, Random random)
    {
        byte[] bytes = File.ReadAllBytes(file);
        // Draws the limit first, so the head of a file, where its format is declared, is hit far
        // more often than an even spread would.
        int place = random.Next(random.Pick([48, Math.Min(2000, bytes.Length), bytes.Length]));
        // A drawn length of 0 means that the file is cut at the place. Other lengths stop at the
        // end: 400 drawn at place 998 of 1000 bytes changes 2.
        int length = Math.Min(random.Pick([0, 1, 4, 400]), bytes.Length - place);
        random.NextBytes(bytes.AsSpan(place, length));
        File.WriteAllBytes(copy, length == 0 ? bytes[..place] : bytes);
        return length == 0 ? $"cut at {place}" : $"{length} bytes changed at {place}";
    }

    /// <summary>All that the game has to say from its start into a fight.</summary>
    static List<string> Complaints(TempFolder folder)
    {
        List<string> complaints = [];
        using var host = new HeadlessHost(new WorldSettings
        {
            Folders = [folder.Root, ContentFolders.Game],
            Log = entry =>
            {
                // Entries logged without an exception are not complaints.
                if (entry.Exception != null) complaints.Add($"{entry}");
            },
        });
        try
        {
            host.World.Start("game");
            for (int press = 0; press < 3; press++)
            {
                host.Run(0.3);
                host.Tap(Key.Enter);
            }
            host.Feed.Press(Key.MouseLeft);
            host.Run(1);
        }
        catch (Exception error)
        {
            // A ContentException brings its own list of faults. Another error gets the word CRASH
            // in front, which cannot match FileAndLine and so fails the test.
            complaints.AddRange((error as ContentException)?.Faults ?? [$"CRASH {error}"]);
        }
        return complaints;
    }
}
