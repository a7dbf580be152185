namespace Kiln.Desktop;

/// <summary>Triangles that one call draws.</summary>
record struct Run(
    MeshRenderer Renderer, GlMesh Mesh, Material Material, int Start, int Count, Bounds Box, float Distance)
{
    public Shading Shading;

    /// <summary>A bit for each lamp that reaches it.</summary>
    public int Lamps;

    public readonly bool LeadsTo(in Run next) => Renderer == next.Renderer && Material == next.Material
        && Start + Count == next.Start && Shading == next.Shading && Lamps == next.Lamps;

    public readonly Run With(in Run next) =>
        this with { Count = Count + next.Count, Distance = MathF.Min(Distance, next.Distance) };
}
