public sealed partial class Vantor
{
    /// <summary>The aircraft's route, and its place on it.</summary>
    public sealed class Wypoint
    {
        /// <summary>The object whose children are the waypoints.</summary>
        public SceneObject? WaypointBase;

        /// <summary>The current waypoint.</summary>
        [RunTime]
        public Transform? waypointmp;

        [RunTime]
        public Transform[] waypoints = [];

        [RunTime]
        public Vector3 WaypointPosition;

        [RunTime]
        public float WayDistance;

        [RunTime]
        public int currentWaypoint;

        /// <summary>A waypoint counts as reached within this distance.</summary>
        public float NextWayDistance = 10;
    }
}
