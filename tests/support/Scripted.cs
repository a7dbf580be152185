/*
 * Builds worlds from YAML text and reads back what their scripts did. Run goes through World to
 * Blank, which writes both databases before Load starts the scene, and then executes the script.
 * Said and Global look at the outcome, in the log and in the global variables. Whoever receives a
 * world has to dispose of it.
 */
using Kiln.Core;
using Kiln.Variables;

namespace Kiln.Tests;

/// <summary>Worlds with databases of their own, whose scripts report through ActionDebugMessage.</summary>
static class Scripted
{
    public const string Globals = """
        DatabaseVariables:
          - { name: n, number: 2 }
          - { name: m, number: 3 }
          - { name: flag, bool: false }
          - { name: text, string: old }
          - { name: tint, color: "#ff0000" }
          - { name: flat, vector2: [0, 0] }
          - { name: point, vector3: [1, 2, 3] }
          - { name: thing, object: ~ }
        """;

    /// <summary>A world whose scene has not been loaded yet.</summary>
    public static TestWorld Blank(bool saveScenes = false, WorldSettings? settings = null) => new TestWorld(settings)
        .With("Kiln/Databases/DatabaseGeneral", $"DatabaseGeneral: {{ saveScenes: {saveScenes} }}")
        .With("Kiln/Databases/DatabaseVariables", Globals);

    public static TestWorld World(string objects = "[]") => Blank().Load(objects);

    /// <summary>Starts steps on the object "Script", with the object "Hero" as the invoker.</summary>
    public static TestWorld Run(string steps, string others = "")
    {
        // Only doubled braces interpolate here, so the single ones stay YAML. Steps land inside a
        // flow list and need commas between them, while others must be whole list items that start
        // at column 0.
        TestWorld world = World($$"""
            - { name: Script, components: [Actions as script: [{{steps}}]] }
            - { name: Hero, position: [1, 0, 5], components: [HookPlayer, LocalVariables: [{ name: hp, number: 7 }]] }
            {{others}}
            """);
        // Load plays no frame, so the objects get one before the script is executed.
        world.Step();
        world.Find<Actions>("Script").Execute(world.Find("Hero"));
        return world;
    }

    /// <summary>
    /// Joins in log order, so the messages "a" and "b" give "a b", and no message gives an empty
    /// string.
    /// </summary>
    public static string Said(this TestWorld world) =>
        string.Join(' ', world.Entries.Where(line => line.Level == LogLevel.Information).Select(line => line.Message));

    public static T Global<T>(string name) => GlobalVariablesManager.Instance.Get(name)!.Get<T>();
}
