namespace Kiln.Platform;

/// <summary>
/// Rotations in degrees. <c>a * b</c> turns by b, then by a. Yaw +90 turns forward to +X; pitch +90 looks down.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Applies roll (Z), then pitch (X), then yaw (Y).</summary>
        public static Quaternion FromEuler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

        public static Quaternion FromEuler(Vector3 euler) => Quaternion.FromEuler(euler.X, euler.Y, euler.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>Forward along a direction, with its up as near <paramref name="up"/> as can be.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3? up = null)
        {
            Vector3 z = direction.Normalized;
            Vector3 x = Vector3.Cross((up ?? Vector3.Up).Normalized, z).Normalized;
            if (x == Vector3.Zero) return Quaternion.Between(Vector3.Forward, z);
            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            Vector3 axis = Vector3.Cross(from, to);
            if (axis.Normalized == Vector3.Zero)
                axis = (MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right).OnPlane(from);
            return Quaternion.Around(axis, Vector3.Angle(from, to));
        }

        /// <summary>The size of the turn from one rotation to another, 0 to 180.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            Quaternion turn = a.Inverted * b;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.ToDegrees;
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 Euler => ToEuler(rotation);

        public Quaternion TurnedTowards(Quaternion target, float maxDegrees)
        {
            float angle = Quaternion.Angle(rotation, target);
            return angle <= maxDegrees || angle == 0 ? target : Quaternion.Slerp(rotation, target, maxDegrees / angle);
        }
    }

    static Vector3 ToEuler(Quaternion rotation)
    {
        Matrix4x4 m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are one turn: call it all yaw.
        (float yaw, float roll) = level > 1e-4f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
    }

    // Rounding must not turn an angle of 0 into one of 359.9999.
    static float Wrap(float radians) => MathF.Abs(radians) < 2e-6f ? 0 : Maths.Repeat(radians * Maths.ToDegrees, 360);
}
