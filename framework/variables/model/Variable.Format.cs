namespace Kiln.Variables;

/// <summary>In content the value's key gives the type: <c>{ name: CurrentStage, number: 1 }</c>.</summary>
public sealed partial class Variable : ICustomFormat
{
    /// <summary>In the order of <see cref="DataType"/>, from String on.</summary>
    static string[] ValueKeys =>
        ["string", "number", "bool", "color", "vector2", "vector3", "texture", "sprite", "object"];

    bool ICustomFormat.TryRead(ContentNode node)
    {
        if (node.Has(nameof(type))) return false;

        string key = Array.Find(ValueKeys, node.Has)
            ?? throw node.Fault($"expected one of {string.Join(", ", ValueKeys)}");
        node.Allow(nameof(name), nameof(save), nameof(tags), key);
        name = node.Find(nameof(name))?.Text ?? name;
        save = node.Find(nameof(save))?.Read<bool>() ?? save;
        tags = node.Find(nameof(tags))?.Read<int>() ?? tags;
        type = DataType.String + Array.IndexOf(ValueKeys, key);
        Update(node[key].Read(HolderOf(type)!.ValueType));
        return true;
    }
}
