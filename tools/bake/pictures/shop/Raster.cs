using Kiln.Tools.Modelling;

namespace Kiln.Tools.Pictures;

/// <summary>A grid of depths seen through a lens. Faces must lie wholly in front of the lens.</summary>
sealed class Raster(int width, int height, Matrix4x4 lens)
{
    readonly float[] nearness = new float[width * height];

    /// <summary>
    /// Calls <paramref name="plot"/> with each sample in which the face shows, and the point seen there.
    /// </summary>
    public void Draw(Face face, bool solid, Action<int, Vector3> plot)
    {
        foreach ((Vector3 a, Vector3 b, Vector3 c) in face.Triangles)
        {
            Vector3 p = Project(a), q = Project(b), r = Project(c);
            float area = Edge(p, q, r.X, r.Y);
            if (area == 0 || (solid && area < 0)) continue;

            Vector3 low = Vector3.Min(p, Vector3.Min(q, r)), high = Vector3.Max(p, Vector3.Max(q, r));
            for (int y = (int)Math.Max(0, low.Y); y < Math.Min(height, high.Y); y++)
            {
                for (int x = (int)Math.Max(0, low.X); x < Math.Min(width, high.X); x++)
                {
                    Vector3 share = new Vector3(Edge(q, r, x, y) * p.Z, Edge(r, p, x, y) * q.Z,
                        Edge(p, q, x, y) * r.Z) / area;
                    float near = Vector3.Sum(share);
                    if (share.X < 0 || share.Y < 0 || share.Z < 0 || near <= nearness[y * width + x]) continue;

                    if (solid) nearness[y * width + x] = near;
                    plot(y * width + x, (a * share.X + b * share.Y + c * share.Z) / near);
                }
            }
        }
    }

    /// <summary>Whether something already drawn lies in front of the point.</summary>
    public bool Hides(Vector3 point)
    {
        Vector3 seen = Project(point);
        int x = (int)(seen.X + 0.5f), y = (int)(seen.Y + 0.5f);
        return x >= 0 && x < width && y >= 0 && y < height && nearness[y * width + x] > seen.Z;
    }

    static float Edge(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    /// <summary>Column, row and the reciprocal of the distance.</summary>
    Vector3 Project(Vector3 point)
    {
        Vector4 clip = Vector4.Transform(point, lens);
        return new((1 + clip.X / clip.W) * width / 2, (1 - clip.Y / clip.W) * height / 2, 1 / clip.W);
    }
}
