namespace Kiln.Platform;

/// <summary>Draws a mesh that bones bend and blend shapes push about.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>In the order of the mesh's bind poses. A missing bone leaves its vertices at rest.</summary>
    public Transform?[] bones = [];

    /// <summary>In the order of the mesh's blend shapes; 1 is the full shape.</summary>
    public float[] blendWeights = [];

    Matrix4x4[] poses = [];

    /// <summary>Goes with the first bone, and leaves room for limbs that stretch out.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (mesh is not { BindPoses.Length: > 0 }) return base.Bounds;
            Bounds rest = mesh.Bounds.Transformed(PoseOf(0));
            return new Bounds(rest.Min - rest.Size / 4, rest.Max + rest.Size / 4);
        }
    }

    public float GetBlendWeight(int shape) => shape < blendWeights.Length ? blendWeights[shape] : 0;

    public void SetBlendWeight(int shape, float weight)
    {
        if (shape >= blendWeights.Length) Array.Resize(ref blendWeights, shape + 1);
        blendWeights[shape] = weight;
    }

    /// <summary>Works out where the mesh's vertices and normals are now, in world space.</summary>
    public void Deform(Span<Vector3> positions, Span<Vector3> normals)
    {
        if (mesh == null) return;
        mesh.Positions.CopyTo(positions);
        mesh.Normals.CopyTo(normals);
        for (int shape = 0; shape < mesh.BlendShapes.Length; shape++)
            Push(mesh.BlendShapes[shape], GetBlendWeight(shape), positions, normals);

        Array.Resize(ref poses, mesh.BindPoses.Length);
        for (int bone = 0; bone < poses.Length; bone++) poses[bone] = PoseOf(bone);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            Matrix4x4 pose = poses.Length > 0 ? Blend(mesh.Weights[i]) : Transform.Matrix;
            positions[i] = Vector3.Transform(positions[i], pose);
            normals[i] = Vector3.TransformNormal(normals[i], pose);
        }
    }

    static void Push(BlendShape shape, float weight, Span<Vector3> positions, Span<Vector3> normals)
    {
        if (weight == 0) return;
        for (int i = 0; i < shape.Offsets.Length; i++)
        {
            positions[i] += shape.Offsets[i] * weight;
            normals[i] += shape.NormalOffsets[i] * weight;
        }
    }

    Matrix4x4 PoseOf(int bone) => bone < bones.Length && bones[bone].OrNull() is { } found
        ? mesh!.BindPoses[bone] * found.Matrix
        : Transform.Matrix;

    Matrix4x4 Blend(BoneWeights weights)
    {
        Matrix4x4 sum = default;
        for (int i = 0; i < 4; i++)
            if (weights.Shares[i] > 0) sum += poses[(int)weights.Bones[i]] * weights.Shares[i];
        return sum;
    }
}
