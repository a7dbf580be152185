public sealed partial class Vantor
{
    /// <summary>Without a route of its own, the aircraft takes the scene's.</summary>
    public void FindClosestWaypoint() =>
        Waypoint.WaypointBase = Waypoint.WaypointBase.OrNull() ?? Scenes.FindTagged("Waypoint");

    /// <summary>Makes the nearest waypoint the current one.</summary>
    public void FindNearWay()
    {
        Vector3 position = Transform.Position;
        if (Waypoint.waypoints.MinBy(point => Vector3.DistanceSquared(point.Position, position)) is { } nearest)
            HeadFor(nearest);
    }

    void PrepareRoute()
    {
        FindClosestWaypoint();
        if (Waypoint.WaypointBase == null) return;
        Waypoint.waypoints = Waypoint.WaypointBase.Transform.Children.ToArray();
        FindNearWay();
    }

    void SteerAlongRoute()
    {
        if (AirInfo.mode != Mode.Waypoint || !Waypoint.waypointmp.Exists()) return;
        Settings.PositionTarget = Waypoint.waypointmp.Position;
        Waypoint.WayDistance = Vector3.Distance(Transform.Position, Settings.PositionTarget);
    }

    /// <summary>Steps past the waypoints that count as reached, but never further than one lap.</summary>
    void AdvanceRoute()
    {
        int count = Waypoint.waypoints.Length;
        if (AirInfo.mode != Mode.Waypoint || !Waypoint.waypointmp.Exists() || count < 2) return;

        int next = Waypoint.currentWaypoint;
        for (int lapEnd = next + count; Waypoint.NextWayDistance > Waypoint.WayDistance; next++)
        {
            // Leaving the first waypoint skips one, which only shows when the route has just wrapped round to it.
            if (Waypoint.currentWaypoint == 0) next++;
            if (next > lapEnd) return;
            HeadFor(Waypoint.waypoints[next % count]);
            Waypoint.WayDistance = Vector3.Distance(Transform.Position, Waypoint.WaypointPosition);
        }
    }

    void HeadFor(Transform point) =>
        (Waypoint.waypointmp, Waypoint.currentWaypoint, Waypoint.WaypointPosition) =
            (point, point.SiblingIndex, point.Position);
}
