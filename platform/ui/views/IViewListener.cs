namespace Kiln.Platform;

/// <summary>
/// A component on a view, or beneath it, that hears the view being switched, before any transition plays.
/// </summary>
public interface IViewListener
{
    void WhenShown() { }

    void WhenHidden() { }
}
