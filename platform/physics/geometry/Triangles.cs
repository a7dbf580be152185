namespace Kiln.Platform;

/// <summary>What only a triangular <see cref="Solid"/> has. Triangles are solid from both sides.</summary>
static class Triangles
{
    extension(in Solid triangle)
    {
        /// <summary>The normal of one of its sides.</summary>
        public Vector3 Face => Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A).Normalized;

        /// <summary>The normal of the side that a point lies on.</summary>
        public Vector3 FaceTowards(Vector3 point)
        {
            Vector3 face = triangle.Face;
            return Vector3.Dot(face, point - triangle.Centre) < 0 ? -face : face;
        }

        /// <summary>
        /// Whether a point lies straight over or under it, give or take what would slip through a seam.
        /// </summary>
        public bool Covers(Vector3 point)
        {
            Vector3 offset = point - triangle.Centre;
            Vector3 area = Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A);
            float least = -1e-4f * area.LengthSquared();
            return Vector3.Dot(Vector3.Cross(triangle.B - triangle.A, offset - triangle.A), area) > least
                && Vector3.Dot(Vector3.Cross(triangle.C - triangle.B, offset - triangle.B), area) > least
                && Vector3.Dot(Vector3.Cross(triangle.A - triangle.C, offset - triangle.C), area) > least;
        }
    }
}
