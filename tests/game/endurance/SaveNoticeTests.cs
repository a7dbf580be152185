/*
 * Checks that trouble with the saved game is told to the player in one message and that play goes
 * on. Each test brings about one kind of trouble in a temporary folder, starts the game on it and
 * reads the open message through Notice. The waits are part of the test: the message has to be
 * open after 1.5 seconds and gone after 6 more.
 */
using System.Text.Json.Nodes;
using Kiln.Inventory;
using Kiln.Localization;
using Kiln.Messages;

namespace Kiln.Tests;

public sealed class SaveNoticeTests : IDisposable
{
    const string OlderLoaded = "Der Spielstand war nicht lesbar, daher wurde der vorige geladen.";
    const string NewCareer = "The saved game could not be read, so a new career begins.";
    const string InUse = "Corvane is already running on this computer.";
    const string CannotSave = "Progress cannot be saved here, as the folder is read-only or the disk is full.";

    readonly TempFolder saves = new();

    [Fact]
    public void ASaveThatCouldNotBeReadIsToldOnceInThePlayersLanguage()
    {
        using (TestWorld world = GameDriver.NewGame(saves))
        {
            // The language is part of the save, so the copy made below as a backup brings it
            // along, and the notice about the older save has to be in German.
            LocalizationManager.Instance.ChangeLanguage(Language.German);
            Corvane.Instance.Save();
        }
        File.Copy(saves["save"], saves["save.backup"], overwrite: true);
        File.WriteAllText(saves["save"], "{");
        using (TestWorld world = GameDriver.Launch(saves))
        {
            world.Run(1.5);
            Assert.StartsWith(OlderLoaded, Notice());
            world.Run(6);
            Assert.Null(Notice());
        }

        // With both files spoiled the chosen language is lost too, so this notice is expected in
        // English.
        File.WriteAllText(saves["save"], "{");
        File.WriteAllText(saves["save.backup"], "{");
        using (TestWorld world = GameDriver.Launch(saves))
        {
            world.Run(1.5);
            Assert.StartsWith(NewCareer, Notice());
        }
    }

    [Fact]
    public void ASaveThatCannotBeWrittenIsToldOnceAndPlayGoesOn()
    {
        // The path leads through a plain file as if it were a folder, so nothing can be written
        // there, whatever rights the user has.
        string file = Path.Combine(saves.Write("file", ""), "save");
        using TestWorld world = new TestWorld(new WorldSettings { PreferenceFile = file }).Start("game");
        world.Run(1.5);
        world.Press(Key.Enter);
        world.ExpectError("cannot be saved");
        Assert.StartsWith(CannotSave, Notice());
        world.Run(6);
        // These saves fail as well, but the player has been told and must not be told again.
        for (int save = 0; save < 3; save++)
        {
            Corvane.Instance.Save();
            world.Run(1);
        }
        Assert.Null(Notice());
        world.Press(Key.Enter, Key.MouseLeft);
        Assert.True(GameDriver.Vehicle.shootCount > 0);
        world.GiveUp();
    }

    [Fact]
    public void ASecondCopySaysThatItSavesNothing()
    {
        // This world must be closed before the child process takes hold of the same file.
        using (TestWorld world = GameDriver.NewGame(saves, currency: 500)) Corvane.Instance.Save();
        using ChildProcess first = ChildProcess.Of(StorageTests.HoldPreferences, [saves["save"]]);
        // Without this wait the game could start before the child holds the file, and would then
        // be the first copy.
        first.WaitForLine("holding");
        using (TestWorld second = GameDriver.Launch(saves))
        {
            second.Run(1.5);
            Assert.StartsWith(InUse, Notice());
            Assert.Equal(500, InventoryManager.Instance.GetCurrency());
            // The second copy now has 600 in memory, so finding 500 in the file shows that its
            // save wrote nothing.
            InventoryManager.Instance.AddCurrency(100);
            Corvane.Instance.Save();
        }
        string inventory = (string)JsonNode.Parse(File.ReadAllText(saves["save"]))!["gamedata:00:inventory"]!;
        Assert.Contains("\"playerCurrencyAmount\":500", inventory);
    }

    public void Dispose() => saves.Dispose();

    /// <summary>The text of the simple message while it is open.</summary>
    static string? Notice() =>
        Scenes.Objects(includeInactive: false).FirstOrDefault(item => item.Get<SimpleMessageManager>() != null)
            is { } manager
        && manager.GetInChildren<ControlGroup>() is { alpha: > 0.5f }
            ? manager.GetInChildren<Label>()!.text
            : null;
}
