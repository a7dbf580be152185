using System.Text.RegularExpressions;

namespace Kiln.Desktop;

/// <summary>
/// One file of shaders/, which holds both stages. It takes its own values in an array named <c>given</c>, and those
/// of the whole picture from <see cref="FrameBlock"/>.
/// </summary>
sealed partial class Shader
{
    readonly int id = Gl.CreateProgram();
    readonly int given;

    public Shader(string name, params string[] switches)
    {
        string source = string.Concat(switches.Select(word => $"#define {word}\n")) + Source(name);
        Attach(Gl.VertexStage, "#define VERTEX\n#define passed out\n" + source, name);
        Attach(Gl.FragmentStage, "#define passed in\n" + source, name);
        Gl.LinkProgram(id);
        if (Gl.FaultOf("Program", id, Gl.Linked) is { } fault) throw new InvalidOperationException($"{name}.glsl: {fault}");

        given = Gl.GetUniformLocation(id, nameof(given));
        Use();
        foreach (Sampler sampler in Enum.GetValues<Sampler>())
            Gl.Uniform1i(Gl.GetUniformLocation(id, $"{sampler.ToString().ToLowerInvariant()}Map"), (int)sampler);
    }

    [GeneratedRegex("#include \"(\\w+)\"")]
    private static partial Regex Include { get; }

    public void Use(params ReadOnlySpan<Vector4> values)
    {
        Gl.UseProgram(id);
        if (!values.IsEmpty) Gl.Uniform4fv(given, values);
    }

    /// <summary>Draws one triangle that covers the whole target.</summary>
    public void Fill(params ReadOnlySpan<Vector4> values)
    {
        Use(values);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    static string Source(string name)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return Include.Replace(reader.ReadToEnd(), match => Source(match.Groups[1].Value));
    }

    void Attach(int stage, string source, string name)
    {
        int shader = Gl.CreateShader(stage);
        Gl.ShaderSource(shader, "#version 330 core\n" + source);
        Gl.CompileShader(shader);
        if (Gl.FaultOf("Shader", shader, Gl.Compiled) is { } fault) throw new InvalidOperationException($"{name}.glsl: {fault}");
        Gl.AttachShader(id, shader);
    }
}
