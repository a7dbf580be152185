/*
 * Plays one clip, painting from Time - seconds because Play has already advanced Time.
 */
namespace Kiln.Platform;

public sealed class ClipNode(AnimationClip clip) : AnimationNode
{
    public AnimationClip Clip { get; } = clip;

    private protected override void Paint(Pose pose, float seconds, float weight) =>
        pose.Paint(Clip, Time - seconds, Time, weight);
}
