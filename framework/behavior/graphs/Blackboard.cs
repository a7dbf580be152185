namespace Kiln.Behavior;

/// <summary>The local variables that a graph expects its agents to have. It only declares them.</summary>
public sealed class Blackboard
{
    [Shorthand]
    public List<Item> list = [];

    public sealed class Item(string name, Variable.DataType type)
    {
        public string name = name;
        public Variable.DataType type = type;

        public Item() : this("", Variable.DataType.Null) { }
    }
}
