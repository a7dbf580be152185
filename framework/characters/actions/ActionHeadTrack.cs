/*
 * Turns a character's head to an object, or frees it again. A character without a head tracker is
 * left alone, and the target and speed are read only when tracking.
 */
namespace Kiln.Characters;

public sealed class ActionHeadTrack : CharacterAction
{
    public enum TrackState { TrackTarget, Untrack }

    public TrackState trackState;
    public TargetGameObject trackTarget = new();

    /// <summary>Seconds in which the head settles on its target.</summary>
    public float speed = 0.5f;

    protected override void Apply(Character subject, SceneObject? invoker)
    {
        if (trackState == TrackState.Untrack) subject.GetHeadTracker()?.Untrack();
        else subject.GetHeadTracker()?.Track(trackTarget.GetTransform(invoker), speed);
    }
}
