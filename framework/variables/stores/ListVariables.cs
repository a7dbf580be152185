namespace Kiln.Variables;

/// <summary>An ordered list of values of one type, with a current position.</summary>
[CallOrder(-10)] // Its first frame rebuilds it, which must come before any start trigger fills it.
public class ListVariables : LocalVariables
{
    public enum Position { Index, First, Last, Previous, Current, Next, Random }

    public bool save = true;
    public Variable.DataType type = Variable.DataType.GameObject;

    [RunTime]
    public List<Variable> variables = [];

    public int iterator { get; set; }

    public int Count
    {
        get
        {
            Initialize();
            return variables.Count;
        }
    }

    /// <summary>Reading an element moves the iterator to it.</summary>
    public Variable? Get(int index) => Holds(index) ? variables[iterator = index] : null;

    /// <inheritdoc cref="Get(int)"/>
    public Variable? Get(Position position, int index = 0)
    {
        if (position == Position.Previous) PrevIterator();
        if (position == Position.Next) NextIterator();
        return Get(position is Position.Previous or Position.Next ? iterator : IndexOf(position, index));
    }

    /// <summary>Inserts a value. The iterator stays where it is.</summary>
    public void Push(object? value, int index)
    {
        index = Maths.Clamp(index, 0, Count);
        variables.Insert(index, new Variable(Guid.NewGuid().ToString("N"), type, value, save));
        VariablesManager.events.OnListAdd(SceneObject, index, value);
    }

    /// <inheritdoc cref="Push(object?, int)"/>
    public void Push(object? value, Position position = Position.Last, int index = 0)
    {
        if (Enum.IsDefined(position)) Push(value, position == Position.Last ? Count : IndexOf(position, index));
    }

    public void Remove(int index)
    {
        if (!Holds(index)) return;
        object? value = variables[index].Get();
        variables.RemoveAt(index);
        VariablesManager.events.OnListRemove(SceneObject, index, value);
    }

    public void Remove(Position position, int index = 0) => Remove(IndexOf(position, index));

    public void SetInterator(int value) => iterator = value < 0 ? 0 : int.Min(value, Count - 1);

    public void NextIterator() => iterator = iterator + 1 < Count ? iterator + 1 : 0;

    public void PrevIterator() => iterator = iterator > 0 ? iterator - 1 : Count - 1;

    /// <summary>The objects that the elements hold, less those that are gone. The iterator stays where it is.</summary>
    public IEnumerable<SceneObject> Objects() =>
        variables.Take(Count).Select(element => element.Get()).OfType<SceneObject>().Where(Existence.Exists);

    public override string GetUniqueName() => $"variables:list:{GetID()}";

    public override object GetSaveData() =>
        new DatabaseVariables.Container { variables = [.. variables.Where(element => save && element.CanSave())] };

    public override void OnLoad(object? generic)
    {
        // A list of a kind that is never written has nothing to give back, so a load leaves it whole.
        if (generic == null || !save || !Variable.CanSave(type)) return;
        List<Variable> saved = ((DatabaseVariables.Container)generic).variables;
        while (Count > 0) Remove(0);
        for (int i = 0; i < saved.Count; i++) Push(saved[i].Get(), i);
    }

    protected override void RequireInit(bool force)
    {
        if (initalized && !force) return;
        initalized = true;
        variables = [.. CopyDefinitions()];
    }

    protected override void FirstFrame()
    {
        Initialize(force: true);
        if (save) SaveLoadManager.Instance.Initialize(this);
    }

    bool Holds(int index) => index >= 0 && index < Count;

    int IndexOf(Position position, int index) => position switch
    {
        Position.Index => index,
        Position.First => 0,
        Position.Last => Count - 1,
        Position.Previous => iterator - 1,
        Position.Current => iterator,
        Position.Next => iterator + 1,
        Position.Random => Dice.Range(0, Count),
        _ => -1,
    };
}
