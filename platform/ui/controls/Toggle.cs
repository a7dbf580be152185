/*
 * Flips a boolean on a click or Enter, both of which reach Activate through Control. Setting IsOn
 * announces only real changes, and only after creation.
 */
namespace Kiln.Platform;

public class Toggle : Control
{
    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? mark;

    public Notification<bool> onChanged = new();

    [Authored]
    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (WasCreated) onChanged.Raise(value);
        }
    }

    protected override void Activate() => IsOn = !IsOn;

    protected override void DrawInterface() => mark.OrNull()?.SetActive(IsOn);
}
