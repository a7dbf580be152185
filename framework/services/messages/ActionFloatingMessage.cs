/*
 * Says its message in a bubble over the target, through FloatingMessageManager; when the target
 * yields no transform, it returns an empty routine and shows nothing.
 */
using System.Collections;

namespace Kiln.Messages;

/// <summary>Stopping it leaves the bubble to run its course.</summary>
public class ActionFloatingMessage : MessageAction
{
    public TargetGameObject target = new();
    public Vector3 offset = new(0, 2, 0);

    protected override IEnumerator Run(SceneObject? invoker) => target.GetTransform(invoker) is { } speaker
        ? Say(text => FloatingMessageManager.Show(text, color, speaker, offset, time))
        : Array.Empty<object>().GetEnumerator();
}
