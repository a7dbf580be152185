namespace Kiln.Stats;

public sealed partial class Stats
{
    /// <summary>A change. The name is empty for "some attribute", and is the id when a load made the change.</summary>
    public sealed record EventArgs(string name, EventArgs.Operation operation)
    {
        public enum Operation { Add, Remove, Change }
    }

    /// <summary>This object's own base value or formula for one stat.</summary>
    public sealed class OverrideStatData
    {
        public string statUniqueID = "";
        public bool overrideValue;
        public float baseValue;
        public bool overrideFormula;
        public FormulaAsset? formula;
    }

    public sealed class RuntimeStatData(StatAsset asset)
    {
        public readonly StatAsset statAsset = asset;
        public readonly List<StatModifier> statsModifiers = [];
        public float baseValue = asset.stat.baseValue;
        public FormulaAsset? formula = asset.stat.formula;

        /// <summary>Brings the attributes that this stat bounds back within their bounds.</summary>
        public Action? onChange;
    }

    public sealed class RuntimeAttrData(AttrAsset asset, StatAsset bound)
    {
        public readonly AttrAsset attrAsset = asset;
        public readonly StatAsset statAsset = bound;
        public float value;
    }

    public sealed class RuntimeStefData(StatusEffectAsset asset)
    {
        public readonly StatusEffectAsset statusEffect = asset;

        /// <summary>Oldest first.</summary>
        public readonly List<StatusEffect.Runtime> listStatus = [];
    }
}
