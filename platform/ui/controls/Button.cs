namespace Kiln.Platform;

public class Button : Control
{
    [Shorthand]
    public Notification onClick = new();

    /// <summary>An event for the views, sent after the click's calls.</summary>
    public string sends = "";

    protected override void Activate()
    {
        onClick.Raise();
        if (sends != "") Views.Send(sends);
    }
}
