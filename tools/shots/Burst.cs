namespace Kiln.Tools;

/// <summary>Times the player's fire, so that a picture shows tracers all the way to their target.</summary>
sealed class Burst
{
    const float FullSeconds = 0.6f;

    float began;

    /// <summary>Ask in every frame.</summary>
    public bool IsFull()
    {
        if (!Player.instance._inputFiring) began = Clock.Time;
        return Clock.Time - began >= FullSeconds;
    }
}
