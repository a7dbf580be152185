namespace Kiln.Platform;

/// <summary>Vectors in our space: left-handed, X right, Y up, Z forward. Angles are degrees.</summary>
public static class Vectors
{
    const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Unit length, or zero for a vector too short to have a direction. Never NaN.</summary>
        public Vector3 Normalized => vector.Length() is var length && length > Tiny ? vector / length : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flattened => vector with { Y = 0 };

        public Vector3 ClampedTo(float length) => vector.Length() > length ? vector.Normalized * length : vector;

        /// <summary>The part that lies along an axis.</summary>
        public Vector3 Along(Vector3 axis) => axis.Normalized * Vector3.Dot(vector, axis.Normalized);

        /// <summary>The part that lies in the plane with a normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - vector.Along(normal);

        /// <summary>0 to 180; 0 when either vector is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            a == Vector3.Zero || b == Vector3.Zero
                ? 0
                : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.ToDegrees;

        /// <summary>Positive for a clockwise turn, seen from the tip of the axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);

        /// <summary>Turned towards a direction by at most an angle, its length kept.</summary>
        public Vector3 TurnedTowards(Vector3 direction, float maxDegrees) =>
            Quaternion.Identity.TurnedTowards(Quaternion.Between(vector, direction), maxDegrees) * vector;
    }

    extension(Vector2 vector)
    {
        /// <summary>Unit length, or zero for a vector too short to have a direction. Never NaN.</summary>
        public Vector2 Normalized => vector.Length() is var length && length > Tiny ? vector / length : Vector2.Zero;

        public Vector2 ClampedTo(float length) => vector.Length() > length ? vector.Normalized * length : vector;
    }
}
