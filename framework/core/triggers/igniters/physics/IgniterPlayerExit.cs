/*
 * Fires as the player leaves the volume, with the player as invoker.
 */
namespace Kiln.Core;

public sealed class IgniterPlayerExit : PlayerVolumeIgniter
{
    protected override void WhenPlayerLeaves(SceneObject player) => ExecuteTrigger(player);
}
