using System.Text.Json;
using Kiln.Inventory;

namespace Kiln.Tools;

/// <summary>Plays the real game in a headless world that has started the game's scene.</summary>
sealed class Autoplayer
{
    public const string FirstVehicle = "truck";
    public const string FirstWeapon = "twin-cannon";

    /// <summary>Seconds of game time after which a stage counts as stalled.</summary>
    public const double TimeLimit = 600;

    const double LongestWait = 10;

    readonly HeadlessHost host;
    readonly double timeLimit;
    int errors;

    /// <summary>Waits for the game to load, and equips the items of those names.</summary>
    /// <param name="timeLimit">Seconds of game time after which a stage counts as stalled.</param>
    public Autoplayer(
        HeadlessHost host, string vehicle = FirstVehicle, string weapon = FirstWeapon, double timeLimit = TimeLimit)
    {
        (this.host, this.timeLimit) = (host, timeLimit);
        Log.Written += entry => errors += entry.Level == LogLevel.Error ? 1 : 0;
        if (!host.RunUntil(() => Stage.Instance.Exists(), LongestWait))
            throw new ContentException("the game did not load");
        Equip(vehicle);
        Equip(weapon);
    }

    /// <summary>Gives the player the item of that name, and equips it.</summary>
    public static void Own(string name)
    {
        var item = Content.Load<Item>($"items/{name}");
        if (!InventoryWrapper.hasItem(item)) InventoryManager.Instance.AddItemToInventory(item.uuid, 1);
        InventoryWrapper.equipItem(item);
    }

    public void Equip(string name)
    {
        Own(name);
        host.Step(2);
    }

    /// <summary>Plays each stage of a range once, and writes a line of JSON for each.</summary>
    /// <returns>1 if a stage stalled, else 0.</returns>
    public int PlayAll(int first, int last, GunnerKind kind, TextWriter output)
    {
        bool stalled = false;
        for (int number = first; number <= last; number++)
        {
            StageReport report = Play(number, kind);
            output.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            if (report.Stalled) Console.Error.WriteLine($"Stage {number} had not ended after {timeLimit} s.");
            stalled |= report.Stalled;
        }
        return stalled ? 1 : 0;
    }

    /// <summary>Starts the fight of a stage, as the play button would.</summary>
    public Stage Begin(int number)
    {
        Corvane.Instance.CurrentStage = number;
        Corvane.Instance.StartGame_Clicked();
        return Stage.Instance;
    }

    /// <summary>Fights a stage to its end, and goes back to the main screen.</summary>
    public StageReport Play(int number, GunnerKind kind)
    {
        Stage stage = Begin(number);
        double start = Clock.Wall;
        if (kind == GunnerKind.Idle) host.RunUntil(() => stage.isGameOver, timeLimit);
        else Gunner.Fight(host, timeLimit, knowsWeakPoints: kind == GunnerKind.Aim);
        host.Feed.Release(Key.MouseLeft);

        StageReport report = Report(number, stage, Clock.Wall - start);
        host.RunUntil(() => Corvane.Instance.GameState != GameState.Stage, LongestWait);
        bool won = Corvane.Instance.CurrentStage > number;
        Corvane.Instance.ToMain();
        host.Step();
        (report, errors) = (report with { Won = won, Errors = errors }, 0);
        return report;
    }

    static StageReport Report(int number, Stage stage, double seconds)
    {
        Unit player = Player.instance.currentUnit!;
        int crashes = stage.airUnits.Count(aircraft => !aircraft.isAlive)
            - stage.groundUnits.Sum(unit => unit.killCount);
        return new StageReport(number, [.. stage.airUnits.Select(aircraft => aircraft.Name)], Won: false,
            Math.Round(seconds, 1), player.killCount, crashes, player.shootCount, player.hitCount, stage.Reward,
            Errors: 0)
        {
            Stalled = !stage.isGameOver,
        };
    }
}
