namespace Kiln.Platform;

/// <summary>
/// Carries its object along a spline at an even speed, facing the way it goes. It stops at an open end.
/// </summary>
public sealed class SplineFollower : Component
{
    /// <summary>The part of a stretch that is short enough to count as straight.</summary>
    const float Stride = 1 / 64f;

    public Spline? spline;

    /// <summary>Metres a second.</summary>
    public float speed = 1;

    float place;

    protected override void EveryFrame()
    {
        if (!spline.Exists() || spline.Stretches == 0) return;
        float left = speed * Clock.Delta;
        for (float lap = place + spline.Stretches; left > 0 && place < lap;)
        {
            float length = Vector3.Distance(spline.At(place), spline.At(place + Stride));
            place += length > left ? Stride * left / length : Stride;
            left -= length;
        }
        place = spline.closed ? place % spline.Stretches : MathF.Min(place, spline.Stretches);
        Transform.Position = spline.At(place);
        Transform.LookAt(spline.At(place + Stride));
    }
}
