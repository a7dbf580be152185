namespace Kiln.Tools;

enum GunnerKind
{
    /// <summary>Fights as a practised player would, who knows where each aircraft can be hurt.</summary>
    Aim,

    /// <summary>Fights as a new player would, at the middle of each aircraft.</summary>
    Person,

    /// <summary>Touches nothing.</summary>
    Idle,
}
