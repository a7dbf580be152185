using Kiln.Variables;

/// <summary>Gives the player a vehicle on the scene's first frame, and removes its own object.</summary>
public sealed class InstantiatePlayerWeapon : Component
{
    /// <summary>Replaces the player's vehicle by a new one from the global variable "PlayerVehicle".</summary>
    public static void initPlayer()
    {
        SceneObject vehicle = GlobalVariablesManager.Instance.Get("PlayerVehicle")!.Get<SceneObject>()!.Copy();
        vehicle.Name = "Player";
        Unit unit = vehicle.Require<Unit>();
        unit.SetAsPlayer(deletePrevious: true);
        unit.resetPhysics(Corvane.Instance.WorldCenter, Quaternion.Identity);
    }

    protected override void FirstFrame()
    {
        initPlayer();
        SceneObject.Destroy();
    }
}
