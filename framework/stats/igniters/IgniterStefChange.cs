using static Kiln.Stats.Stats.EventArgs;

namespace Kiln.Stats;

/// <summary>An increase is a new entry, a decrease an ended one, and a change a load.</summary>
public sealed class IgniterStefChange : StatsIgniter
{
    /// <summary>Left out, every effect counts.</summary>
    public StatusEffectAsset? statusEffect;

    protected override string NoTarget => "Trigger Status Effect Change: No target defined";

    protected override string NoStats => "Trigger Status Effect Change: Could not get Stats component in target";

    protected override void StartListening(Stats stats) => stats.AddOnChangeStef(Hear);

    protected override void StopListening(Stats stats) => stats.RemoveOnChangeStef(Hear);

    void Hear(Stats.EventArgs change)
    {
        (Operation awaited, string? name) = detect switch
        {
            Detection.OnIncrease => (Operation.Add, statusEffect?.UniqueName),
            Detection.OnDecrease => (Operation.Remove, statusEffect?.UniqueName),
            _ => (Operation.Change, statusEffect?.uniqueID),
        };
        if (change.operation == awaited && (name == null || change.name == name)) Fire();
    }
}
