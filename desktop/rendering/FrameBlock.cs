using System.Runtime.InteropServices;

namespace Kiln.Desktop;

/// <summary>What every shader may know of the picture that is being drawn. It matches shaders/frame.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
struct FrameBlock
{
    public Matrix4x4 ViewProjection, ToShadow, ToCover;
    public Vector4 Eye, Right, Up, Forward;
    public SkyValues Sky;

    public void Look(in Viewpoint view, int pixelsHigh)
    {
        // The sea reaches far beyond the camera's range, which only decides what else is drawn.
        ViewProjection = view.View * (view.IsOrthographic ? view : view with { Far = 1e6f }).Projection;
        Vector2 spread = view.IsOrthographic ? view.HalfSize / view.HalfSize.Y / 2 : view.HalfSize;
        Eye = new Vector4(view.Position, Clock.Time % 3600);
        Right = new Vector4(view.Rotation * Vector3.Right, spread.X);
        Up = new Vector4(view.Rotation * Vector3.Up, spread.Y);
        Forward = new Vector4(view.Rotation * Vector3.Forward, 2 * spread.Y / pixelsHigh);
    }
}
