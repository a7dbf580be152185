namespace Kiln.Platform;

/// <summary>How a surface looks. Its colours multiply those of the mesh's vertices.</summary>
public sealed class Material : Asset
{
    [Shorthand]
    public Color color = Color.White;

    /// <summary>The light that it gives off by itself.</summary>
    public Color emission = Color.Black;

    public Texture2D? texture;
    public float metallic;
    public float roughness = 0.9f;

    /// <summary>Whether alpha lets what lies behind show through.</summary>
    public bool transparent;

    public bool twoSided;

    /// <summary>Shows its colour as it is, whatever the light.</summary>
    public bool unlit;

    /// <summary>Further named properties, for scripts to read and write.</summary>
    public Dictionary<string, float> numbers = [];

    /// <inheritdoc cref="numbers"/>
    public Dictionary<string, Color> colors = [];

    /// <summary>Stands in for a slot that is empty.</summary>
    public static Material Plain => field ??= new Material { Name = nameof(Plain) };

    public bool HasProperty(string name) =>
        name is nameof(color) or nameof(emission) or nameof(metallic) or nameof(roughness)
        || numbers.ContainsKey(name) || colors.ContainsKey(name);

    public float GetNumber(string name) => name switch
    {
        nameof(metallic) => metallic,
        nameof(roughness) => roughness,
        _ => numbers.GetValueOrDefault(name),
    };

    public void SetNumber(string name, float value)
    {
        if (name == nameof(metallic)) metallic = value;
        else if (name == nameof(roughness)) roughness = value;
        else numbers[name] = value;
    }

    public Color GetColor(string name) => name switch
    {
        nameof(color) => color,
        nameof(emission) => emission,
        _ => colors.GetValueOrDefault(name),
    };

    public void SetColor(string name, Color value)
    {
        if (name == nameof(color)) color = value;
        else if (name == nameof(emission)) emission = value;
        else colors[name] = value;
    }
}
