namespace Kiln.Characters;

/// <summary>A note for authors, to keep beside a set of clips.</summary>
public sealed class AnimationClipGroup : Asset
{
    public string message = "";
}
