/*
 * Keeps a stack of entries for each status effect and announces changes through onChangeStef.
 * Adding starts an entry at once; removing ends the oldest, or every entry of a type. Each frame
 * first ends the due entries of all effects, then runs the updates, and last drops the ended
 * entries and announces them.
 */
using static Kiln.Stats.Stats.EventArgs;

namespace Kiln.Stats;

// The effects' action lists may add and remove effects themselves, so entries are walked by index or from a copy.
public sealed partial class Stats
{
    /// <summary>
    /// Records with entries that fell due this frame; their ended entries stay listed until the
    /// updates are over.
    /// </summary>
    readonly List<RuntimeStefData> expired = [];

    public void AddStatusEffect(StatusEffectAsset? statusEffect, bool informCallbacks = true)
    {
        if (statusEffect == null) return;
        RuntimeStefData record = RequireRecord(statusEffect);
        // A full stack makes room by ending its oldest entry: with a maxStack of 3 and three held,
        // one ends and the new one makes three again.
        if (record.listStatus.Count >= statusEffect.statusEffect.maxStack) RemoveStatusEffect(statusEffect);

        var entry = new StatusEffect.Runtime(statusEffect.statusEffect, Clock.Time);
        // Listed before it starts, so start actions that ask for the stack count it.
        record.listStatus.Add(entry);
        entry.OnStart(SceneObject);
        if (informCallbacks) Announce(record, Operation.Add);
    }

    /// <summary>Ends the oldest entry.</summary>
    public void RemoveStatusEffect(StatusEffectAsset? statusEffect, bool informCallbacks = true)
    {
        if (FindRecord(statusEffect?.uniqueID) is not { } record) return;
        // Entries that have ended may still be listed until the frame's clean-up; they are passed
        // over so that a live one is ended.
        if (record.listStatus.Find(entry => !entry.HasEnded) is not { } oldest) return;
        End(record, oldest);
        if (informCallbacks) Announce(record, Operation.Remove);
    }

    /// <summary>Ends every entry of every effect of a type.</summary>
    public void RemoveStatusEffect(StatusEffect.Type type, bool informCallbacks = true)
    {
        RequireInit();
        // Copied, since an end action may add a record to the dictionary during the walk.
        List<RuntimeStefData> records =
            [.. runtimeStefsData.Values.Where(record => record.statusEffect.statusEffect.type == type)];
        foreach (RuntimeStefData record in records)
            foreach (StatusEffect.Runtime entry in record.listStatus.ToArray()) End(record, entry);
        // One announcement for each record, not each entry, and only after all have ended.
        if (informCallbacks) records.ForEach(record => Announce(record, Operation.Remove));
    }

    /// <summary>
    /// Without a record the count is null and the comparison false, even for an amount of 0.
    /// </summary>
    public bool HasStatusEffect(StatusEffectAsset? statusEffect, int amount = 1) =>
        FindRecord(statusEffect?.uniqueID)?.listStatus.Count >= amount;

    /// <summary>The ids of the effects that have an entry: of one type, or of all.</summary>
    public List<string> GetStatusEffects(StatusEffect.Type? type = null)
    {
        RequireInit();
        return [.. runtimeStefsData.Values
            .Where(record => record.listStatus.Count > 0)
            .Where(record => type == null || record.statusEffect.statusEffect.type == type)
            .Select(record => record.statusEffect.uniqueID)];
    }

    public int GetStatusEffectStack(string uniqueID) => FindRecord(uniqueID)?.listStatus.Count ?? 0;

    protected override void EveryFrame()
    {
        // The count is read afresh on each turn, so records that an action adds are reached as
        // well.
        for (int i = 0; i < runtimeStefsData.Count; i++) EndDueEntries(runtimeStefsData.GetAt(i).Value);
        for (int i = 0; i < runtimeStefsData.Count; i++)
        {
            List<StatusEffect.Runtime> entries = runtimeStefsData.GetAt(i).Value.listStatus;
            for (int j = 0; j < entries.Count; j++) entries[j].OnUpdate(SceneObject);
        }
        foreach (RuntimeStefData record in expired)
        {
            // Dropped before the announcement, so listeners read the new count.
            record.listStatus.RemoveAll(static entry => entry.HasEnded);
            Log.Guard(() => Announce(record, Operation.Remove), this);
        }
        expired.Clear();
    }

    void EndDueEntries(RuntimeStefData record)
    {
        // With nothing due, no list is allocated and the record stays out of expired.
        if (!record.listStatus.Exists(static entry => entry.IsDue)) return;
        expired.Add(record);
        foreach (StatusEffect.Runtime entry in record.listStatus.FindAll(static entry => entry.IsDue))
            entry.OnEnd(SceneObject);
    }

    void End(RuntimeStefData record, StatusEffect.Runtime entry)
    {
        entry.OnEnd(SceneObject);
        // Removed after its end actions, which still see it counted, and by entry because they may
        // have shifted its index.
        record.listStatus.Remove(entry);
    }

    /// <summary>Lets go of every entry's action lists, without running those for its end.</summary>
    void ReleaseStatusEffects()
    {
        foreach (RuntimeStefData record in runtimeStefsData.Values) record.listStatus.ForEach(entry => entry.Release());
    }

    /// <summary>
    /// A null id gives null, so callers can pass on a missing asset's id unchecked.
    /// </summary>
    RuntimeStefData? FindRecord(string? uniqueID)
    {
        RequireInit();
        return uniqueID == null ? null : runtimeStefsData.GetValueOrDefault(uniqueID);
    }

    RuntimeStefData RequireRecord(StatusEffectAsset asset) =>
        FindRecord(asset.uniqueID) ?? (runtimeStefsData[asset.uniqueID] = new RuntimeStefData(asset));

    void Announce(RuntimeStefData record, Operation operation) =>
        onChangeStef?.Invoke(new EventArgs(record.statusEffect.UniqueName, operation));
}
