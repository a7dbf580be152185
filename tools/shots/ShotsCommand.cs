/*
 * Builds the shots command, which opens the game in a window of the chosen size and has a Tour
 * play it and save pictures. One host serves the whole tour, and it is disposed when the action
 * ends, also when only the views are wanted.
 */
using System.CommandLine;
using Kiln.Desktop;
using Kiln.Localization;

namespace Kiln.Tools;

static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("FOLDER") { Description = "Where the pictures go." };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 1280 };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 720 };
        var language = new Option<Language>("--language")
        {
            HelpName = "NAME",
            DefaultValueFactory = _ => Language.English,
        };
        var touch = new Option<bool>("--touch") { Description = "Plays as on a phone." };
        var viewsOnly = new Option<bool>("--views-only") { Description = "Leaves out the series of fights." };
        var command = new Command("shots", "Plays the game in the window, and saves pictures of its views and fights.")
        {
            folder, width, height, language, touch, viewsOnly,
        };
        command.SetAction(line =>
        {
            var settings = new WorldSettings { Touch = line.GetValue(touch), Log = Trouble.Print };
            using var host = new DesktopHost(settings, line.GetValue(width), line.GetValue(height));
            // Creates the folder if need be, and takes its full path, which the tour then prints
            // with each picture.
            var tour = new Tour(host, Directory.CreateDirectory(line.GetRequiredValue(folder)).FullName);
            // Has to come first, since it starts the game that the fights and the poster go on
            // playing.
            tour.ShowViews(line.GetValue(language));
            if (line.GetValue(viewsOnly)) return;
            tour.ShowFights();
            tour.ShowPoster();
        });
        return command;
    }
}
