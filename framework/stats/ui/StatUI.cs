namespace Kiln.Stats;

/// <summary>Shows one stat, and refreshes when any changes.</summary>
public sealed class StatUI : DefinitionUI
{
    public TargetGameObject target = new(TargetGameObject.Target.Player);
    public StatAsset? stat;
    public Label? value;

    /// <summary>Filled by the value itself, so it suits a stat from 0 to 1.</summary>
    public Panel? imageFill;

    Stats? watched;

    Stats? Source => stat == null ? null : target.FindStats(SceneObject, includeInactive: true);

    public void UpdateStatUI(Stats.EventArgs? args = null)
    {
        if (Source is not { } stats) return;
        Show(stat!.stat);
        float number = stats.GetStat(stat.UniqueName);
        value?.text = Shown(number).ToString();
        imageFill?.fillAmount = Maths.Clamp01(number);
    }

    protected override void FirstFrame()
    {
        (watched = Source)?.AddOnChangeStat(UpdateStatUI);
        UpdateStatUI();
    }

    protected override void WhenDestroyed() => watched?.RemoveOnChangeStat(UpdateStatUI);
}
