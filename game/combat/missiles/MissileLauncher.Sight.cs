/*
 * Feeds the current missile its aim. On each frame of an active launcher, EveryFrame calls
 * Designate for a laser missile, which turns a ray cast into targetPos, or Track for a homing one,
 * which either checks the held target with KeepInSight or looks for one with Scan at intervals.
 * ShowMarkers sets the display when the current missile changes; Mark then moves or hides a single
 * marker from frame to frame.
 */
namespace Brindle;

// The laser, the lock scan, and the markers that show them.
public sealed partial class MissileLauncher
{
    public Canvas? canvas;

    /// <summary>The main camera when it is left out.</summary>
    public SceneCamera? mainCamera;

    public Label? laserPointUI;
    public Panel? targetCircle;
    public Panel? scanCircle;
    public Panel? crossHair;
    public DisplayMsg? displayMsg;

    [RunTime]
    public Hit hitLaser;

    /// <summary>The laser's range in whole metres.</summary>
    [RunTime]
    public float aimDistance;

    /// <summary>
    /// Reused by each Scan, so that a cast needs no new list.
    /// </summary>
    readonly List<Hit> scanned = [];

    /// <summary>Shows the markers that the current missile's guidance needs, and its name.</summary>
    public void updateGUI() => ShowMarkers(currentMissile.OrNull());

    public void clearGUI() => ShowMarkers(null);

    /// <summary>The first object on the line between two others, if any.</summary>
    static SceneObject? FirstInSight(Transform from, Transform to) =>
        Physics.CastLine(from.Position, to.Position, out Hit hit) ? hit.Collider.SceneObject : null;

    /// <summary>
    /// Null hides the markers and blanks the name, since a missing missile's mode equals neither
    /// Laser nor Homing.
    /// </summary>
    void ShowMarkers(Missile? missile)
    {
        bool isLaser = missile?.mode == Missile.MissileMode.Laser;
        bool isHoming = missile?.mode == Missile.MissileMode.Homing;
        laserPointUI?.SceneObject.SetActive(isLaser);
        targetCircle?.SceneObject.SetActive(isHoming);
        scanCircle?.SceneObject.SetActive(isLaser || isHoming);
        crossHair?.SceneObject.SetActive(missile != null && !isHoming);
        displayMsg?.displayMsg(missile?.missileName ?? "");
    }

    /// <summary>
    /// A null point hides the marker. Without a camera it is switched but not moved.
    /// </summary>
    void Mark(Graphic? marker, Vector3? point)
    {
        marker?.SceneObject.SetActive(point != null);
        if (point != null && mainCamera != null)
            marker?.Box.ScreenPosition = mainCamera.WorldToScreen(point.Value).AsVector2();
    }

    void Designate(Missile missile, Transform laser)
    {
        bool isHit = Physics.CastRay(new Ray(laser.Position, laser.Forward), out hitLaser, Missile.BlindRange);
        // A hit at 152.8 m reads 152; a miss reads the full BlindRange.
        aimDistance = isHit ? MathF.Truncate(hitLaser.Distance) : Missile.BlindRange;
        missile.targetPos = isHit ? hitLaser.Point : missile.DeadAhead;
        Mark(laserPointUI, isHit ? hitLaser.Point : null);
    }

    void Track(Missile missile, Transform seeker)
    {
        missile.isTracking = true;
        if (missile.target.Exists())
        {
            KeepInSight(missile, missile.target, seeker);
        }
        else
        {
            scanStep += Clock.Delta;
            // With a limit of 0.25 and frames of 0.1 s, the third frame reaches 0.3, falls back to
            // 0 and scans.
            if (scanStep >= scanMaxTime) scanStep = 0;
            if (scanStep == 0) Scan(missile, seeker);
        }
        // Read again after the scan or the sight check, so a target won or lost in this frame
        // shows at once.
        Mark(targetCircle, missile.target.OrNull()?.Position);
    }

    void Scan(Missile missile, Transform seeker)
    {
        Physics.CastAll(new Ray(seeker.Position, seeker.Forward), scanRadius, scanned, scanRange);

        // In the order of the cast, nearest first; each receiver in clear sight replaces the one before.
        foreach (Hit hit in scanned)
        {
            // Track scans only without a target, so this skips just what an earlier hit in this
            // loop chose.
            if (hit.Collider.SceneObject == missile.target.OrNull()?.SceneObject) continue;
            if (hit.Collider.Get<DetectExplosion>() is not { isActive: true } receiver) continue;
            if (!receiver.targetLocked(missile.targetType)) continue;
            // An empty line of sight fails here too: the cast must strike the receiver itself.
            if (FirstInSight(seeker, receiver.Transform) != receiver.SceneObject) continue;
            missile.target = hit.Collider.Transform;
            Report("Target Locked: ", receiver.Name);
        }
    }

    void KeepInSight(Missile missile, Transform target, Transform seeker)
    {
        // Unlike in Scan, a cast that strikes nothing keeps the lock.
        if (FirstInSight(seeker, target) is not { } seen || seen == target.SceneObject) return;
        Report(Name, ": Lost Line-of-Sight with Target.");
        missile.target = null;
        missile.playTrackingSound();
    }
}
