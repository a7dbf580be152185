using Raylib_cs;
using Color = Kiln.Platform.Color;

namespace Kiln.Desktop;

/// <summary>Raylib's batch, fed with screen points from the bottom left.</summary>
sealed class QuadBatch : IDisposable
{
    const string FlatShader = """
        #version 330
        in vec4 fragColor;
        out vec4 color;
        void main() { color = fragColor; }
        """;

    readonly Raylib_cs.Shader flat = Raylib.LoadShaderFromMemory(null, FlatShader);
    Rect clip;
    uint texture;

    public void Begin()
    {
        clip = new Rect(Vector2.Zero, Screen.Size);
        Rlgl.DisableBackfaceCulling();
    }

    public void End()
    {
        Flush();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
    }

    public void Flush()
    {
        Rlgl.SetTexture(texture = 0);
        Rlgl.DrawRenderBatchActive();
    }

    public void ClipTo(Rect area)
    {
        if (area == clip) return;
        Flush();
        clip = area;
        (Vector2 min, Vector2 max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    public void Use(uint id)
    {
        if (id == texture) return;
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(texture = id);
    }

    /// <summary>Leaves out the texture, which is most of the cost of a large area when there is no GPU.</summary>
    public void SetFlat(bool isFlat)
    {
        uint inUse = texture;
        Flush();
        if (isFlat) Raylib.BeginShaderMode(flat);
        else Raylib.EndShaderMode();
        Use(inUse);
    }

    public void Dispose() => Raylib.UnloadShader(flat);

    /// <summary>Four of these make a quad; a triangle repeats its last.</summary>
    public void Corner(Vector2 point, Vector2 uv, Color color)
    {
        Vector4 bytes = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        Rlgl.Color4ub((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(point.X, Screen.Height - point.Y, 0);
    }

    /// <param name="uv">
    /// From the texture's coordinates at the area's bottom left; its height is usually negative.
    /// </param>
    public void Quad(Rect area, in Matrix3x2 toScreen, Rect uv, Color color)
    {
        Corner(Vector2.Transform(area.Min, toScreen), uv.Min, color);
        Corner(Vector2.Transform(new Vector2(area.Max.X, area.Y), toScreen), new Vector2(uv.Max.X, uv.Y), color);
        Corner(Vector2.Transform(area.Max, toScreen), uv.Max, color);
        Corner(Vector2.Transform(new Vector2(area.X, area.Max.Y), toScreen), new Vector2(uv.X, uv.Max.Y), color);
    }
}
