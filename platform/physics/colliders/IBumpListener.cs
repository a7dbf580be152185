namespace Kiln.Platform;

/// <summary>
/// An enabled component that hears of all that the <see cref="CapsuleController"/> of its object runs into.
/// </summary>
public interface IBumpListener
{
    /// <summary>At the end of the move, when the controller's velocity is up to date. The ground counts too.</summary>
    void WhenBumped(Hit hit);
}
