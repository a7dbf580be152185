namespace Kiln.Platform;

public sealed class AnimatorTransition
{
    public string to = "";

    /// <summary>All must hold.</summary>
    public List<AnimatorCondition> when = [];

    /// <summary>How many times the state's motion must have played first: 1 waits for its end.</summary>
    public float after;

    /// <summary>The length of the cross-fade.</summary>
    public float seconds;
}
