/// <summary>The random draws that the whole game shares.</summary>
static class Chance
{
    /// <summary>Any entry, or null from an empty list.</summary>
    public static T? PickAny<T>(this IReadOnlyList<T> choices) where T : class? =>
        choices.Count == 0 ? null : choices[Dice.Range(0, choices.Count)];

    /// <summary>A point whose three coordinates each lie within <paramref name="reach"/> of zero.</summary>
    public static Vector3 InCube(float reach) =>
        new(Dice.Range(-reach, reach), Dice.Range(-reach, reach), Dice.Range(-reach, reach));

    /// <summary>A direction thrown off its line. The throw is one-sided: always towards +X, +Y and +Z.</summary>
    public static Vector3 Scatter(Vector3 direction, float spread) =>
        (direction + Dice.Rotation.Euler.Normalized * spread).Normalized;
}
