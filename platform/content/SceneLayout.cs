namespace Kiln.Platform;

/// <summary>A scene as authored: its objects lie dormant under one root.</summary>
sealed class SceneLayout(SceneObject root) : Asset
{
    public SceneObject Root { get; } = root;
}
