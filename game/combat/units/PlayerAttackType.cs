/// <summary>
/// A unit starts as Sniping, the zero value, unless playerAttackType is set.
/// </summary>
public enum PlayerAttackType
{
    Sniping,
    MachineGun,
}
