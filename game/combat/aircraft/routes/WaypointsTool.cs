/// <summary>Lists an object's children as waypoints.</summary>
public sealed class WaypointsTool : Component
{
    public Color color = new(0, 1, 0, 0.5f);

    [RunTime]
    public Transform[] waypoints = [];

    /// <inheritdoc cref="WayRoad.Next"/>
    public void Next() { }

    protected override void FirstFrame() => waypoints = Transform.Children.ToArray();
}
