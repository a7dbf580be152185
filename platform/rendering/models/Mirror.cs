namespace Kiln.Platform;

/// <summary>Between glTF's right-handed space and ours: X changes its sign.</summary>
static class Mirror
{
    public static Vector3 Of(Vector3 vector) => vector with { X = -vector.X };

    public static Quaternion Of(Quaternion turn) => turn with { Y = -turn.Y, Z = -turn.Z };

    public static Matrix4x4 Of(Matrix4x4 matrix)
    {
        Matrix4x4 flip = Matrix4x4.CreateScale(-1, 1, 1);
        return flip * matrix * flip;
    }
}
