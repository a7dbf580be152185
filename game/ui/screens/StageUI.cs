/// <summary>The head-up display of a fight.</summary>
public class StageUI : Component
{
    public static StageUI instance = null!;

    /// <summary>The touch controls.</summary>
    public SceneObject mobileOnlyObject = null!;

    public Button LockOnButton = null!;
    public Panel LockOnBackground = null!;
    public Color LockedOnColor;
    public Color NotLockedOnColor;
    public SceneObject BossUI = null!;
    public Panel SliderBossHP = null!;
    public Panel SliderPlayerHP = null!;

    [RunTime]
    public bool isSniping;

    /// <summary>
    /// Null both without a stage and without a boss, so callers need only one test.
    /// </summary>
    static IUnit? Boss => Stage.Instance.OrNull()?.Boss.OrNull();

    public void OnButtonSnipeClicked()
    {
        isSniping = !isSniping;
        Refresh();
    }

    public void OnLockClicked() => Player.instance.ToggleLockOn();

    /// <summary>
    /// Firing stays on from this press until OnFireButtonUp clears it.
    /// </summary>
    public void OnFireButtonDown() => Player.instance._inputFiring = true;

    public void OnFireButtonUp() => Player.instance._inputFiring = false;

    public void Refresh()
    {
        // Without a player the camera and the boss panel stay as they are, though a snipe click
        // has already flipped isSniping.
        if (!Player.instance.Exists()) return;
        CameraManager.Instance.SetCamera(isSniping ? CameraType.FPS : CameraType.TPS);
        BossUI.SetActive(Boss != null);
    }

    protected override void WhenEnabled()
    {
        isSniping = false;
        Refresh();
        // Refresh returns early when there is no player, so the third-person camera is set here as
        // well, provided that a camera manager exists.
        CameraManager.Instance.OrNull()?.SetCamera(CameraType.TPS);
    }

    protected override void FirstFrame()
    {
        mobileOnlyObject.SetActive(Device.IsMobile);
        instance = this;
    }

    protected override void EveryFrame()
    {
        // Read behind the pause card too, whose own keys are the arrows, Enter and Escape.
        if (Device.IsMobile) return;
        if (Input.WasReleased(Key.MouseRight)) OnButtonSnipeClicked();
        if (Input.WasPressed(Key.E)) OnLockClicked();
    }

    protected override void DrawInterface()
    {
        if (Player.instance.OrNull() is not { } player || !Stage.Instance.Exists()) return;
        ShowBossBars(player.currentUnit);
        LockOnBackground.color = player.isLockingOn ? LockedOnColor : NotLockedOnColor;
        // The button stays while a lock is held, even if canLockOn is false, so that the lock can
        // still be toggled off.
        LockOnButton.SceneObject.SetActive(player.isLockingOn || player.canLockOn);
    }

    /// <summary>
    /// The cast comes before the division, so that whole numbers keep their fraction: 50 of 200
    /// gives 0.25, not 0.
    /// </summary>
    static float HealthOf(IUnit unit) => (float)unit.CurrentHp / unit.MaxHp;

    void ShowBossBars(IUnit? playerUnit)
    {
        // The panel follows the boss alone, but the bars below are filled only in a repeated or
        // challenged boss fight with a living player unit object; otherwise they keep their last
        // fill.
        BossUI.SetActive(Boss != null);
        bool isBossFight = Corvane.Instance.isRepeatingBossLevel || Corvane.Instance.ChallengedBoss != null;
        if (Boss is not { } boss || !isBossFight || !playerUnit.Exists()) return;
        SliderBossHP.fillAmount = HealthOf(boss);
        SliderPlayerHP.fillAmount = HealthOf(playerUnit);
    }
}
