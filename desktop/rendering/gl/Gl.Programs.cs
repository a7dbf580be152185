/*
 * Wraps the OpenGL calls that build shader programs and feed them values. Shader uses them in
 * order: create, give the source, compile, check with FaultOf, attach, link, and check again. Each
 * wrapper's own name selects the OpenGL function, so renaming one breaks it when it is called.
 */
namespace Kiln.Desktop;

static unsafe partial class Gl
{
    public static int CreateProgram() => ((delegate* unmanaged<int>)Entry())();

    public static int CreateShader(int stage) => ((delegate* unmanaged<int, int>)Entry())(stage);

    public static void CompileShader(int shader) => Call(shader);

    public static void AttachShader(int program, int shader) => Call(program, shader);

    public static void LinkProgram(int program) => Call(program);

    public static void UseProgram(int program) => Call(program);

    public static void Uniform1i(int location, int value) => Call(location, value);

    public static void ShaderSource(int shader, string source)
    {
        // The null lengths make OpenGL read up to the zero byte that Text appends.
        fixed (byte* text = Text(source))
            ((delegate* unmanaged<int, int, byte**, int*, void>)Entry())(shader, 1, &text, null);
    }

    /// <summary>
    /// Gives -1 for a name the program doesn't use; setting a uniform at -1 does nothing, so Shader
    /// can set all its samplers blindly.
    /// </summary>
    public static int GetUniformLocation(int program, string name)
    {
        fixed (byte* text = Text(name)) return ((delegate* unmanaged<int, byte*, int>)Entry())(program, text);
    }

    public static void Uniform4fv(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* start = values)
            ((delegate* unmanaged<int, int, void*, void>)Entry())(location, values.Length, start);
    }

    /// <summary>What went wrong with a "Shader" or a "Program", or null.</summary>
    public static string? FaultOf(string kind, int id, int status)
    {
        int succeeded;
        ((delegate* unmanaged<int, int, int*, void>)Entry($"Get{kind}iv"))(id, status, &succeeded);
        if (succeeded != 0) return null;
        sbyte* log = stackalloc sbyte[2048];
        ((delegate* unmanaged<int, int, int*, sbyte*, void>)Entry($"Get{kind}InfoLog"))(id, 2048, null, log);
        return new string(log);
    }
}
