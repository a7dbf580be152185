/*
 * Fires, with the player as invoker, when the player's stay in the volume outlasts duration.
 */
namespace Kiln.Core;

public sealed class IgniterPlayerStayTimeout : PlayerVolumeIgniter
{
    /// <summary>Seconds of game time.</summary>
    [Shorthand]
    public float duration = 2;

    /// <summary>
    /// Entering and leaving update it; the calls in between test it.
    /// </summary>
    Stay stay;

    protected override void WhenPlayerEnters(SceneObject player) => stay.Enter();

    protected override void WhilePlayerStays(SceneObject player)
    {
        if (stay.Outlasts(duration)) ExecuteTrigger(player);
    }

    protected override void WhenPlayerLeaves(SceneObject player) => stay.Leave();
}
