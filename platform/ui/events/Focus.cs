namespace Kiln.Platform;

/// <summary>
/// The keyboard's place in the interface: arrows and Tab move it, Enter acts on it, Escape backs out.
/// </summary>
public static class Focus
{
    const float FirstRepeat = 0.4f;
    const float Repeat = 0.09f;

    static View? view;
    static float nextRepeat;

    public static SceneObject? Current { get => field.OrNull(); set; }

    static Control? Control => Current?.Get<Control>();

    internal static void Update()
    {
        try
        {
            FollowViews();
            ReadKeys();
        }
        catch (Exception error)
        {
            Log.Exception(error, Current);
        }
    }

    /// <summary>The front view has the focus: where it left it, else on its main choice.</summary>
    static void FollowViews()
    {
        if (view != Views.Front)
        {
            view = Views.Front;
            Current = view?.LastFocus;
        }
        if (Current is not { IsActive: true })
            Current = view?.firstSelected is { } first ? FirstWithin(first) ?? FirstWithin(view.SceneObject) : null;
        view?.LastFocus = Current;
    }

    static SceneObject? FirstWithin(SceneObject item)
    {
        foreach (Control control in Interface.Controls)
            if (CanReach(control) && control.Transform.IsWithin(item.Transform)) return control.SceneObject;
        return null;
    }

    static void ReadKeys()
    {
        if (Control is TextField { IsUsable: true } field && field.Type()) return;

        if (Input.WasPressed(Key.Escape)) view?.GoBack();
        else if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.KeypadEnter)) Control?.Submit();
        else if (Input.WasPressed(Key.Tab)) Cycle(Input.IsHeld(Key.LeftShift) || Input.IsHeld(Key.RightShift) ? -1 : 1);
        else if (Repeats(Key.Left)) Move(-Vector2.UnitX);
        else if (Repeats(Key.Right)) Move(Vector2.UnitX);
        else if (Repeats(Key.Up)) Move(Vector2.UnitY);
        else if (Repeats(Key.Down)) Move(-Vector2.UnitY);
    }

    /// <summary>True when a key goes down, and again and again while it is held.</summary>
    internal static bool Repeats(Key key)
    {
        bool isFresh = Input.WasPressed(key);
        if (!isFresh && !(Input.IsHeld(key) && Clock.Unscaled >= nextRepeat)) return false;
        nextRepeat = Clock.Unscaled + (isFresh ? FirstRepeat : Repeat);
        return true;
    }

    static void Move(Vector2 direction)
    {
        if (Control is not { } from || (from.IsUsable && from.Nudge(direction))) return;
        Control? best = null;
        float least = float.MaxValue;
        foreach (Control control in Interface.Controls)
        {
            if (control == from || !CanReach(control)) continue;
            float cost = Cost(from.Box.ScreenRect, control.Box.ScreenRect, direction);
            if (cost < least) (best, least) = (control, cost);
        }
        best?.TakeFocusByKey();
    }

    /// <summary>
    /// How poor a step from one rectangle to another is: the gap ahead, and far more the gap sideways. Whatever lies
    /// straight ahead comes before anything off to the side, however near, as the eye would go along a row.
    /// </summary>
    static float Cost(Rect from, Rect to, Vector2 direction)
    {
        const float OffTheLine = 100_000;
        int along = direction.X != 0 ? 0 : 1;
        Vector2 step = to.Centre - from.Centre;
        if (Vector2.Dot(step, direction) < MathF.Max(from.Size[along], to.Size[along]) / 2) return float.MaxValue;
        Vector2 gap = Vector2.Max(Vector2.Abs(step) - (from.Size + to.Size) / 2, Vector2.Zero);
        float aside = gap[1 - along] > 0 ? OffTheLine : 0;
        return aside + gap[along] + 4 * gap[1 - along] + 0.1f * MathF.Abs(step[1 - along]);
    }

    static void Cycle(int step)
    {
        List<Control> reachable = Interface.Controls.FindAll(CanReach);
        if (reachable.Count == 0) return;
        int place = Control is { } from ? reachable.IndexOf(from) : -1;
        reachable[place < 0 ? 0 : (place + step + reachable.Count) % reachable.Count].TakeFocusByKey();
    }

    static bool CanReach(Control control) =>
        control is { navigable: true, IsUsable: true }
            && (view is not { IsModal: true } || control.Transform.IsWithin(view.Transform));
}
