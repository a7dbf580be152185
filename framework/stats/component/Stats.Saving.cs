/*
 * Turns the runtime state into plain records and back. Saved are the stats' base values, the
 * attributes' values and the ages of effect entries, but no modifiers or formulas. Loading
 * restores stats, attributes and effects in that order and announces each; ids unknown to this
 * object, or for effects to the database, are skipped.
 */
using static Kiln.Stats.Stats.EventArgs;

namespace Kiln.Stats;

public sealed partial class Stats : IGameSave
{
    /// <summary>
    /// The prefix keeps this key apart from that of a RememberBase, which saves under the bare id.
    /// </summary>
    public string GetUniqueName() => $"stats:{GetID()}";

    public Type GetSaveDataType() => typeof(SerialData);

    /// <summary>
    /// Effects store ages because start times mean nothing on another clock: an entry begun at 40
    /// and saved at 55 stores 15, and a load at 5 gives it a start of -10.
    /// </summary>
    public object GetSaveData() => new SerialData
    {
        stats = [.. runtimeStatsData.Select(stat =>
            new SerialStat { statUniqueID = stat.Key, baseValue = stat.Value.baseValue })],
        attrs = [.. runtimeAttrsData.Select(attr =>
            new SerialAttr { statUniqueID = attr.Key, value = attr.Value.value })],
        stefs = [.. runtimeStefsData.Select(effect => new SerialStef
        {
            stefUniqueID = effect.Key,
            durationStack = [.. effect.Value.listStatus.Select(entry => Clock.Time - entry.time)],
        })],
    };

    public void ResetData()
    {
        if (IsDestroyed) return;
        RequireInit(forceInit: true);
    }

    /// <summary>Takes the values as they were saved: nothing is clamped.</summary>
    public void OnLoad(object? generic)
    {
        if (generic is not SerialData saved || IsDestroyed) return;
        // The filters below read the runtime dictionaries directly, so these must be set up first.
        RequireInit();
        foreach (SerialStat stat in saved.stats.Where(stat => runtimeStatsData.ContainsKey(stat.statUniqueID)))
        {
            // Goes past ChangeStat, whose onChange would clamp attributes that have yet to get
            // their saved values.
            runtimeStatsData[stat.statUniqueID].baseValue = stat.baseValue;
            onChangeStat?.Invoke(new EventArgs(stat.statUniqueID, Operation.Change));
        }
        foreach (SerialAttr attribute in saved.attrs.Where(attr => runtimeAttrsData.ContainsKey(attr.statUniqueID)))
        {
            runtimeAttrsData[attribute.statUniqueID].value = attribute.value;
            onChangeAttr?.Invoke(new EventArgs(attribute.statUniqueID, Operation.Change));
        }
        foreach (SerialStef effect in saved.stefs) Load(effect);
    }

    /// <summary>The saved entries take the place of any that the effect has here.</summary>
    void Load(SerialStef saved)
    {
        if (DatabaseStats.Load().GetStatusEffect(saved.stefUniqueID) is not { } asset) return;
        List<StatusEffect.Runtime> held = RequireRecord(asset).listStatus;
        // Releasing drops the old entries' action lists without running those for their end.
        held.ForEach(entry => entry.Release());
        held.Clear();

        StatusEffect.Runtime[] entries =
            [.. saved.durationStack.Select(age => new StatusEffect.Runtime(asset.statusEffect, Clock.Time - age))];
        // All entries are in the list before any starts, so start actions see the full stack. The
        // array is walked instead of the list, which those actions may change.
        held.AddRange(entries);
        onChangeStef?.Invoke(new EventArgs(saved.stefUniqueID, Operation.Change));
        foreach (StatusEffect.Runtime entry in entries) entry.OnStart(SceneObject);
    }

    [Serializable]
    public sealed class SerialData
    {
        public SerialStat[] stats = [];
        public SerialAttr[] attrs = [];
        public SerialStef[] stefs = [];
    }

    public sealed class SerialStat
    {
        public string statUniqueID = "";
        public float baseValue;
    }

    public sealed class SerialAttr
    {
        /// <summary>The attribute's id, despite its name.</summary>
        public string statUniqueID = "";

        public float value;
    }

    public sealed class SerialStef
    {
        public string stefUniqueID = "";

        /// <summary>Each entry's age in game seconds, oldest first.</summary>
        public float[] durationStack = [];
    }
}
