/*
 * Builds the run command, which turns what was typed into a scene file and plays it in the window.
 * Run finds the file, decides which content folder it belongs to, and derives from that the
 * resource path and the preference file, so that a sample's preferences stay apart from the
 * game's.
 */
using System.CommandLine;
using Kiln.Desktop;

namespace Kiln.Tools;

static class RunCommand
{
    public static Command Create()
    {
        var scene = new Argument<string>("SCENE") { Description = "A scene's file, or the name of a sample." };
        var touch = new Option<bool>("--touch") { Description = "Plays as on a phone, with the mouse as a finger." };
        var command = new Command("run", "Opens a scene in the window.") { scene, touch };
        command.SetAction(line => Run(line.GetRequiredValue(scene), line.GetValue(touch)));
        return command;
    }

    static int Run(string scene, bool touch)
    {
        // The first that exists wins: demo is tried as it stands, then as demo.yaml, then as
        // demo/demo.yaml among the samples.
        string[] guesses = [scene, $"{scene}.yaml", Path.Combine(ContentFolders.Samples, scene, $"{scene}.yaml")];
        if (guesses.FirstOrDefault(File.Exists) is not { } found)
        {
            Console.Error.WriteLine($"{scene}: there is no such scene");
            return 1;
        }

        string file = Path.GetFullPath(found);
        // The separator keeps out a neighbouring folder whose name merely begins with the game
        // folder's.
        bool isGame = file.StartsWith(ContentFolders.Game + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        string folder = isGame ? ContentFolders.Game : Path.GetDirectoryName(file)!;
        // Relative to the content folder, without extension and with forward slashes:
        // levels/one.yaml becomes levels/one. Outside the game's folder only the bare file name is
        // left.
        string resourcePath = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
        return DesktopHost.Play(resourcePath, new WorldSettings
        {
            Folders = ContentFolders.Over(folder),
            PreferenceFile = Preferences.PathOf(isGame ? "preferences" : $"samples/{Path.GetFileName(folder)}"),
            Touch = touch,
        });
    }
}
