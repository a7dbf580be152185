namespace Kiln.Platform;

/// <summary>The calls that a component can receive. Those before <see cref="Created"/> recur.</summary>
enum Hook
{
    PhysicsStep,
    EveryFrame,
    Animate,
    AfterAnimation,
    AfterFrame,
    DrawInterface,
    Created,
    Enabled,
    FirstFrame,
    Reparented,
    Disabled,
    Destroyed,
    Quitting,
}
