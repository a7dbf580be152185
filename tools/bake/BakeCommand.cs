/*
 * Builds the bake subcommand from the recipes found in the program, which supply both the names
 * its argument accepts and the work done when it runs.
 */
using System.CommandLine;

namespace Kiln.Tools;

static class BakeCommand
{
    public static Command Create()
    {
        IRecipe[] recipes = [.. Implementations.Of<IRecipe>().OrderBy(recipe => recipe.Name, StringComparer.Ordinal)];
        var groups = new Argument<string[]>("GROUP") { Description = "What to make; everything when left out." };
        groups.AcceptOnlyFromAmong([.. recipes.Select(recipe => recipe.Name)]);

        var command = new Command("bake", "Makes the models, sounds and pictures.") { groups };
        command.SetAction(line =>
        {
            // Naming a group twice bakes it once, and the order typed has no effect, because the
            // sorted recipes are walked.
            string[] chosen = line.GetValue(groups) ?? [];
            foreach (IRecipe recipe in recipes.Where(recipe => chosen.Length == 0 || chosen.Contains(recipe.Name)))
            {
                Console.WriteLine($"baking {recipe.Name}");
                recipe.Bake();
            }
        });
        return command;
    }
}
