/*
 * Copies a bubble template onto a target, fills in its label, turns it to the camera and removes
 * it after a time. Show does the setting up and then starts Expire on CoroutinesManager, so that
 * the bubble's removal does not hang on whoever asked for it.
 */
using System.Collections;

namespace Kiln.Messages;

/// <summary>Text bubbles over objects. They keep to real time, so they go even while the game is paused.</summary>
public static class FloatingMessageManager
{
    const string CANVAS_ASSET_PATH = "Kiln/Messages/FloatingMessage";
    const float TRANSITION_TIME = 0.3f;

    static int ANIMATOR_HASH_CLOSE = -1;

    /// <param name="offset">In the target's own frame.</param>
    public static void Show(string message, Color color, Transform target, Vector3 offset, float duration)
    {
        EventSystemManager.Instance.Wakeup();
        ANIMATOR_HASH_CLOSE = Animator.Hash("Close");

        // The template from the general settings comes first, and the built-in asset serves when
        // none is set.
        SceneObject bubble =
            (DatabaseGeneral.Load().prefabFloatingMessage ?? Content.Load<Template>(CANVAS_ASSET_PATH)).Copy(target);
        bubble.Transform.LocalPosition = offset;
        if (bubble.GetInChildren<Label>() is { } label) (label.text, label.color) = (message, color);
        else Log.Error("The floating message's template has no label", bubble);
        FaceCamera(bubble);
        CoroutinesManager.Instance.StartRoutine(Expire(bubble, duration));
    }

    static void FaceCamera(SceneObject bubble)
    {
        SceneCamera? camera = HookCamera.Camera ?? Scenes.FindComponent<SceneCamera>();
        bubble.Get<Canvas>()?.camera = camera;
        // The hooked camera is preferred; with no camera at all, the bubble keeps its own
        // orientation.
        if ((HookCamera.Instance?.Transform ?? camera?.Transform) is { } eye)
            bubble.Get<LookAtConstraint>()?.Watch(eye);
    }

    static IEnumerator Expire(SceneObject bubble, float duration)
    {
        // The closing animation counts towards the duration: for 2 seconds, it waits 1.7, triggers
        // the close and waits the last 0.3.
        yield return Wait.UnscaledSeconds(duration - TRANSITION_TIME);
        bubble.GetInChildren<Animator>()?.SetTrigger(ANIMATOR_HASH_CLOSE);
        yield return Wait.UnscaledSeconds(TRANSITION_TIME);
        // The bubble may have been destroyed during the waits, for instance along with its target.
        bubble.OrNull()?.Destroy();
    }
}
