namespace Kiln.Core;

/// <summary>A button whose notification carries its own object, to serve as the invoker of an action list.</summary>
public class ButtonActions : Control
{
    [Shorthand]
    public ButtonActionsEvent onClick = new();

    public void Press()
    {
        if (IsUsable) onClick.Raise(SceneObject);
    }

    protected override void WhenCreated() => EventSystemManager.Instance.Wakeup();

    protected override void Activate() => Press();

    public sealed class ButtonActionsEvent : Notification<SceneObject>;
}
