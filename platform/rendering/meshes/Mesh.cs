namespace Kiln.Platform;

/// <summary>Triangles, clockwise when seen from outside. A mesh never changes once it is made.</summary>
public class Mesh : Asset
{
    public Vector3[] Positions
    {
        get;
        protected internal set => (field, Bounds) = (value, Bounds.Around(value));
    } = [];

    public Vector3[] Normals { get; protected internal set; } = [];

    /// <summary>In linear light. Empty when all is white.</summary>
    public Vector4[] Colors { get; protected internal set; } = [];

    /// <summary>From the top left of a texture. May be empty.</summary>
    public Vector2[] TexturePoints { get; protected internal set; } = [];

    /// <summary>Three to a triangle.</summary>
    public int[] Indices { get; protected internal set; } = [];

    /// <summary>The stretch of <see cref="Indices"/> for each material slot.</summary>
    public Range[] Parts { get; protected internal set; } = [];

    public Bounds Bounds { get; private set; }

    public BlendShape[] BlendShapes { get; protected internal set; } = [];

    /// <summary>For each vertex, the bones that move it. Empty for a rigid mesh.</summary>
    public BoneWeights[] Weights { get; protected internal set; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's, at rest.</summary>
    public Matrix4x4[] BindPoses { get; protected internal set; } = [];

    /// <summary>The index of a blend shape, or -1.</summary>
    public int FindBlendShape(string name) => Array.FindIndex(BlendShapes, shape => shape.Name == name);
}
