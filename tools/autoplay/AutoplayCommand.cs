/*
 * Defines the autoplay command and runs the game for it. Create declares the options and passes
 * their parsed values to Play, which starts the game's scene in a headless host and lets an
 * Autoplayer work through the stages. The JSON goes to standard output and the log to standard
 * error, so the two can be separated. The exit code is 1 if a stage stalled.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Kiln.Tools;

static class AutoplayCommand
{
    public static Command Create()
    {
        var stages = new Option<(int First, int Last)>("--stages")
        {
            Description = "The stages to play, each once.",
            HelpName = "A-B",
            Required = true,
            CustomParser = ReadStages,
        };
        var gunner = new Option<GunnerKind>("--gunner") { Description = "Who plays.", HelpName = "aim|person|idle" };
        Option<string> vehicle = ItemOption("--vehicle", Autoplayer.FirstVehicle);
        Option<string> weapon = ItemOption("--weapon", Autoplayer.FirstWeapon);
        var seed = new Option<int>("--seed") { Description = "Decides everything that is left to chance." };

        var command = new Command("autoplay", "Plays the game headless, and prints one JSON object for each stage.")
        {
            stages, gunner, vehicle, weapon, seed,
        };
        // An option left out gives its type's default, so the seed is 0 and the gunner is the kind
        // whose value is zero.
        command.SetAction(line => Play(line.GetValue(stages), line.GetValue(gunner),
            line.GetRequiredValue(vehicle), line.GetRequiredValue(weapon), line.GetValue(seed)));
        return command;
    }

    static Option<string> ItemOption(string name, string first) => new(name)
    {
        Description = "The name of its file in content/items.",
        HelpName = "NAME",
        DefaultValueFactory = _ => first,
    };

    static (int First, int Last) ReadStages(ArgumentResult given)
    {
        // "3-7" gives 3 and 7. A lone "5" gives 5 and 5, since the first part is then also the
        // last. "0-4" and "7-3" are refused.
        string[] ends = given.Tokens[0].Value.Split('-', 2);
        if (int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last) && first >= 1 && first <= last)
            return (first, last);
        // The error fails the parse, so Play does not run with the default returned below.
        given.AddError("--stages takes a range of stages from 1 upwards, such as 1-10.");
        return default;
    }

    static int Play((int First, int Last) stages, GunnerKind gunner, string vehicle, string weapon, int seed)
    {
        using var host = new HeadlessHost(new WorldSettings { Seed = seed, Log = Trouble.Print });
        // This has to come before the Autoplayer, whose constructor runs the host until a Stage
        // exists and throws a ContentException if none appears in time.
        host.World.Start("game");
        return new Autoplayer(host, vehicle, weapon).PlayAll(stages.First, stages.Last, gunner, Console.Out);
    }
}
