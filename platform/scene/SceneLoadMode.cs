namespace Kiln.Platform;

public enum SceneLoadMode
{
    /// <summary>Replaces all loaded scenes.</summary>
    Alone,
    Additive,
}
