/// <summary>A following rig that also turns about its own origin.</summary>
public abstract class PivotRig : FollowRig
{
    [RunTime]
    public Vector3 m_LastTargetPosition;
}
