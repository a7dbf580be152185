namespace Kiln.Platform;

/// <summary>Authored at "settings/physics".</summary>
public sealed class PhysicsSettings : Asset, IChecksContent
{
    public Vector3 gravity = new(0, -9.81f, 0);

    /// <summary>For a layer's name, the layers that it passes through. Each pair needs naming only once.</summary>
    public Dictionary<string, LayerMask> passThrough = [];

    /// <summary>For each layer's number, the layers that it touches.</summary>
    internal LayerMask[] Matrix() => [.. Enumerable.Range(0, 32).Select(Touched)];

    void IChecksContent.Check(ContentNode node)
    {
        if (passThrough.Keys.FirstOrDefault(name => Layers.Named(name) < 0) is { } unknown)
            throw node.Fault($"there is no layer named {unknown}");
    }

    LayerMask Touched(int layer)
    {
        int passed = 0;
        foreach ((string name, LayerMask others) in passThrough)
        {
            if (Layers.Named(name) == layer) passed |= others.Bits;
            if (others.Contains(layer)) passed |= LayerMask.Of(name).Bits;
        }
        return ~passed;
    }
}
