/*
 * Switches the player to another input scheme. The button is written only for pointer schemes and
 * the inversion only for side-scrolling ones, so any other switch leaves the player's earlier
 * values as they were.
 */
using static Kiln.Characters.PlayerCharacter;

namespace Kiln.Characters;

public sealed class ActionPlayerMovementInput : InstantAction
{
    [Shorthand]
    public INPUT_TYPE inputType = INPUT_TYPE.Directional;

    public MOUSE_BUTTON mouseButton = MOUSE_BUTTON.LeftClick;
    public bool invertAxis;

    protected override void Run(SceneObject? invoker)
    {
        if (HookPlayer.Instance?.Get<PlayerCharacter>() is not { } player) return;
        player.inputType = inputType;
        if (inputType is INPUT_TYPE.PointAndClick or INPUT_TYPE.FollowPointer) player.mouseButtonMove = mouseButton;
        if (inputType is INPUT_TYPE.SideScrollX or INPUT_TYPE.SideScrollZ) player.invertAxis = invertAxis;
    }
}
