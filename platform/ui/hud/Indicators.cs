namespace Kiln.Platform;

/// <summary>
/// Keeps a marker on every <see cref="IndicatorTarget"/>, or at the edge of its box for those beyond it.
/// </summary>
public sealed class Indicators : Element
{
    readonly List<Indicator> markers = [];

    public Indicator? marker;

    /// <summary>From the edge of the box to the arrows.</summary>
    public float margin = 36;

    protected override void DrawInterface()
    {
        if (marker == null || SceneCamera.Main is not { } camera) return;
        List<IndicatorTarget> targets = IndicatorTarget.All;
        while (markers.Count < targets.Count) markers.Add(marker.Copy(Transform));
        for (int i = 0; i < markers.Count; i++)
        {
            markers[i].SceneObject.SetActive(i < targets.Count);
            if (i < targets.Count) Place(markers[i], targets[i], camera);
        }
    }

    void Place(Indicator shown, IndicatorTarget target, SceneCamera camera)
    {
        Vector3 seen = camera.Transform.ToLocalDirection(target.Transform.Position - camera.Transform.Position);
        Vector2 point = Box.ToLocal(camera.WorldToScreen(target.Transform.Position).AsVector2());
        if (seen.Z > 0 && Box.Rect.Contains(point))
        {
            shown.Box.offset = point - Box.Rect.Centre;
            shown.Mark(target, null, seen.Length());
            return;
        }

        // The direction in the camera's own frame holds for a target behind it too, where a projection turns over.
        Vector2 bearing = seen.AsVector2().Normalized;
        if (bearing == Vector2.Zero) bearing = Vector2.UnitX;
        Vector2 reach = (Box.Size / 2 - new Vector2(margin)) / Vector2.Abs(bearing);
        shown.Box.offset = bearing * MathF.Min(reach.X, reach.Y);
        shown.Mark(target, bearing, seen.Length());
    }
}
