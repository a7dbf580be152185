/*
 * Fires as the player enters the volume, with the player as invoker.
 */
namespace Kiln.Core;

public sealed class IgniterPlayerEnter : PlayerVolumeIgniter
{
    protected override void WhenPlayerEnters(SceneObject player) => ExecuteTrigger(player);
}
