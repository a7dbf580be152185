using Kiln.Characters;

namespace Kiln.Behavior;

/// <summary>
/// Sees a target that is near enough, within the field of view, and the first thing that a ray to it hits.
/// </summary>
public sealed class PerceptronSight : PerceptronBase
{
    public const float DEFAULT_FOV = 114;
    public const float DEFAULT_DISTANCE = 100;

    Transform? eyes;

    /// <summary>A character's head, or else the observer itself.</summary>
    public static Transform GetEyes(Perception perception) =>
        perception.Get<CharacterAnimator>()?.GetHeadTransform() ?? perception.Transform;

    /// <summary>For a tracked target, what the last physics step found; any other is tested now.</summary>
    public bool CanSee(SceneObject? target) =>
        target.Exists()
        && (trackers.GetValueOrDefault(target)?.GetState() ?? CheckCanSee(target, Tracker.MiddleOf(target)));

    public bool CheckCanSee(SceneObject target) => CheckCanSee(target, target.Transform.Position);

    public bool CheckCanSee(SceneObject target, Vector3 point)
    {
        if (!eyes.Exists()) eyes = GetEyes(perception);
        Vector3 way = point - eyes.Position;
        var ray = new Ray(eyes.Position, way);
        return way.Length() <= perception.visionDistance
            && Vector3.Angle(perception.Transform.Forward, way) <= perception.fieldOfView / 2
            && Physics.CastRay(ray, out Hit hit, perception.visionDistance, perception.sightLayerMask, volumes: false)
            && hit.Collider.SceneObject == target;
    }

    // By index, for a listener may begin to track another target.
    public override void PhysicsTick()
    {
        for (int i = 0; i < trackers.Count; i++)
        {
            (SceneObject target, Tracker tracker) = trackers.GetAt(i);
            if (!target.Exists()) continue;
            tracker.UpdateMemory();
            tracker.SetState(CheckCanSee(target, tracker.GetPosition()));
        }
        for (int i = trackers.Count - 1; i >= 0; i--)
        {
            (SceneObject target, Tracker tracker) = trackers.GetAt(i);
            if (target.Exists()) continue;
            tracker.SetState(false);
            trackers.RemoveAt(i);
        }
    }
}
