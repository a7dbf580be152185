/*
 * Moves its mesh's bounds into world space, starting from default without one.
 */
namespace Kiln.Platform;

public class MeshRenderer : Renderer
{
    [Shorthand]
    public Mesh? mesh;

    public bool castsShadow = true;

    public override Bounds Bounds => (mesh?.Bounds ?? default).Transformed(Transform.Matrix);
}
