namespace Brindle;

/// <summary>Swings its object round a world point.</summary>
public class SpinningAround : Component
{
    public bool isActive = true;
    public float factor = 1;

    /// <summary>The axis; its length is degrees a second.</summary>
    public Vector3 angularSpeed;

    public Vector3 worldPos;

    protected override void EveryFrame()
    {
        if (isActive) Transform.TurnAround(worldPos, angularSpeed, factor * angularSpeed.Length() * Clock.Delta);
    }
}
