namespace Kiln.Platform;

public partial class Control
{
    const float DisabledOpacity = 0.4f;

    float pressedUntil;
    float hovering, pressing, disabling, focusing;
    ControlState shownState;

    public ControlTransition transition;

    /// <summary>What shows the state; the object's own panel when left out.</summary>
    public Panel? target;

    /// <summary>Laid over the target, as strongly as its alpha says.</summary>
    public Color hoveredColor = new(1, 1, 1, 0.16f), pressedColor = new(0, 0, 0, 0.25f);

    /// <summary>Of the ring around the target while the control has the focus.</summary>
    public Color focusColor = Color.White;

    public Sprite? hoveredSprite;
    public Sprite? pressedSprite;

    public float pressedScale = 0.97f;

    /// <summary>Real seconds from one look to the next.</summary>
    public float fadeDuration = 0.1f;

    /// <summary>Keeps the pressed look on, as for both ends of a drag.</summary>
    public bool IsHighlighted { get; set; }

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : (isHeld && isHovered) || IsHighlighted || Clock.Unscaled < pressedUntil ? ControlState.Pressed
        : (isHovered && !Device.IsMobile) || isHeld ? ControlState.Hovered
        : ControlState.Normal;

    internal override void Affect(ref Appearance appearance)
    {
        ControlState state = State;
        Fade(ref hovering, state == ControlState.Hovered);
        Fade(ref pressing, state == ControlState.Pressed);
        Fade(ref disabling, state == ControlState.Disabled);
        Fade(ref focusing, HasFocus && !Device.IsMobile);

        Panel? panel = target.OrNull() ?? Get<Panel>();
        panel?.Ring = focusColor with { A = focusColor.A * focusing };
        if (transition == ControlTransition.Tint) Tint(panel, ref appearance);
        else if (state != shownState) Announce(panel, shownState = state);
    }

    void Tint(Panel? panel, ref Appearance appearance)
    {
        panel?.Wash = Color.Lerp(hoveredColor with { A = hoveredColor.A * hovering }, pressedColor, pressing);
        appearance.Swell *= Maths.Lerp(1, pressedScale, pressing);
        appearance.Opacity *= Maths.Lerp(1, DisabledOpacity, disabling);
    }

    void Announce(Panel? panel, ControlState state)
    {
        if (transition == ControlTransition.Sprite)
            panel?.OverrideSprite = state == ControlState.Pressed
                ? pressedSprite
                : state == ControlState.Hovered ? hoveredSprite : null;
        else if (transition == ControlTransition.Animation)
            Get<Animator>()?.SetTrigger(state.ToString());
    }

    void Fade(ref float amount, bool isOn) =>
        amount = Maths.MoveTowards(amount, isOn ? 1 : 0, fadeDuration > 0 ? Clock.UnscaledDelta / fadeDuration : 1);
}
