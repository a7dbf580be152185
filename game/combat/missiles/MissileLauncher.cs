using System.Collections;

namespace Brindle;

/// <summary>Keeps a launcher's missiles in turn, finds them targets, and launches them.</summary>
public sealed partial class MissileLauncher : Component
{
    /// <summary>An idle launcher reads no keys, scans for nothing and hides its display.</summary>
    public bool isActive = true;

    /// <summary>The next to launch.</summary>
    [RunTime]
    public Missile? currentMissile;

    /// <summary>The one that the display was last set up for.</summary>
    [RunTime]
    public Missile? lastMissile;

    /// <summary>The ready missiles.</summary>
    public readonly Queue<Missile> missiles = [];

    /// <summary>Those that wait for a reload.</summary>
    public readonly Queue<Missile> missilesPool = [];

    /// <summary>Where the laser and the scan start from; the main camera when it is left out.</summary>
    public Transform? targetDesignator;

    public float scanRadius = 0.25f;
    public float scanRange = 1000;

    /// <summary>Seconds between scans.</summary>
    public float scanMaxTime = 0.25f;

    [RunTime]
    public float scanStep;

    public float preDelay = 2;

    /// <summary>Hides the missiles beyond <see cref="reloadUnits"/> until a reload.</summary>
    public bool disablePooledMissiles = true;

    /// <summary>How many missiles a reload makes ready: negative for all.</summary>
    public int reloadUnits = 1;

    /// <summary>Holds a homing missile back until it has a target.</summary>
    public bool launchAfterLock = true;

    /// <summary>Launches again and again while the key or the button is held.</summary>
    public bool launchModeAuto;

    public int autoRPM = 750;
    public Key launchKey = Key.Space;
    public mouseButton launchMouse = mouseButton.Left;
    public Key reloadKey = Key.R;
    public mouseButton reloadMouse = mouseButton.None;
    public Key cycleKey = Key.F;
    public mouseButton cycleMouse = mouseButton.Middle;
    public Key clearTargetKey = Key.E;
    public mouseButton clearTargetMouse = mouseButton.Right;
    public bool displayConsoleMsg;

    /// <summary>The very first missile is ready without a sound.</summary>
    [RunTime]
    public bool firstTime = true;

    /// <summary>A laser missile is being guided, and no other may leave.</summary>
    [RunTime]
    public bool isWaiting;

    /// <summary>Every missile that ever sat here. Those in flight are no longer children.</summary>
    readonly HashSet<Missile> owned = [];

    public enum mouseButton { None = -1, Left, Right, Middle }

    bool IsQueueFull => reloadUnits > 0 && missiles.Count >= reloadUnits;

    bool IsGuidingLaser => currentMissile.OrNull() is { mode: Missile.MissileMode.Laser, IsInFlight: true };

    /// <summary>Launches in a unit's name.</summary>
    public bool launch(IUnit? parent)
    {
        currentMissile?.Parent = parent;
        return launch();
    }

    /// <returns>Whether a missile was launched.</returns>
    public bool launch()
    {
        if (isWaiting) return false;
        Missile? missile = currentMissile.OrNull();
        if (missile is { mode: Missile.MissileMode.Homing } && launchAfterLock && !missile.target.Exists())
            return false;
        if (missile != null)
        {
            missiles.TryDequeue(out _);
            missile.launch();
        }

        // A laser missile stays current, so that the laser guides it, even before it has left the rail.
        isWaiting = missile?.mode == Missile.MissileMode.Laser;
        if (isWaiting) StartRoutine(nameof(WaitForLaserMissile));
        else MoveOn();
        return missile != null;
    }

    public void addMissile(Missile missile)
    {
        owned.Add(missile);
        if (IsQueueFull && !isWaiting && missile == currentMissile) missile.reload();
        else if (IsQueueFull && disablePooledMissiles) addMissilePool(missile);
        else MakeReady(missile);
    }

    public void addMissilePool(Missile missile)
    {
        owned.Add(missile);
        if (disablePooledMissiles) missile.SceneObject.SetActive(false);
        if (!missilesPool.Contains(missile)) missilesPool.Enqueue(missile);
    }

    public void reload()
    {
        if (isWaiting)
        {
            StopRoutines(nameof(WaitForLaserMissile));
            (isWaiting, currentMissile) = (false, null);
        }
        if (reloadUnits == 1) reloadSingle();
        else if (reloadUnits > 1) reloadCustom(reloadUnits);
        else if (reloadUnits < 0) reloadAll();
    }

    public void reloadSingle()
    {
        if (currentMissile.Exists()) return;
        if (missiles.Count > 0) cycle();
        else if (missilesPool.TryDequeue(out Missile? spare)) spare.reload();
    }

    public void reloadCustom(int units)
    {
        for (int i = 0; i < units && missiles.Count < units && missilesPool.TryDequeue(out Missile? spare); i++)
            spare.reload();
    }

    public void reloadAll()
    {
        while (missilesPool.TryDequeue(out Missile? spare)) spare.reload();
    }

    /// <summary>Sends the current missile to the back of the queue.</summary>
    public void cycle()
    {
        if (missiles.Count == 0 || isWaiting) return;
        DropTarget();
        Missile head = missiles.Dequeue();
        head.isTracking = head.isReady = false;
        missiles.Enqueue(head);
        currentMissile = missiles.Peek();
        currentMissile.isReady = true;
        Report("Cycle: ", currentMissile.Name);
    }

    public void resetLauncher()
    {
        DropTarget();
        currentMissile = lastMissile = null;
        missiles.Clear();
        missilesPool.Clear();
    }

    protected override void WhenEnabled() => currentMissile.OrNull()?.reload();

    protected override void WhenDisabled()
    {
        if (isWaiting) MoveOn();
    }

    protected override void WhenDestroyed()
    {
        foreach (Missile missile in owned)
            if (!missile.Transform.IsWithin(Transform)) missile.SceneObject.Destroy();
    }

    protected override void EveryFrame()
    {
        canvas?.SceneObject.SetActive(isActive);
        if (!isActive) return;
        ReadKeys();
        mainCamera = mainCamera.OrNull() ?? SceneCamera.Main;
        targetDesignator = targetDesignator.OrNull() ?? mainCamera?.Transform;
        if (currentMissile != lastMissile)
        {
            lastMissile = currentMissile;
            updateGUI();
        }

        if (currentMissile.OrNull() is not { } missile || targetDesignator == null) return;
        if (missile.mode == Missile.MissileMode.Laser) Designate(missile, targetDesignator);
        else if (missile.mode == Missile.MissileMode.Homing) Track(missile, targetDesignator);
    }

    static Key KeyOf(mouseButton button) => button == mouseButton.None ? Key.None : Key.MouseLeft + (int)button;

    static bool WasPressed(Key key, mouseButton button) => Input.WasPressed(key) || Input.WasPressed(KeyOf(button));

    void ReadKeys()
    {
        if (WasPressed(cycleKey, cycleMouse)) cycle();
        if (WasPressed(reloadKey, reloadMouse)) reload();
        if (WasPressed(launchKey, launchMouse))
        {
            if (launchModeAuto) StartRoutine(LaunchWhileHeld());
            else launch();
        }
        if (WasPressed(clearTargetKey, clearTargetMouse)) DropTarget();
    }

    void MakeReady(Missile missile)
    {
        if (!missiles.Contains(missile)) missiles.Enqueue(missile);
        if (currentMissile.Exists()) return;
        currentMissile = missiles.Peek();
        currentMissile.isReady = true;
        if (!firstTime) currentMissile.reloadSound();
        firstTime = false;
    }

    void MoveOn() => (isWaiting, currentMissile) = (false, missiles.TryPeek(out Missile? head) ? head : null);

    void DropTarget()
    {
        currentMissile?.target = null;
        currentMissile?.playTargetLockSound();
    }

    void Report(string first, string second)
    {
        if (displayConsoleMsg) Log.Info(first + second, this);
    }

    IEnumerator WaitForLaserMissile()
    {
        while (currentMissile.OrNull() is { isReady: true, isExploded: false }) yield return null;
        while (IsGuidingLaser) yield return null;
        yield return null;
        MoveOn();
    }

    IEnumerator LaunchWhileHeld()
    {
        while (Input.IsHeld(launchKey) || Input.IsHeld(KeyOf(launchMouse)))
        {
            launch();
            yield return null;
            yield return Wait.Seconds(60f / autoRPM);
        }
    }
}
