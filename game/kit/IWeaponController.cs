/// <summary>Owns the launchers below it, and fires the current one.</summary>
public class IWeaponController : Component
{
    public string[] TargetTag = ["Enemy"];

    /// <summary>Replaced by the launchers among the children, if there are any.</summary>
    public IWeaponLauncher?[] WeaponLists = [];

    public int CurrentWeapon;
    public bool ShowCrosshair;

    /// <summary>
    /// An index outside the list, or a launcher that is gone, gives null, so firing then does
    /// nothing.
    /// </summary>
    public IWeaponLauncher? GetCurrentWeapon() =>
        CurrentWeapon >= 0 && CurrentWeapon < WeaponLists.Length ? WeaponLists[CurrentWeapon].OrNull() : null;

    public void LaunchWeapon(int index)
    {
        CurrentWeapon = index;
        LaunchWeapon();
    }

    public void LaunchWeapon() => GetCurrentWeapon()?.Shoot();

    /// <summary>
    /// With three launchers the index runs 0, 1, 2, 0. An empty list leaves it at 0, which still
    /// finds no weapon.
    /// </summary>
    public void SwitchWeapon() => CurrentWeapon = CurrentWeapon + 1 < WeaponLists.Length ? CurrentWeapon + 1 : 0;

    protected override void WhenCreated()
    {
        if (SceneObject.GetAllInChildren<IWeaponLauncher>() is { Count: > 0 } launchers) WeaponLists = [.. launchers];
    }

    protected override void FirstFrame()
    {
        foreach (IWeaponLauncher? launcher in WeaponLists) launcher?.ShowCrosshair = ShowCrosshair;
    }

    protected override void EveryFrame()
    {
        // Set anew in each frame, so changing the index is all that a switch takes. A launcher put
        // away in mid-reload finishes only once it is in hand again.
        foreach (IWeaponLauncher? launcher in WeaponLists) launcher?.OnActive = launcher == GetCurrentWeapon();
    }
}
