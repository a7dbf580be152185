namespace Kiln.Stats;

/// <summary>Shows one attribute, with a bar that can follow it after a delay.</summary>
public sealed class AttributeUI : DefinitionUI
{
    const float SmallestChange = 0.01f;

    public TargetGameObject target = new(TargetGameObject.Target.Player);
    public AttrAsset? attribute;

    /// <summary>{0} is the value, {1} the maximum, {2} the minimum.</summary>
    public string valueFormat = "{0}/{1}";

    public Label? value;
    public Panel? valueFillImage;
    public Transform? valueScaleX;
    public Transform? valueScaleY;

    /// <summary>Without it the bar jumps when the value rises.</summary>
    public bool smoothTransitionUp;

    public bool smoothTransitionDown;

    /// <summary>Seconds that the bar takes to settle.</summary>
    public float transitionSpeed = 0.25f;

    /// <summary>Seconds before it starts.</summary>
    public float transitionDelay = 0.2f;

    float transitionVelocity;
    float transitionCurrentPercent;
    float transitionTargetPercent;
    float transitionTime;
    float previousValue = -99;
    Stats? watched;

    Stats? Source => attribute == null ? null : target.FindStats(SceneObject, includeInactive: true);

    public void UpdateAttrUI(Stats.EventArgs? args = null)
    {
        if (Source is not { } stats) return;
        Show(attribute!.attribute);
        float current = stats.GetAttrValue(attribute.UniqueName);
        (float min, float max) = (attribute.attribute.minValue, stats.GetAttrMaxValue(attribute.UniqueName));
        value?.text = string.Format(valueFormat, Shown(current), Shown(max), Shown(min));
        Aim(Maths.InverseLerp(min, max, current), current);
    }

    protected override void FirstFrame()
    {
        (watched = Source)?.AddOnChangeAttr(UpdateAttrUI);
        UpdateAttrUI();
    }

    protected override void EveryFrame()
    {
        float goal = Clock.Time > transitionTime + transitionDelay ? transitionTargetPercent : transitionCurrentPercent;
        transitionCurrentPercent =
            Maths.Smooth(transitionCurrentPercent, goal, ref transitionVelocity, transitionSpeed, Clock.Delta);
        valueFillImage?.fillAmount = transitionCurrentPercent;
        valueScaleX?.LocalScale = valueScaleX.LocalScale with { X = transitionCurrentPercent };
        valueScaleY?.LocalScale = valueScaleY.LocalScale with { Y = transitionCurrentPercent };
    }

    protected override void WhenDestroyed() => watched?.RemoveOnChangeAttr(UpdateAttrUI);

    void Aim(float fill, float current)
    {
        // A new maximum moves the bar too, though only a new value starts the delay again.
        transitionTargetPercent = fill;
        if (MathF.Abs(previousValue - current) > SmallestChange)
            (transitionVelocity, transitionTime, previousValue) = (0, Clock.Time, current);
        if (!(fill > transitionCurrentPercent ? smoothTransitionUp : smoothTransitionDown))
            transitionCurrentPercent = fill;
    }
}
