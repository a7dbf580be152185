namespace Kiln.Core;

/// <summary>A key that is pressed while the player is in the volume.</summary>
public sealed class IgniterPlayerEnterPressKey : PlayerVolumeIgniter
{
    [Shorthand]
    public Key keyCode = Key.E;

    bool playerInside;

    protected override void WhenPlayerEnters(SceneObject player) => playerInside = true;

    protected override void WhenPlayerLeaves(SceneObject player) => playerInside = false;

    protected override void EveryFrame()
    {
        if (playerInside && Input.WasPressed(keyCode) && HookPlayer.Instance is { } player)
            ExecuteTrigger(player.SceneObject);
    }
}
