/// <summary>A closed route. Its children, in order, are the waypoints.</summary>
public sealed class WayRoad : Component
{
    public Color colorRoad = new(0, 1, 0, 0.5f);
    public bool ShowLabels;
    public bool ShowLines;

    [RunTime]
    public Transform[] waypoints = [];

    /// <summary>Does nothing: each aircraft keeps its own place on the route.</summary>
    public void Next() { }

    protected override void FirstFrame()
    {
        waypoints = Transform.Children.ToArray();
        Next();
    }
}
