namespace Kiln.Tools;

enum GunnerKind
{
    /// <summary>Fights as a practised player would.</summary>
    Aim,

    /// <summary>Touches nothing.</summary>
    Idle,
}
