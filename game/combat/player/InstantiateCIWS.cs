using Kiln.Variables;

/// <summary>
/// Mounts the close-in weapon. As a component it only removes its own object: stages ask for the weapon.
/// </summary>
public sealed class InstantiateCIWS : Component
{
    /// <summary>Mounts a new weapon from the global variable "PlayerCIWS" on the player's vehicle.</summary>
    public static void initCIWS()
    {
        SceneObject weapon = GlobalVariablesManager.Instance.Get("PlayerCIWS")!.Get<SceneObject>()!.Copy();
        var vehicle = Player.instance.currentUnit.OrNull() as GroundUnit;
        Log.Info(vehicle == null ? "CIWS NOT READY" : "CIWS READY");
        vehicle?.SetCIWS(weapon);
    }

    protected override void FirstFrame() => SceneObject.Destroy();
}
