namespace Kiln.Platform;

/// <summary>Marks its object for <see cref="Indicators"/> while it is enabled.</summary>
public sealed class IndicatorTarget : Component
{
    public Color color = new(1, 0.33f, 0.27f);

    /// <summary>Around the object, while it is in sight.</summary>
    public bool showsBox;

    public bool showsDistance;

    internal static List<IndicatorTarget> All => field ??= [];

    protected override void WhenEnabled() => All.Add(this);

    protected override void WhenDisabled() => All.Remove(this);
}
