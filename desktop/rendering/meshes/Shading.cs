namespace Kiln.Desktop;

/// <summary>What a surface needs worked out for each pixel. Everything else is done at its vertices.</summary>
[Flags]
enum Shading
{
    Plain = 0,
    Shadowed = 1,
    Occluded = 2,
    Lamplit = 4,
    Textured = 8,
    Mirroring = 16,
}
