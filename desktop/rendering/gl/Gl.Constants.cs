/*
 * Gives the OpenGL enum values that Gl's methods take as plain integers. Neither the compiler nor
 * those methods check them, so a wrong number or a constant from another group only shows up as an
 * OpenGL error or a bad picture.
 */
namespace Kiln.Desktop;

static partial class Gl
{
    public const int Triangles = 4, RendererName = 0x1F01;
    public const int One = 1, SourceAlpha = 0x302, OneMinusSourceAlpha = 0x303, OneMinusSecondAlpha = 0x88FB;
    /// <summary>
    /// The two bits can be joined with | to clear or copy both buffers at once.
    /// </summary>
    public const int DepthBit = 0x100, ColorBit = 0x4000, LessOrEqual = 0x203, Clockwise = 0x900, Anticlockwise = 0x901;
    public const int CullFace = 0xB44, DepthTest = 0xB71, Blend = 0xBE2, ScissorTest = 0xC11, SeamlessCubes = 0x884F;
    public const int UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int Rgba = 0x1908, Rgba8 = 0x8058, Depth = 0x1902, Depth16 = 0x81A5, Depth24 = 0x81A6;
    /// <summary>
    /// Units count up from Texture0, so ActiveTexture reaches unit 2 as 0x84C2.
    /// </summary>
    public const int Texture2D = 0xDE1, CubeMap = 0x8513, FirstCubeFace = 0x8515, Texture0 = 0x84C0;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    public const int Linear = 0x2601, NearestMipmap = 0x2701, SmoothMipmap = 0x2703;
    public const int Repeat = 0x2901, ClampToEdge = 0x812F;
    public const int CompareMode = 0x884C, CompareToReference = 0x884E;
    public const int VertexBuffer = 0x8892, IndexBuffer = 0x8893, UniformBuffer = 0x8A11;
    public const int Stream = 0x88E0, Static = 0x88E4;
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    public const int FragmentStage = 0x8B30, VertexStage = 0x8B31, Compiled = 0x8B81, Linked = 0x8B82;
}
