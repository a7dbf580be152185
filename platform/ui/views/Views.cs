namespace Kiln.Platform;

/// <summary>Switches the scene's views by named events.</summary>
public static class Views
{
    public static event Action<string>? Sent;

    /// <summary>The view that has the keyboard: the last popup shown, else the last view.</summary>
    public static View? Front =>
        Shown.FindLast(static view => view is Popup) ?? (Shown is [.., View last] ? last : null);

    internal static List<View> Shown => field ??= [];

    /// <summary>Shows the views that name the event. Unless they are all overlays, the others are hidden.</summary>
    public static void Send(string eventName)
    {
        List<View> all = Scenes.FindComponents<View>(includeInactive: true).FindAll(view => view is not Popup);
        List<View> coming = all.FindAll(view => view.showOn.Contains(eventName));
        bool replaces = coming.Exists(view => !view.isOverlay);

        foreach (View view in all.Except(coming))
            if (replaces || view.hideOn.Contains(eventName)) view.Hide();
        foreach (View view in coming) view.Show();
        Sent?.Invoke(eventName);
    }
}
