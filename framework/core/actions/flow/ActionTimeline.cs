/*
 * Plays, pauses or stops a timeline player, and does nothing when the player is missing.
 */
namespace Kiln.Core;

public sealed class ActionTimeline : InstantAction
{
    public enum Operation { Play, Pause, Stop }

    [Shorthand]
    public TimelinePlayer? director;

    public Operation operation;

    protected override void Run(SceneObject? invoker)
    {
        if (!director.Exists()) return;
        // An operation other than Play and Pause falls through to Stop.
        if (operation == Operation.Play) director.Play();
        else if (operation == Operation.Pause) director.Pause();
        else director.Stop();
    }
}
