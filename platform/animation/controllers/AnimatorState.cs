namespace Kiln.Platform;

public sealed class AnimatorState
{
    [Shorthand]
    public Motion motion = new();

    public float speed = 1;

    /// <summary>The first that can be taken is.</summary>
    public List<AnimatorTransition> transitions = [];
}
