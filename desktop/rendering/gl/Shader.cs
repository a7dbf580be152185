using System.Text.RegularExpressions;

namespace Kiln.Desktop;

/// <summary>
/// One file of shaders/, which holds both stages, compiled on first use. It takes its own values in an array named
/// <c>given</c>, and those of the whole picture from <see cref="FrameBlock"/>.
/// </summary>
sealed partial class Shader(string name, params string[] switches)
{
    int id;
    int given;

    [GeneratedRegex("#include \"(\\w+)\"")]
    private static partial Regex Include { get; }

    public void Use(params ReadOnlySpan<Vector4> values)
    {
        if (id == 0) Build();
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

    void Build()
    {
        string source = string.Concat(switches.Select(word => $"#define {word}\n")) + Source(name);
        id = Gl.CreateProgram();
        Attach(Gl.VertexStage, "#define VERTEX\n#define passed out\n" + source);
        Attach(Gl.FragmentStage, "#define passed in\n" + source);
        Gl.LinkProgram(id);
        Check("Program", id, Gl.Linked);

        given = Gl.GetUniformLocation(id, nameof(given));
        Gl.UseProgram(id);
        foreach (Sampler sampler in Enum.GetValues<Sampler>())
            Gl.Uniform1i(Gl.GetUniformLocation(id, $"{sampler.ToString().ToLowerInvariant()}Map"), (int)sampler);
    }

    void Check(string kind, int item, int status)
    {
        if (Gl.FaultOf(kind, item, status) is { } fault) throw new InvalidOperationException($"{name}.glsl: {fault}");
    }

    void Attach(int stage, string source)
    {
        int shader = Gl.CreateShader(stage);
        Gl.ShaderSource(shader, "#version 330 core\n" + source);
        Gl.CompileShader(shader);
        Check("Shader", shader, Gl.Compiled);
        Gl.AttachShader(id, shader);
    }
}
