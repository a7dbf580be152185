namespace Kiln.Platform;

public enum PushMode
{
    /// <summary>Newtons, for the length of one physics step.</summary>
    Force,

    /// <summary>Newton seconds.</summary>
    Impulse,

    /// <summary>Metres a second, whatever the mass.</summary>
    VelocityChange,

    /// <summary>Metres a second squared for the length of one physics step, whatever the mass.</summary>
    Acceleration,
}
