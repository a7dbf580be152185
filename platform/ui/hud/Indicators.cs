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
        shown.Box.size = shown.AuthoredSize;
        if (seen.Z > 0 && Box.Rect.Contains(point))
        {
            shown.Box.offset = point - Box.Rect.Centre;
            if (target.showsBox && Framing(shown.MeshesOf(target), camera) is { } frame)
                (shown.Box.offset, shown.Box.size) =
                    (frame.Centre - Box.Rect.Centre, Vector2.Max(shown.AuthoredSize, frame.Size + new Vector2(margin / 2)));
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

    /// <summary>
    /// Where the target's meshes lie on the screen; none without any, or while one reaches behind the camera. Effects
    /// are left out, since a trail or a smoke would stretch the box far beyond what it marks.
    /// </summary>
    Rect? Framing(List<MeshRenderer> meshes, SceneCamera camera)
    {
        Bounds? around = null;
        foreach (MeshRenderer drawn in meshes)
        {
            if (drawn.Exists()) around = around is { } sofar ? sofar.Including(drawn.Bounds) : drawn.Bounds;
        }
        if (around is not { Size: { } size } bounds || size == Vector3.Zero) return null;

        (Vector2 low, Vector2 high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 world = bounds.Min + size * new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1);
            Vector3 screen = camera.WorldToScreen(world);
            if (screen.Z <= 0) return null;
            Vector2 local = Box.ToLocal(screen.AsVector2());
            (low, high) = (Vector2.Min(low, local), Vector2.Max(high, local));
        }
        return new Rect(low, high - low);
    }
}
