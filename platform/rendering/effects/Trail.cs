namespace Kiln.Platform;

/// <summary>A ribbon along the way that its object has come.</summary>
public sealed class Trail : Ribbon
{
    /// <summary>Seconds that a point lasts. At 0 there is no trail.</summary>
    public float time = 1;

    /// <summary>Metres between points.</summary>
    public float spacing = 4;

    readonly List<(Vector3 Position, float Time, float Mileage)> points = [];

    public override int PointCount => points.Count == 0 ? 0 : points.Count + 1;

    public override (Vector3 Position, float Along) PointAt(int index) => index == 0
        ? (Transform.Position, 0)
        : (points[^index].Position, Maths.InverseLerp(0, time, Clock.Time - points[^index].Time));

    public override float MileageAt(int index) => index > 0
        ? points[^index].Mileage
        : points[^1].Mileage + Vector3.Distance(points[^1].Position, Transform.Position);

    public void Clear() => points.Clear();

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Clear();
    }

    protected override void AfterFrame()
    {
        if (!Picture.IsWatched) return;

        // One point that has run out is kept, for the tail to fade towards.
        while (points.Count > 1 && Clock.Time - points[1].Time > time) points.RemoveAt(0);
        if (time <= 0) Clear();
        else if (points.Count == 0 || Vector3.Distance(points[^1].Position, Transform.Position) >= spacing)
            points.Add((Transform.Position, Clock.Time, points.Count == 0 ? 0 : MileageAt(0)));
    }
}
