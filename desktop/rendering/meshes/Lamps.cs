namespace Kiln.Desktop;

/// <summary>The few point lights that matter most to a picture.</summary>
sealed class Lamps
{
    public const int Most = 4;

    const int MostInPicture = 12;

    readonly List<(float Rank, Vector4 Ball, Vector4 Color)> lit = [];

    /// <param name="night">Lamps count for less in daylight.</param>
    public void Gather(in Viewpoint view, float night)
    {
        lit.Clear();
        foreach (Light light in Light.All)
        {
            Vector3 position = light.Transform.Position;
            float brightness = light.Brightness * Maths.Lerp(0.5f, 1, night);
            float apparentSize = light.range / (Vector3.Distance(position, view.Position) + 1);
            if (brightness < 0.01f || apparentSize < 0.02f || !view.Sees(position, light.range)) continue;
            lit.Add((apparentSize * brightness, new Vector4(position, light.range),
                light.color.ToLinear() * brightness));
        }
        lit.Sort(static (a, b) => b.Rank.CompareTo(a.Rank));
        if (lit.Count > MostInPicture) lit.RemoveRange(MostInPicture, lit.Count - MostInPicture);
    }

    /// <summary>A bit for each lamp that reaches a box.</summary>
    public int Reaching(in Bounds box)
    {
        int set = 0;
        for (int i = 0; i < lit.Count; i++)
            if (box.DistanceTo(lit[i].Ball.AsVector3()) < lit[i].Ball.W) set |= 1 << i;
        return set;
    }

    /// <summary>Writes the place and the colour of the first lamps of a set, and returns how many they are.</summary>
    public int Write(int set, Span<Vector4> values)
    {
        int count = 0;
        for (int i = 0; i < lit.Count && count < Most; i++)
        {
            if ((set >> i & 1) == 0) continue;
            (values[2 * count], values[2 * count + 1]) = (lit[i].Ball, lit[i].Color);
            count++;
        }
        return count;
    }
}
