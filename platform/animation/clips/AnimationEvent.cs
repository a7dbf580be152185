namespace Kiln.Platform;

/// <summary>A method of the animator's object that a clip calls by name when it passes a moment.</summary>
public sealed class AnimationEvent
{
    public float time;
    public string call = "";

    /// <summary>The method's argument. Without one, it is offered an <see cref="AnimationCue"/>.</summary>
    public float? with;
}
