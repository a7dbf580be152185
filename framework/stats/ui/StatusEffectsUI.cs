namespace Kiln.Stats;

/// <summary>Keeps one widget for each effect that the target is under.</summary>
public sealed class StatusEffectsUI : Component
{
    public enum StatusEffectType { All = -1, Positive, Negative, Other }

    public TargetGameObject target = new(TargetGameObject.Target.Player);

    /// <summary>Kept so that content may set it; <see cref="show"/> decides what is shown.</summary>
    public bool showAll = true;

    public StatusEffectType show = StatusEffectType.All;

    /// <summary>Has a <see cref="StatusEffectUI"/> on it or below it.</summary>
    public Template? prefabStatusEffect;

    public Transform? container;

    readonly Dictionary<string, SceneObject> statusEffects = [];
    Stats? stats;

    public void UpdateStatusEffectsList(Stats.EventArgs? args = null)
    {
        if (stats == null || prefabStatusEffect == null) return;
        List<string> ids = stats.GetStatusEffects(show == StatusEffectType.All ? null : (StatusEffect.Type)show);
        foreach (string id in ids)
        {
            if (!statusEffects.TryGetValue(id, out SceneObject? widget))
                statusEffects[id] = widget = prefabStatusEffect.Copy(container);
            widget.GetInChildren<StatusEffectUI>()?.Setup(stats, id);
        }
        foreach (string stale in statusEffects.Keys.Except(ids).ToArray())
        {
            statusEffects[stale].Destroy();
            statusEffects.Remove(stale);
        }
    }

    protected override void FirstFrame()
    {
        (stats = target.FindStats(SceneObject, includeInactive: true))?.AddOnChangeStef(UpdateStatusEffectsList);
        UpdateStatusEffectsList();

        // A load drops effects that its record lacks without a word.
        SaveLoadManager.Instance.onLoad += Refresh;
    }

    protected override void WhenDestroyed()
    {
        stats?.RemoveOnChangeStef(UpdateStatusEffectsList);
        if (!SaveLoadManager.isExiting) SaveLoadManager.Instance.onLoad -= Refresh;
    }

    void Refresh(int profile) => UpdateStatusEffectsList();
}
