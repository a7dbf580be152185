namespace Kiln.Platform;

/// <summary>A part of a body, for a layer that moves only that part.</summary>
public sealed class BoneMask : Asset
{
    /// <summary>These bones, with all below them.</summary>
    [Shorthand]
    public string[] bones = [];

    internal bool Covers(Transform? bone) => bone != null && (bones.Contains(bone.Name) || Covers(bone.Parent));
}
