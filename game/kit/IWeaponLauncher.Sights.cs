public partial class IWeaponLauncher
{
    Vector3 crosshairPos;

    /// <summary>The frame that last drew the crosshair.</summary>
    int crosshairFrame = -1;

    public void DrawTargetLockon(Transform aimed, bool locked)
    {
        if (!ShowHUD || !CurrentCamera.Exists()
            || TaggedObjects.Bearing(CurrentCamera.Transform, aimed.Position) <= 0.5f) return;
        Vector2 point = CurrentCamera.WorldToScreen(aimed.Position).AsVector2();
        if ((locked ? TargetLockedTexture : TargetLockOnTexture) is { } marker) Overlay.Texture(marker, point);
        if (locked)
            Overlay.Text($"{aimed.Name} {(int)DistanceTo(aimed)}m.", point + new Vector2(40, 0), 15, Color.Red);
    }

    public void DrawCrosshair()
    {
        if (!ShowCrosshair || !CurrentCamera.Exists() || CurrentCamera.SceneObject.Tag != SceneCamera.MainTag) return;
        Vector3 aimed = CurrentCamera.WorldToScreen(AimPoint);
        // A sight that was hidden shows up where it aims, rather than sliding in from where it last stood or from the
        // screen's corner; once shown, it trails the aim by a fifth a frame.
        crosshairPos = crosshairFrame == Clock.Frame - 1 ? crosshairPos + (aimed - crosshairPos) / 5 : aimed;
        crosshairFrame = Clock.Frame;
        if (CrosshairTexture != null) Overlay.Texture(CrosshairTexture, crosshairPos.AsVector2());
    }

    protected override void DrawInterface()
    {
        if (!OnActive) return;
        if (Seeker) DrawTargets();
        DrawCrosshair();
    }

    void DrawTargets()
    {
        if (target.Exists()) DrawTargetLockon(target.Transform, locked: true);
        foreach (SceneObject item in Candidates.InView(TargetTag, Transform, DistanceLock, AimDirection))
            DrawTargetLockon(item.Transform, locked: false);
    }
}
