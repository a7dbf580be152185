namespace Kiln.Platform;

/// <summary>Something that the pointer can press and the keyboard can reach.</summary>
public partial class Control : Element, IPointerListener
{
    bool isHovered;
    bool isHeld;

    public bool interactable = true;

    /// <summary>Whether it can have the keyboard's focus.</summary>
    public bool navigable = true;

    /// <summary>In place of the canvas's.</summary>
    public SoundClip? clickSound;

    public bool HasFocus => Focus.Current == SceneObject;

    /// <summary>Active and interactable, with no group above that says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (Transform? at = Transform; at != null; at = at.Parent)
                if (at.SceneObject.Get<ControlGroup>() is { Enabled: true, interactable: false }) return false;
            return interactable && IsActiveAndEnabled;
        }
    }

    public virtual void WhenPointed(PointerEvent pointer)
    {
        if (pointer.Gesture is Gesture.Enter or Gesture.Leave) Hover(pointer);
        else if (pointer.Take(Gesture.Press)) Hold();
        else if (pointer.Take(Gesture.Release)) isHeld = false;
        else if (pointer.Take(Gesture.Click)) Use();
    }

    /// <summary>What Enter does: the same as a click, with a moment of the pressed look.</summary>
    public void Submit()
    {
        if (IsUsable) pressedUntil = Clock.Unscaled + fadeDuration;
        Use();
    }

    /// <summary>The control's purpose, for a click or for Enter. Only a usable control is asked.</summary>
    protected virtual void Activate() { }

    /// <summary>Offers an arrow key to the control before it moves the focus.</summary>
    protected internal virtual bool Nudge(Vector2 direction) => false;

    internal void TakeFocusByKey()
    {
        Focus.Current = SceneObject;
        SceneObject.GetInParents<Scroller>()?.Reveal(Box);
        PlayMove();
    }

    void Hover(PointerEvent pointer)
    {
        isHovered = pointer.Gesture == Gesture.Enter;
        if (isHovered && IsUsable && pointer.Delta != Vector2.Zero && !Device.IsMobile) PlayMove();
    }

    void Hold()
    {
        isHeld = IsUsable;
        if (isHeld && navigable) Focus.Current = SceneObject;
    }

    void Use()
    {
        if (!IsUsable) return;
        Canvas? canvas = SceneObject.GetInParents<Canvas>();
        Interface.Play(clickSound ?? canvas?.clickSound, canvas?.soundGroup);
        Activate();
    }

    void PlayMove()
    {
        if (SceneObject.GetInParents<Canvas>() is { } canvas) Interface.Play(canvas.moveSound, canvas.soundGroup);
    }
}
