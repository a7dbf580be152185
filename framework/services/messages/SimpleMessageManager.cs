/*
 * Runs one text panel, copied from a template in OnCreate, through two animator triggers and an
 * open flag. ShowText fills the label and opens the panel at once; HideText only clears the flag
 * and leaves the closing to a delayed routine. A text shown within that delay therefore replaces
 * the old one with no closing animation in between.
 */
using System.Collections;

namespace Kiln.Messages;

/// <summary>The one text panel of a scene.</summary>
public sealed class SimpleMessageManager : Singleton<SimpleMessageManager>
{
    const string CANVAS_ASSET_PATH = "Kiln/Messages/SimpleMessage";

    /// <summary>Game seconds in which another message may follow without the panel closing.</summary>
    const float HideDelay = 0.1f;

    static int ANIMATOR_HASH_SHOW = -1;
    static int ANIMATOR_HASH_HIDE = -1;
    static int ANIMATOR_HASH_OPEN = -1;
    static bool MESSAGE_STATE_OPEN;

    Animator? messageAnimator;
    Label? text;

    public void ShowText(string text, Color color)
    {
        if (this.text == null) throw new InvalidOperationException("The simple message's template has no label");
        (this.text.text, this.text.color) = (text, color);
        // Set before Animate, which copies this flag into the animator's bool.
        MESSAGE_STATE_OPEN = true;
        Animate(ANIMATOR_HASH_SHOW);
    }

    public void HideText()
    {
        MESSAGE_STATE_OPEN = false;
        StartRoutine(HideTextDelayed());
    }

    protected override bool ShouldNotDestroyOnLoad() => false;

    protected override void OnCreate()
    {
        EventSystemManager.Instance.Wakeup();
        ANIMATOR_HASH_SHOW = Animator.Hash("Show");
        ANIMATOR_HASH_HIDE = Animator.Hash("Hide");
        ANIMATOR_HASH_OPEN = Animator.Hash("IsOpen");

        SceneObject panel =
            (DatabaseGeneral.Load().prefabSimpleMessage ?? Content.Load<Template>(CANVAS_ASSET_PATH)).Copy(Transform);
        messageAnimator = panel.GetInChildren<Animator>();
        text = panel.GetInChildren<Label>();
    }

    IEnumerator HideTextDelayed()
    {
        yield return Wait.Seconds(HideDelay);
        // A hide at 5.00 checks at about 5.10; a ShowText at 5.05 has set the flag again, so the
        // panel stays open.
        if (!MESSAGE_STATE_OPEN) Animate(ANIMATOR_HASH_HIDE);
    }

    void Animate(int trigger)
    {
        if (messageAnimator == null)
            throw new InvalidOperationException("The simple message's template has no animator");
        messageAnimator.SetTrigger(trigger);
        messageAnimator.SetBool(ANIMATOR_HASH_OPEN, MESSAGE_STATE_OPEN);
    }
}
