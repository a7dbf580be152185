namespace Kiln.Platform;

/// <summary>Takes pictures all around, on request, for the shiny things within its range to mirror.</summary>
public sealed class ReflectionProbe : Component
{
    public float range = 20;
    public LayerMask cullingMask = LayerMask.Everything;
    public bool renderOnEnable = true;

    /// <summary>The enabled probes.</summary>
    public static List<ReflectionProbe> All => field ??= [];

    /// <summary>The id of the latest request; 0 before the first.</summary>
    public int LatestRender { get; private set; }

    /// <summary>Asks for new pictures, which are taken when this frame is drawn.</summary>
    /// <returns>An id for <see cref="IsFinished"/>.</returns>
    public int Render() => LatestRender = Clock.Frame + 1;

    public bool IsFinished(int renderId) => Clock.Frame >= renderId;

    protected override void WhenEnabled()
    {
        All.Add(this);
        if (renderOnEnable) Render();
    }

    protected override void WhenDisabled() => All.Remove(this);
}
