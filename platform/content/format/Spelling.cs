namespace Kiln.Platform;

/// <summary>Which known name a misspelt one was meant to be.</summary>
static class Spelling
{
    /// <summary>
    /// The known name that the fewest letters, added, dropped, changed or swapped with a neighbour, turn it into; none
    /// when even that one needs more than a third of the written name changed.
    /// </summary>
    public static string? Nearest(string written, IEnumerable<string> known)
    {
        int most = Math.Max(1, written.Length / 3);
        (string? name, int distance) best = (null, most + 1);
        foreach (string name in known)
            if (Distance(written, name) is var distance && distance < best.distance) best = (name, distance);
        return best.name;
    }

    /// <summary>Edits between two names, case aside, with a swap of neighbouring letters counting as one.</summary>
    public static int Distance(string a, string b)
    {
        var edits = new int[a.Length + 1, b.Length + 1];
        for (int i = 0; i <= a.Length; i++) edits[i, 0] = i;
        for (int j = 0; j <= b.Length; j++) edits[0, j] = j;
        for (int i = 1; i <= a.Length; i++)
        {
            for (int j = 1; j <= b.Length; j++)
            {
                int change = Same(a[i - 1], b[j - 1]) ? 0 : 1;
                int best = Math.Min(Math.Min(edits[i - 1, j] + 1, edits[i, j - 1] + 1), edits[i - 1, j - 1] + change);
                if (i > 1 && j > 1 && Same(a[i - 1], b[j - 2]) && Same(a[i - 2], b[j - 1]))
                    best = Math.Min(best, edits[i - 2, j - 2] + 1);
                edits[i, j] = best;
            }
        }
        return edits[a.Length, b.Length];
    }

    static bool Same(char a, char b) => char.ToLowerInvariant(a) == char.ToLowerInvariant(b);
}
