namespace Kiln.Platform;

/// <summary>
/// Anything that content can refer to: an object, a transform, a component or an asset.
/// A destroyed entity counts as none, so ask <see cref="Existence.Exists"/> where you would test for null.
/// </summary>
public abstract class Entity
{
    public abstract string Name { get; set; }

    public bool IsDestroyed { get; internal set; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
