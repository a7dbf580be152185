namespace Kiln.Tests;

/// <summary>
/// How long the endurance tests run: a short stretch, unless the environment variable SOAK gives a seed for a full one.
/// </summary>
static class Soak
{
    static readonly string? Setting = Environment.GetEnvironmentVariable("SOAK");

    public static int Seed => int.Parse(Setting ?? "0");

    public static int Length(int usual, int full) => Setting == null ? usual : full;

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
