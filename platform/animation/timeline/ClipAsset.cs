namespace Kiln.Platform;

/// <summary>A kind of timeline clip.</summary>
public abstract class ClipAsset : Asset
{
    /// <summary>Makes what runs for one play of one clip.</summary>
    public abstract ClipBehaviour CreatePlayable(TimelinePlayer graph, SceneObject owner);
}
