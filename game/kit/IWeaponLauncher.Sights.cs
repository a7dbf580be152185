public partial class IWeaponLauncher
{
    Vector3 crosshairPos;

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
        crosshairPos += (CurrentCamera.WorldToScreen(AimPoint) - crosshairPos) / 5;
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
