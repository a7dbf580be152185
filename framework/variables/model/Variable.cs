using System.Globalization;

namespace Kiln.Variables;

/// <summary>A named, typed value. Writing to it directly notifies nobody: for that, go through the manager.</summary>
[Serializable]
public sealed partial class Variable
{
    public enum DataType { Null, String, Number, Bool, Color, Vector2, Vector3, Texture2D, Sprite, GameObject }

    public enum VarType { GlobalVariable, LocalVariable, ListVariable }

    public string name = "";
    public bool save = true;
    public DataType type;
    public int tags;

    // Only the holder that the type selects has meaning. The others keep what they last held.
    public VariableStr varStr = new();
    public VariableNum varNum = new();
    public VariableBol varBol = new();
    public VariableCol varCol = new();
    public VariableVc2 varVc2 = new();
    public VariableVc3 varVc3 = new();
    public VariableTxt varTxt = new();
    public VariableSpr varSpr = new();
    public VariableObj varObj = new();

    public Variable() { }

    public Variable(string name, DataType type, object? value, bool save = true)
    {
        (this.name, this.save) = (name, save);
        Set(type, value);
    }

    public Variable(Variable source)
    {
        (name, type, save) = (source.name, source.type, source.save);
        foreach (DataType kind in Enum.GetValues<DataType>()) HolderOf(kind)?.Boxed = source.HolderOf(kind)!.Boxed;
    }

    public static bool CanSave(DataType type) => VariableBase.CanSaveType(type);

    public bool CanSave() => HolderOf(type)?.CanSave() ?? false;

    public object? Get() => HolderOf(type)?.Boxed;

    /// <exception cref="InvalidCastException">The variable holds another kind.</exception>
    public T Get<T>() => HolderOf(type) is VariableGeneric<T> holder ? holder.value : (T)Get()!;

    public void Set(DataType type, object? value)
    {
        this.type = type;
        Update(value);
    }

    /// <summary>Writes a value of the current type. A number is converted from anything that can be.</summary>
    public void Update(object? value) => HolderOf(type)?.Boxed = type == DataType.Number ? ToNumber(value) : value;

    internal static float ToNumber(object? value) => Convert.ToSingle(value, CultureInfo.CurrentCulture);

    /// <summary>A value that was read from a variable, with none standing for the kind's zero.</summary>
    internal static T? OrZero<T>(object? value) => value == null ? default : (T)value;

    VariableBase? HolderOf(DataType kind) => kind switch
    {
        DataType.String => varStr,
        DataType.Number => varNum,
        DataType.Bool => varBol,
        DataType.Color => varCol,
        DataType.Vector2 => varVc2,
        DataType.Vector3 => varVc3,
        DataType.Texture2D => varTxt,
        DataType.Sprite => varSpr,
        DataType.GameObject => varObj,
        _ => null,
    };
}
