/// <summary>Measures how fast its object climbs, whatever moves it: its body, or a hand on its transform.</summary>
public class ClimbMeter : Component
{
    /// <summary>Seconds over which the reading settles, so that one uneven frame does not make it flicker.</summary>
    const float Settling = 0.25f;

    /// <summary>Metres a second; below zero while it sinks.</summary>
    public float climb;

    float? lastHeight;

    protected override void EveryFrame()
    {
        float height = Transform.Position.Y;
        if (lastHeight is { } last && Clock.Delta > 0)
            climb = Maths.Lerp(climb, (height - last) / Clock.Delta, Clock.Delta / Settling);
        lastHeight = height;
    }
}
