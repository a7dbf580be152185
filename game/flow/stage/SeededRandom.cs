/// <summary>
/// A subtractive generator. Its sequence decides every stage's wave, ground and sky, so it is written out here and does
/// not depend on the runtime's.
/// </summary>
public sealed class SeededRandom
{
    const int MBIG = int.MaxValue;
    const int MSEED = 161803398;
    const int Size = 55;

    /// <summary>Entry 0 is never used.</summary>
    readonly int[] table = new int[Size + 1];
    int lead;
    int lag = 21;

    public SeededRandom(int seed)
    {
        int previous = table[Size] = MSEED - (seed == int.MinValue ? MBIG : Math.Abs(seed));
        int next = 1;
        for (int i = 1; i < Size; i++)
        {
            table[21 * i % Size] = next;
            (previous, next) = (next, Difference(previous, next));
        }
        for (int pass = 0; pass < 4; pass++)
            for (int i = 1; i <= Size; i++) table[i] = Difference(table[i], table[1 + (i + 30) % Size]);
    }

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Next(int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(min, max);
        return min + (int)(Sample() * (1.0 / MBIG) * (max - min));
    }

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Next(0, choices.Count)];

    static int Difference(int a, int b) => a - b < 0 ? a - b + MBIG : a - b;

    int Sample()
    {
        lead = lead % Size + 1;
        lag = lag % Size + 1;
        return table[lead] = Math.Min(Difference(table[lead], table[lag]), MBIG - 1);
    }
}
