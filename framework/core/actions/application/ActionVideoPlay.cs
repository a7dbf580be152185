/*
 * Plays, pauses or stops a video player, and does nothing when the player is missing.
 */
namespace Kiln.Core;

public sealed class ActionVideoPlay : InstantAction
{
    public enum Option { Play, Pause, Stop }

    [Shorthand]
    public VideoPlayer? videoPlayer;

    public Option option;

    protected override void Run(SceneObject? invoker)
    {
        if (!videoPlayer.Exists()) return;
        // An option other than Play and Pause falls through to Stop.
        if (option == Option.Play) videoPlayer.Play();
        else if (option == Option.Pause) videoPlayer.Pause();
        else videoPlayer.Stop();
    }
}
