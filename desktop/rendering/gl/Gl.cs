/*
 * Calls OpenGL through raw function pointers, looked up by name on first use and then kept. A
 * wrapper's own name, captured by CallerMemberName, becomes the function's name once "gl" is put
 * in front. Wrappers that take only integers go through Call, while those with floats, pointers or
 * longer lists cast the address from Entry themselves. A context must be current before the first
 * call, and each cast has to match the native signature, because nothing checks it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Kiln.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the picture uses. Raylib's own layer has no multisampled targets, shadow samplers or
/// 32-bit indices.
/// </summary>
static unsafe partial class Gl
{
    /// <summary>
    /// Keys lack the "gl" prefix. A failed lookup throws before anything is stored, so it is tried
    /// again next time.
    /// </summary>
    [ProcessWide]
    static readonly Dictionary<string, nint> Entries = [];

    public static string GetString(int name) => new(((delegate* unmanaged<int, sbyte*>)Entry())(name));

    public static void Enable(int what) => Call(what);

    public static void Disable(int what) => Call(what);

    /// <summary>
    /// OpenGL has no function called Switch, so the name is passed by hand instead of being
    /// captured.
    /// </summary>
    public static void Switch(int what, bool on) => Call(what, on ? nameof(Enable) : nameof(Disable));

    public static void Flush() => ((delegate* unmanaged<void>)Entry())();

    public static void Clear(int buffers) => Call(buffers);

    public static void DepthFunc(int test) => Call(test);

    public static void DepthMask(bool write) => Call(write ? 1 : 0);

    public static void FrontFace(int winding) => Call(winding);

    public static void BlendFunc(int source, int destination) => Call(source, destination);

    public static void Viewport(int x, int y, int width, int height) => Call(x, y, width, height);

    public static void Scissor(int x, int y, int width, int height) => Call(x, y, width, height);

    public static void DrawBuffer(int buffer) => Call(buffer);

    public static void ReadBuffer(int buffer) => Call(buffer);

    public static void ClearColor(float r, float g, float b, float a) =>
        ((delegate* unmanaged<float, float, float, float, void>)Entry())(r, g, b, a);

    public static void DrawArrays(int mode, int first, int count) => Call(mode, first, count);

    /// <summary>
    /// Takes a position in the index buffer but hands over a byte offset: first 6 becomes 24. The
    /// indices come from the bound vertex array.
    /// </summary>
    public static void DrawElements(int first, int count) =>
        ((delegate* unmanaged<int, int, int, nint, void>)Entry())(Triangles, count, UnsignedInt, first * sizeof(int));

    /// <summary>Makes one object of a kind: "Textures", "Buffers", "Framebuffers" and so on.</summary>
    public static int Make(string kind)
    {
        // The kind completes the function's name, so "Textures" calls glGenTextures; a misspelt
        // kind fails only when it runs.
        int id;
        ((delegate* unmanaged<int, int*, void>)Entry("Gen" + kind))(1, &id);
        return id;
    }

    public static void Delete(string kind, int id) =>
        ((delegate* unmanaged<int, int*, void>)Entry("Delete" + kind))(1, &id);

    public static void BindVertexArray(int id) => Call(id);

    public static void BindBuffer(int target, int id) => Call(target, id);

    public static void BindBufferBase(int target, int slot, int id) => Call(target, slot, id);

    public static void EnableVertexAttribArray(int index) => Call(index);

    /// <summary>
    /// Replaces the whole store of the buffer bound to the target, with the size in bytes: six ints
    /// make 24. An empty span pins as null and leaves a buffer of size zero.
    /// </summary>
    public static void BufferData<T>(int target, ReadOnlySpan<T> data, int usage) where T : unmanaged
    {
        fixed (T* start = data)
            ((delegate* unmanaged<int, nint, void*, int, void>)Entry())(target, data.Length * sizeof(T), start, usage);
    }

    /// <summary>
    /// The fixed 1 asks for normalising, so a colour byte of 255 reaches the shader as 1.0, while
    /// floats pass unchanged. The attribute remembers the vertex buffer bound at this moment, so
    /// that must be bound first.
    /// </summary>
    public static void VertexAttribPointer(int index, int size, int type, int stride, nint offset) =>
        ((delegate* unmanaged<int, int, int, byte, int, nint, void>)Entry())(index, size, type, 1, stride, offset);

    public static void ActiveTexture(int unit) => Call(Texture0 + unit);

    public static void BindTexture(int target, int id) => Call(target, id);

    public static void TexParameteri(int target, int name, int value) => Call(target, name, value);

    /// <summary>
    /// Null pixels reserve storage without filling it, which is how Surface makes its targets.
    /// </summary>
    public static void TexImage2D(
        int target, int storage, int width, int height, int format, int type, void* pixels, int level = 0) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Entry())(
            target, level, storage, width, height, 0, format, type, pixels);

    public static void CopyTexImage2D(int target, int width, int height) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, void>)Entry())(
            target, 0, Rgba8, 0, 0, width, height, 0);

    /// <summary>
    /// The caller's memory must hold width * height * 4 bytes. Rows arrive from the bottom of the
    /// picture up.
    /// </summary>
    public static void ReadPixels(int width, int height, void* pixels) =>
        ((delegate* unmanaged<int, int, int, int, int, int, void*, void>)Entry())(
            0, 0, width, height, Rgba, UnsignedByte, pixels);

    public static void BindFramebuffer(int target, int id) => Call(target, id);

    public static void BindRenderbuffer(int id) => Call(Renderbuffer, id);

    public static void FramebufferRenderbuffer(int attachment, int id) =>
        Call(Framebuffer, attachment, Renderbuffer, id);

    public static void FramebufferTexture(int attachment, int id) => Call(Framebuffer, attachment, id, 0);

    public static void RenderbufferStorageMultisample(int samples, int storage, int width, int height) =>
        ((delegate* unmanaged<int, int, int, int, int, void>)Entry())(Renderbuffer, samples, storage, width, height);

    /// <summary>
    /// Copies from the read framebuffer to the draw one. Linear filtering is allowed for colours
    /// only; copying depth needs nearest.
    /// </summary>
    public static void BlitFramebuffer(int width, int height, int toWidth, int toHeight, int buffers, int filter) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Entry())(
            0, 0, width, height, 0, 0, toWidth, toHeight, buffers, filter);

    /// <summary>
    /// The compiler fills in the name of the calling wrapper, so Enable reaches glEnable. The name
    /// must be passed on to Entry, which would otherwise capture "Call".
    /// </summary>
    static void Call(int a, [CallerMemberName] string name = "") => ((delegate* unmanaged<int, void>)Entry(name))(a);

    static void Call(int a, int b, [CallerMemberName] string name = "") =>
        ((delegate* unmanaged<int, int, void>)Entry(name))(a, b);

    static void Call(int a, int b, int c, [CallerMemberName] string name = "") =>
        ((delegate* unmanaged<int, int, int, void>)Entry(name))(a, b, c);

    static void Call(int a, int b, int c, int d, [CallerMemberName] string name = "") =>
        ((delegate* unmanaged<int, int, int, int, void>)Entry(name))(a, b, c, d);

    static nint Entry([CallerMemberName] string name = "") =>
        Entries.TryGetValue(name, out nint entry) ? entry : Entries[name] = Find("gl" + name);

    static nint Find(string name)
    {
        (string file, string finder) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", "")
            : ("libGL.so.1", "glXGetProcAddressARB");
        nint library = NativeLibrary.Load(file);
        // Exports are tried first because on Windows wglGetProcAddress doesn't return the oldest
        // functions, which opengl32.dll exports itself.
        if (NativeLibrary.TryGetExport(library, name, out nint entry)) return entry;
        fixed (byte* text = Text(name))
            entry = ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, finder))(text);
        // Fails here with the missing function's name rather than by jumping to address zero.
        return entry != 0 ? entry : throw new NotSupportedException($"OpenGL 3.3 is needed, and {name} is missing");
    }

    /// <summary>
    /// Native code reads up to the zero byte. Callers keep the array pinned with fixed for the
    /// length of the call.
    /// </summary>
    static byte[] Text(string text) => Encoding.UTF8.GetBytes(text + '\0');
}
