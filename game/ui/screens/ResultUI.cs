/*
 * Reports the figures of a finished stage and offers an advert that multiplies its reward. Each
 * showing after the first copies the figures from the player's unit and the stage. If the advert
 * is earned, the extra share is paid and saved; closing returns to the main screen, at some points
 * of progress with a reward popup as well.
 */
using Kiln.Inventory;

/// <summary>The account of a stage, won or lost.</summary>
public class ResultUI : Component
{
    /// <summary>What the advert multiplies the reward by.</summary>
    public const int Multiply = 5;

    public static ResultUI instance = null!;

    public Label killText = null!;
    public Label missileOrBombKillText = null!;
    public Label equipmentText = null!;
    public Label timeText = null!;
    public Label longestKillRangeText = null!;
    public Label longestKillRangeBonusText = null!;
    public Label hitRateText = null!;
    public Label hitRateBonusText = null!;
    public Label rewardText = null!;
    public Button multiplyResultButton = null!;
    public Button closeButton = null!;

    /// <summary>A view is enabled once when the scene starts, before there is anything to report.</summary>
    [RunTime]
    public bool isAfterAwake;

    public void MultiplyResult_Clicked() => MultiplyReward().Forget(this);

    public void Back_Clicked()
    {
        Corvane game = Corvane.Instance;
        // With an interval of 3, stage 4 and boss stage 2 add up to 6, which brings the popup.
        long progress = (long)game.CurrentStage + game.CurrentBossStage;
        if (progress % AdManager2.instance.PopupRewardAdInterval == 0) game.PopupRewardItem();
        game.ToMain();
    }

    protected override void WhenEnabled()
    {
        if (isAfterAwake) Report(Player.instance.currentUnit!, Stage.Instance);
        isAfterAwake = true;
    }

    protected override void FirstFrame() => instance = this;

    /// <summary>
    /// A ground unit goes by the turret found under its CIWS, or by nothing if there is none.
    /// </summary>
    static string EquipmentOf(Unit unit) => unit is GroundUnit vehicle
        ? vehicle.CIWS.OrNull()?.GetInChildren<Turret>()?.turretName ?? ""
        : unit.UnitName;

    /// <summary>
    /// A multiplier of 1 or less leaves the label blank.
    /// </summary>
    static string Bonus(float multiplier) => multiplier > 1 ? $"x{multiplier}" : "";

    void Report(Unit unit, Stage stage)
    {
        // MultiplyReward hides this button once it has paid, so each report must bring it back.
        multiplyResultButton.SceneObject.SetActive(true);
        killText.text = $"{unit.killCount}";
        missileOrBombKillText.text = $"{unit.missileOrBombKillCount}";
        equipmentText.text = EquipmentOf(unit);
        timeText.text = $@"{stage.StageDuration:hh\:mm\:ss}";
        longestKillRangeText.text = $"{(int)unit.longestKillRange} m";
        longestKillRangeBonusText.text = Bonus(stage.RangeBonusMultiplier);
        hitRateText.text = $"{unit.hitRate * 100:F1} %";
        hitRateBonusText.text = Bonus(stage.HitRateBonusMultiplier);
        rewardText.text = $"{stage.Reward}";
    }

    async Task MultiplyReward()
    {
        // Read before the wait, so the payment rests on the reward as it stood at the click.
        int reward = Stage.Instance.Reward;
        // Neither button answers during the advert, so it cannot be started twice or left halfway.
        multiplyResultButton.interactable = closeButton.interactable = false;
        bool earned = await AdManager2.instance.runMultiplyAd();
        multiplyResultButton.interactable = closeButton.interactable = true;
        if (!earned) return;

        // A reward of 100 reads as 500, while 400 is added below.
        rewardText.text = $"{reward * Multiply}";
        multiplyResultButton.SceneObject.SetActive(false);

        // The stage has paid the reward once already.
        InventoryManager.Instance.AddCurrency(reward * (Multiply - 1));
        Corvane.Instance.Save();
    }
}
