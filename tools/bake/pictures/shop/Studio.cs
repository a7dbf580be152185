/*
 * Renders a shape to RGBA bytes in software. Photograph first fills a raster of depths seen from
 * the sun, then draws the faces through the camera's lens and asks the first raster whether each
 * point is in shadow. Colours are gathered in linear light at several samples a pixel, and Develop
 * averages them into bytes. Framing supplies the sun's lens as well as the portrait's.
 */
using Kiln.Tools.Modelling;

namespace Kiln.Tools.Pictures;

/// <summary>Photographs a shape without a window: sunlit, with shadows, on a clear ground.</summary>
sealed class Studio(int width, int height)
{
    /// <summary>Samples along each side of a pixel.</summary>
    const int Fineness = 3;
    const int ShadowSize = 2048;

    static readonly Vector3 Sunlight = new(1.15f, 1.05f, 0.9f), Skylight = new(0.56f, 0.64f, 0.78f);
    static readonly Vector3 Bounce = new(0.32f, 0.3f, 0.28f), RimLight = new(0.25f, 0.4f, 0.55f);

    /// <summary>The direction in which the sun lies.</summary>
    public Vector3 Sun { get; init; } = Vector3.Normalize(new(0.15f, 0.8f, 0.6f));

    /// <summary>Frames the whole shape from a direction. Gives RGBA bytes, top row first.</summary>
    public byte[] Portrait(Shape shape, Vector3 from) => Photograph(shape, Framing(shape, from, width, height), from);

    /// <summary>
    /// The lens decides what is seen, while towardsEye only steers rim light and glints, so the two
    /// should agree.
    /// </summary>
    public byte[] Photograph(Shape shape, Matrix4x4 lens, Vector3 towardsEye)
    {
        var shadows = new Raster(ShadowSize, ShadowSize, Framing(shape, Sun, 1, 1));
        var picture = new Raster(width * Fineness, height * Fineness, lens);
        var samples = new Vector4[width * height * Fineness * Fineness];
        // About three shadow cells, as a length in the model: a diagonal of 10 gives 0.015. Points
        // are lifted this far off their face before the shadow test, or faces would shade
        // themselves.
        float bias = (shape.Bounds.Max - shape.Bounds.Min).Length() / ShadowSize * 3;

        foreach (Face face in shape.Faces.Where(face => face.Coat.Finish != Finish.Blur))
            shadows.Draw(face, solid: true, (_, _) => { });
        // Each face is laid over what is already there, so the order of the Finish values decides
        // which finishes blend over which.
        foreach (Face face in shape.Faces.OrderBy(face => face.Coat.Finish))
        {
            Vector3 normal = face.Normal;
            // A face is flat and has one normal, so both colours are worked out once and each
            // sample only picks one.
            Vector4 lit = Light(face, towardsEye, 1), shaded = Light(face, towardsEye, 0);
            picture.Draw(face, solid: face.Coat.Finish != Finish.Blur, (index, point) =>
            {
                Vector4 colour = shadows.Hides(point + normal * bias) ? shaded : lit;
                // Colours are already multiplied by opacity. One with an opacity of 0.25 is added
                // whole and keeps 0.75 of what lies below.
                samples[index] = colour + samples[index] * (1 - colour.W);
            });
        }
        return Develop(samples);
    }

    /// <summary>A long lens, shifted and zoomed so that the shape just fills the frame.</summary>
    static Matrix4x4 Framing(Shape shape, Vector3 from, float wide, float tall)
    {
        (Vector3 min, Vector3 max) = shape.Bounds;
        Vector3 middle = (min + max) / 2;
        float size = (max - min).Length();
        // The eye is two diagonals from the middle and the shape reaches at most half a diagonal
        // from it, so it lies between the near and far planes, as Raster requires.
        Matrix4x4 lens = Matrix4x4.CreateLookAtLeftHanded(middle
            + Vector3.Normalize(from) * size * 2, middle, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(0.6f, wide / tall, size, size * 3);

        Vector2[] seen = [.. shape.Corners.Select(corner => Vector4.Transform(corner, lens))
            .Select(p => p.AsVector2() / p.W)];
        Vector2 low = seen.Aggregate(Vector2.Min), high = seen.Aggregate(Vector2.Max);
        // The view is 2 wide, so 1.88 leaves a small margin. A longer side from -0.2 to 0.6 is
        // zoomed by 2.35 and, once centred, runs from -0.94 to 0.94.
        float zoom = 1.88f / Math.Max(high.X - low.X, high.Y - low.Y);
        return lens * Matrix4x4.CreateTranslation(new(-(low + high) / 2, 0)) * Matrix4x4.CreateScale(zoom, zoom, 1);
    }

    /// <summary>Linear light, already multiplied by its opacity.</summary>
    Vector4 Light(Face face, Vector3 towardsEye, float sunshine)
    {
        Vector4 colour = face.Coat.Linear;
        if (face.Coat.Finish == Finish.Lamp) return colour;

        Vector3 normal = face.Normal, eye = Vector3.Normalize(towardsEye);
        // A face looking up gets full skylight, one looking down gets the bounce, and an upright
        // one half of each. Rim light grows as the face turns edge-on to the eye.
        Vector3 light = Vector3.Lerp(Bounce, Skylight, normal.Y / 2 + 0.5f)
            + Sunlight * sunshine * Math.Max(0, Vector3.Dot(normal, Sun))
            + RimLight * MathF.Pow(1 - Math.Abs(Vector3.Dot(normal, eye)), 3);
        float gloss = face.Coat.Finish is Finish.Metal or Finish.Glass ? 0.3f : 0.02f;
        float glint = gloss * sunshine * MathF.Pow(Math.Max(0, Vector3.Dot(normal, Vector3.Normalize(Sun + eye))), 14);

        // The sheen keeps charcoal paint from vanishing against a dark menu.
        return new Vector4(colour.AsVector3() * light + light * 0.025f + Sunlight * glint, 1) * colour.W;
    }

    byte[] Develop(Vector4[] samples)
    {
        var bytes = new byte[width * height * 4];
        for (int pixel = 0; pixel < width * height; pixel++)
        {
            // The top left sample of the pixel. With a width of 512, pixel 513 is in row 1, column
            // 1, and starts at (1536 + 1) * 3 = 4611.
            int first = (pixel / width * width * Fineness + pixel % width) * Fineness;
            Vector4 sum = Vector4.Zero;
            for (int i = 0; i < Fineness * Fineness; i++) sum += samples[first + i / Fineness * width * Fineness
                + i % Fineness];
            // Nothing was drawn here: the bytes stay zero, and the division below is avoided.
            if (sum.W == 0) continue;

            for (int channel = 0; channel < 3; channel++)
                bytes[pixel * 4 + channel] = (byte)(255 * MathF.Pow(Math.Min(1, sum[channel] / sum.W), 1 / 2.2f));
            // Alpha is the average over the nine samples, so three opaque ones give 85.
            bytes[pixel * 4 + 3] = (byte)(255 * sum.W / (Fineness * Fineness));
        }
        return bytes;
    }
}
