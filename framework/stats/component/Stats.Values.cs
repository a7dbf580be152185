/*
 * Computes stats on demand and changes stats, attributes and modifiers by name. A changed stat
 * goes through Announce, which first refits the attributes that it bounds and then raises the
 * events. A changed attribute goes through Store, which keeps it within its bounds. Names that
 * this object does not hold read as 0, and writes to them do nothing.
 */
using static Kiln.Stats.Stats.EventArgs;

namespace Kiln.Stats;

public sealed partial class Stats
{
    /// <param name="target">The other party, for a formula that reads one.</param>
    public float GetStat(string stat, Stats? target = null)
    {
        if (GetRuntimeStat(stat) is not { } record) return 0;
        float value = record.formula?.formula.Calculate(record.baseValue, this, target) ?? record.baseValue;
        // Percentages are summed, not compounded, and apply to the constants too: 100 with +20,
        // 10% and 15% gives 120 * 1.25 = 150.
        float gain = 0;
        foreach (StatModifier modifier in record.statsModifiers)
        {
            if (modifier.type == StatModifier.EffectType.Percent) gain += modifier.value / 100;
            else value += modifier.value;
        }
        return value * (1 + gain);
    }

    public float GetAttrValue(string attribute, Stats? target = null) => GetRuntimeAttr(attribute)?.value ?? 0;

    /// <summary>
    /// The maximum is the bounding stat's computed value, so that stat's modifiers raise or lower
    /// it.
    /// </summary>
    public float GetAttrMaxValue(string attribute, Stats? target = null) =>
        GetRuntimeAttr(attribute) is { } record ? GetStat(record.statAsset.UniqueName, target) : 0;

    /// <summary>
    /// A fraction of the maximum, despite the name: 30 of 120 gives 0.25.
    /// </summary>
    public float GetAttrValuePercent(string attribute, Stats? target = null) =>
        GetRuntimeAttr(attribute) is { } record ? record.value / GetStat(record.statAsset.UniqueName, target) : 0;

    /// <summary>
    /// Replaces the base alone; formula and modifiers still apply on top when the stat is read.
    /// </summary>
    public void SetStatBase(string stat, float value, bool informCallbacks = true) =>
        ChangeStat(stat, _ => value, informCallbacks);

    public void AddStatBase(string stat, float value, bool informCallbacks = true) =>
        ChangeStat(stat, current => current + value, informCallbacks);

    public void MultiplyStatBase(string stat, float value, bool informCallbacks = true) =>
        ChangeStat(stat, current => current * value, informCallbacks);

    public void SetAttrValue(string attribute, float value, bool informCallbacks = true) =>
        ChangeAttribute(attribute, _ => value, informCallbacks);

    public void AddAttrValue(string attribute, float value, bool informCallbacks = true) =>
        ChangeAttribute(attribute, current => current + value, informCallbacks);

    public void MultiplyAttrValue(string attribute, float value, bool informCallbacks = true) =>
        ChangeAttribute(attribute, current => current * value, informCallbacks);

    public void AddStatModifier(StatModifier statModifier, bool informCallbacks = true)
    {
        if (RecordOf(statModifier, "AddStatModifier: Undefined Stat object") is not { } record) return;
        // Kept sorted by type, constants first; a modifier goes after the others of its type.
        List<StatModifier> modifiers = record.statsModifiers;
        // With two constants and a percentage held, a new constant goes in at index 2. If none
        // sorts at or before it, the search gives -1 and it goes in at 0.
        modifiers.Insert(modifiers.FindLastIndex(held => held.type <= statModifier.type) + 1, statModifier);
        Announce(record, Operation.Add, informCallbacks);
    }

    /// <summary>Removes one modifier of the same stat, type and value.</summary>
    public void RemoveStatModifier(StatModifier statModifier, bool informCallbacks = true)
    {
        if (RecordOf(statModifier, "RemoveStatModifier: Undefined Stat object") is not { } record) return;
        // Matched by content, so the caller need not keep the instance that it added; the first
        // match goes.
        int index = record.statsModifiers.FindIndex(held =>
            held.stat == statModifier.stat
            && held.type == statModifier.type
            && Maths.Approximately(held.value, statModifier.value));
        // No match means no change, and so no announcement.
        if (index < 0) return;
        record.statsModifiers.RemoveAt(index);
        Announce(record, Operation.Remove, informCallbacks);
    }

    /// <summary>
    /// A modifier without a stat is logged as an error; one for a stat that this object lacks gives
    /// null silently.
    /// </summary>
    RuntimeStatData? RecordOf(StatModifier modifier, string complaint)
    {
        RequireInit();
        if (modifier.stat != null) return runtimeStatsData.GetValueOrDefault(modifier.stat.uniqueID);
        Log.Error(complaint, this);
        return null;
    }

    void ChangeStat(string stat, Func<float, float> change, bool informCallbacks)
    {
        if (GetRuntimeStat(stat) is not { } record) return;
        record.baseValue = change(record.baseValue);
        Announce(record, Operation.Change, informCallbacks);
    }

    void ChangeAttribute(string attribute, Func<float, float> change, bool informCallbacks)
    {
        if (GetRuntimeAttr(attribute) is not { } record) return;
        Store(record, change(record.value));
        if (!informCallbacks) return;
        // Listeners to any attribute are told first, then those to this one, even if clamping left
        // the value as it was.
        onChangeAttr?.Invoke(new EventArgs("", Operation.Change));
        onChangeAttr?.Invoke(new EventArgs(attribute, Operation.Change));
    }

    void Store(RuntimeAttrData record, float value)
    {
        // Nought divided by nought would slip through both bounds and stay for good.
        if (float.IsNaN(value)) value = record.value;
        // The upper bound is computed afresh: adding 50 to 80 under a maximum of 100 stores 100.
        record.value = Maths.Clamp(value, record.attrAsset.attribute.minValue, GetStat(record.statAsset.UniqueName));
    }

    void Announce(RuntimeStatData record, Operation operation, bool informCallbacks)
    {
        // Runs even when callbacks are off, since the bounds must hold regardless: if a maximum
        // falls from 100 to 60, a value of 80 becomes 60. It comes before the events so that
        // listeners read the refitted values.
        record.onChange?.Invoke();
        if (!informCallbacks) return;
        onChangeStat?.Invoke(new EventArgs(record.statAsset.UniqueName, operation));
        // A stat may bound attributes, so their listeners hear of the change too, with no
        // particular one named.
        onChangeAttr?.Invoke(new EventArgs("", operation));
    }
}
