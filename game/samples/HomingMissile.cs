/// <summary>Flies at the object with a tag, and straight on once it has come close or the object is gone.</summary>
public class HomingMissile : Component
{
    public float speed = 15;

    /// <summary>Radians a second.</summary>
    public float rotationSpeed;

    /// <summary>Within this distance it stops following.</summary>
    public float focusDistance = 5;

    public Transform? target;
    public bool isFollowingTarget = true;
    public string targetTag = "";

    public string enterTagPls =
        "Please enter the tag of the object you'd like to target, in the field 'Target Tag' in the Inspector.";

    /// <summary>
    /// Whether it flies where its nose points and has to turn that, rather than going straight for the target.
    /// </summary>
    public bool faceTarget;

    Vector3 tempVector;

    protected override void FirstFrame()
    {
        if (targetTag == "") Log.Error(enterTagPls, this);
        else target = Scenes.FindTagged(targetTag)?.Transform;
        tempVector = Transform.Forward;
    }

    protected override void EveryFrame()
    {
        if (targetTag == "")
        {
            Log.Error(enterTagPls, this);
            return;
        }

        Vector3 way = target.Exists() ? target.Position - Transform.Position : Vector3.Zero;
        if (!target.Exists() || way.Length() < focusDistance) isFollowingTarget = false;
        if (faceTarget) FlyNoseFirst(way);
        else FlyStraight(way);
    }

    void FlyNoseFirst(Vector3 way)
    {
        Vector3 turned = Transform.Forward.TurnedTowards(way, rotationSpeed * Maths.ToDegrees * Clock.Delta);
        Transform.MoveLocally(Vector3.Forward * (speed * Clock.Delta));
        if (isFollowingTarget) Transform.Forward = turned;
    }

    void FlyStraight(Vector3 way)
    {
        if (isFollowingTarget) tempVector = way.Normalized;
        Transform.Position +=
            isFollowingTarget ? way.ClampedTo(speed * Clock.Delta) : tempVector * (speed * Clock.Delta);
    }
}
