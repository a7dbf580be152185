/// <summary>Drives from waypoint to waypoint until it is crippled, and then stands and smokes.</summary>
public class Tank : Destructible
{
    const float CrippledBelow = 30;

    public SceneObject?[] waypoints = [];

    /// <summary>How briskly it turns.</summary>
    public float rotSpeed = 5;

    public float speed = 5;

    /// <summary>How near to a waypoint counts as there, in metres.</summary>
    public float WPradius = 1;

    /// <summary>Whether it picks its waypoints by chance.</summary>
    public bool random;

    public bool wait;

    /// <summary>The index of the waypoint that it heads for.</summary>
    [RunTime]
    public float current;

    /// <summary>Where that waypoint is.</summary>
    [RunTime]
    public Vector3 currentAngles;

    float speedTmp;

    protected override float Fragility => 0.2f;

    protected override void FirstFrame()
    {
        current = random ? Dice.Range(0, waypoints.Length) : 0;
        if (wait) speed = 0;
        speedTmp = speed;
    }

    protected override void EveryFrame()
    {
        speed = wait ? 0 : speedTmp;
        wait |= Health < CrippledBelow;
        Smoke.OrNull()?.SetActive(Health < CrippledBelow);
        if (waypoints.Length > 0) Drive();
    }

    void Drive()
    {
        if (Vector3.Distance(Transform.Position, Waypoint()) < WPradius || !waypoints[(int)current].Exists())
            current = random ? Dice.Range(0, waypoints.Length) : (current + 1) % waypoints.Length;

        currentAngles = Waypoint();
        Vector3 way = (currentAngles - Transform.Position).Normalized;
        if (way != Vector3.Zero)
            Transform.Rotation = Maths.Slerp(Transform.Rotation, Quaternion.Facing(way), rotSpeed * Clock.Delta);
        Transform.Position = Maths.MoveTowards(Transform.Position, currentAngles, speed * Clock.Delta);
    }

    Vector3 Waypoint() => (waypoints[(int)current].OrNull()?.Transform ?? Transform).Position;
}
