namespace Kiln.Stats;

/// <summary>A state that an object can be in several times over, for a while or until it is removed.</summary>
public sealed partial class StatusEffect : Definition
{
    public enum Type { Positive, Negative, Other }

    public Type type;
    public bool hasDuration;

    /// <summary>Seconds of game time.</summary>
    public float duration = 60;

    /// <summary>One entry more than this ends the oldest.</summary>
    public int maxStack = 1;

    public IActionsList? actionsOnStart;

    /// <summary>Starts again whenever it has ended.</summary>
    public IActionsList? actionsWhileActive;

    public IActionsList? actionsOnEnd;
}
