/// <summary>Patrols between points with its object's navigation agent.</summary>
public class TankMove : Component
{
    const float Arrived = 0.5f;

    public Transform?[] points = [];
    public bool RandomMove;

    int destPoint;
    NavigationAgent? agent;

    public void GotoNextPoint()
    {
        // Moves on once the agent is sent, so destPoint names the point after the present goal.
        // With 3 points, 2 wraps to 0.
        if (SetOut()) destPoint = (destPoint + 1) % points.Length;
    }

    public void GotoNextPointRandom()
    {
        if (SetOut()) destPoint = Dice.Range(0, points.Length);
    }

    protected override void FirstFrame()
    {
        agent = Require<NavigationAgent>();
        agent.brakesAtEnd = false;
        GoOn();
    }

    protected override void EveryFrame()
    {
        if (agent?.RemainingDistance < Arrived) GoOn();
    }

    void GoOn()
    {
        if (RandomMove) GotoNextPointRandom();
        else GotoNextPoint();
    }

    bool SetOut()
    {
        // False for an empty list keeps the callers from a remainder by zero.
        if (points.Length == 0) return false;
        // A missing point sets no goal, yet true still moves the index past it.
        if (points[destPoint].OrNull() is { } point) agent?.GoTo(point.Position);
        return true;
    }
}
