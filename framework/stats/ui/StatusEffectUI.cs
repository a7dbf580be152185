/*
 * Setup binds this widget to one effect of one Stats and draws it at once from the effect's
 * runtime record.
 */
namespace Kiln.Stats;

/// <summary>One effect in a <see cref="StatusEffectsUI"/>.</summary>
public sealed class StatusEffectUI : DefinitionUI
{
    /// <summary>Shows the number of entries.</summary>
    public Label? stack;

    Stats? stats;
    string statusEffectID = "";

    public void Setup(Stats stats, string statusEffectID)
    {
        (this.stats, this.statusEffectID) = (stats, statusEffectID);
        UpdateStatusEffect();
    }

    public void UpdateStatusEffect()
    {
        // Before Setup, or once the effect has no record, the widget keeps what it last showed.
        if (stats?.runtimeStefsData.GetValueOrDefault(statusEffectID) is not { } record) return;
        Show(record.statusEffect.statusEffect);
        // Show sets only the override sprite, so the base sprite is set here.
        icon?.sprite = record.statusEffect.statusEffect.icon;
        stack?.text = record.listStatus.Count.ToString();
    }
}
