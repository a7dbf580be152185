namespace Kiln.Platform;

/// <summary>A screen of the interface. Its object is active from when it is shown until it has faded out.</summary>
public class View : Element
{
    float presence;

    /// <summary>Events of <see cref="Views.Send"/>.</summary>
    public string[] showOn = [], hideOn = [];

    /// <summary>Any other view that is active when its scene begins is hidden in its first frame.</summary>
    public bool startsShown;

    /// <summary>Lies over the views that are shown and leaves them so; the keyboard stays within it.</summary>
    public bool isOverlay;

    /// <summary>The control that opens with the focus, or an object whose first usable control does.</summary>
    public SceneObject? firstSelected;

    /// <summary>The button that Escape presses.</summary>
    public Button? backButton;

    /// <summary>The event that Escape sends, where there is no such button.</summary>
    public string backEvent = "";

    /// <summary>Real seconds to come in; going takes half as long.</summary>
    public float duration = 0.2f;

    /// <summary>The offset and the scale that it comes in from.</summary>
    public Vector2 slide;

    /// <inheritdoc cref="slide"/>
    public float zoom = 1;

    public Notification onShown = new(), onHidden = new();

    public bool IsShown { get; private set; }

    internal virtual bool IsModal => isOverlay;

    internal SceneObject? LastFocus { get; set; }

    public void Show()
    {
        if (IsShown) return;

        // Caught on its way out, it starts afresh all the same.
        if (presence > 0) SceneObject.SetActive(false);
        (IsShown, LastFocus) = (true, null);
        Views.Shown.Add(this);
        SceneObject.SetActive(true);
        foreach (IViewListener listener in SceneObject.GetAllInChildren<IViewListener>()) listener.WhenShown();
        onShown.Raise();
    }

    public void Hide()
    {
        if (IsShown)
        {
            Withdraw();
            foreach (IViewListener listener in SceneObject.GetAllInChildren<IViewListener>()) listener.WhenHidden();
            onHidden.Raise();
        }
        if (presence == 0 && !IsShown) Vanish();
    }

    protected virtual void Vanish() => SceneObject.SetActive(false);

    protected override void FirstFrame()
    {
        if (startsShown) Show();
        else if (!IsShown) Vanish();
    }

    protected override void AfterFrame()
    {
        float step = duration > 0 ? Clock.UnscaledDelta / duration : 1;
        presence = Maths.Clamp01(presence + (IsShown ? step : -2 * step));
        if (presence == 0 && !IsShown) Vanish();
    }

    protected override void WhenDestroyed() => Withdraw();

    internal void GoBack()
    {
        if (backButton.Exists()) backButton.Submit();
        else if (backEvent != "") Views.Send(backEvent);
    }

    internal override void Affect(ref Appearance appearance)
    {
        float away = (1 - presence) * (1 - presence);
        appearance.Opacity *= 1 - away;
        appearance.Shift += slide * away;
        appearance.Swell *= Maths.Lerp(1, zoom, away);
        appearance.IsPresent &= IsShown;
    }

    void Withdraw()
    {
        IsShown = false;
        Views.Shown.Remove(this);
    }
}
