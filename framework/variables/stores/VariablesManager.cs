/*
 * Gives callers one static entry to global variables, to local variables on scene objects and to
 * lists. Reads and writes of variables first look the variable up by name; a miss reads as null,
 * Null or false, and a write to it does nothing. SetGlobal and SetLocal update the variable first
 * and then raise the event, so a listener that reads it back gets the updated variable. The list
 * methods only forward to the list and raise no event themselves, and their overloads for a scene
 * object first find its ListVariables.
 */
namespace Kiln.Variables;

/// <summary>The way to all variables. Writes notify listeners; a name that does not exist is no error.</summary>
public static class VariablesManager
{
    public static VariablesEvents events => field ??= new VariablesEvents();

    /// <summary>Puts every variable back to its definition, and notifies nobody.</summary>
    public static void Reset()
    {
        GlobalVariablesManager.Instance.RequireInit(force: true);
        // The stores are copied to an array first, so that a change to the register during a reset
        // cannot break the loop.
        foreach (LocalVariables store in LocalVariables.REGISTER.Values.Where(Existence.Exists).ToArray())
            store.ResetData();
    }

    public static object? GetGlobal(string? name) => GlobalVariablesUtilities.Get(name)?.Get();

    public static Variable.DataType GetGlobalType(string? name, bool inChildren = false) =>
        GlobalVariablesUtilities.Get(name)?.type ?? Variable.DataType.Null;

    public static bool ExistsGlobal(string? name) => GlobalVariablesUtilities.Get(name) != null;

    public static void SetGlobal(string? name, object? value)
    {
        if (GlobalVariablesUtilities.Get(name) is not { } variable) return;
        variable.Update(value);
        events.OnChangeGlobal(variable.name);
    }

    public static object? GetLocal(SceneObject? target, string name, bool inChildren = false) =>
        LocalVariablesUtilities.Get(target, name, inChildren)?.Get();

    public static Variable.DataType GetLocalType(SceneObject? target, string name, bool inChildren = false) =>
        LocalVariablesUtilities.Get(target, name, inChildren)?.type ?? Variable.DataType.Null;

    public static bool ExistsLocal(SceneObject? target, string name, bool inChildren = false) =>
        LocalVariablesUtilities.Get(target, name, inChildren) != null;

    /// <summary>Notifies the listeners of this very target and name, wherever the variable was found.</summary>
    public static void SetLocal(SceneObject? target, string name, object? value, bool inChildren = false)
    {
        if (LocalVariablesUtilities.Get(target, name, inChildren) is not { } variable) return;
        variable.Update(value);
        // With the path "a/b", the value is written to b on the object that a holds, but the
        // listeners called are those of target under "a/b", not those of the held object under
        // "b".
        events.OnChangeLocal(target, name);
    }

    public static Variable? GetListItem(ListVariables list, ListVariables.Position position, int index = 0) =>
        list.Get(position, index);

    /// <summary>
    /// A null list, or one that no longer exists, counts as empty. ListClear relies on this: its
    /// loop then starts at -1 and never touches the list.
    /// </summary>
    public static int GetListCount(ListVariables? list) => list.OrNull()?.Count ?? 0;

    public static void ListPush(ListVariables list, int index, object? value) => list.Push(value, index);

    public static void ListPush(ListVariables list, ListVariables.Position position, object? value) =>
        list.Push(value, position);

    public static void ListRemove(ListVariables list, int index) => list.Remove(index);

    public static void ListRemove(ListVariables list, ListVariables.Position position) => list.Remove(position);

    public static void ListClear(ListVariables? list)
    {
        // Runs from the end, so that a removal does not shift items still to be removed: three
        // items go as 2, 1, 0.
        for (int i = GetListCount(list) - 1; i >= 0; i--) list!.Remove(i);
    }

    public static Variable? GetListItem(SceneObject target, ListVariables.Position position, int index = 0) =>
        GetListItem(ListOn(target), position, index);

    public static int GetListCount(SceneObject? target) => GetListCount(target?.Get<ListVariables>());

    public static void ListPush(SceneObject target, int index, object? value) => ListPush(ListOn(target), index, value);

    public static void ListPush(SceneObject target, ListVariables.Position position, object? value) =>
        ListPush(ListOn(target), position, value);

    public static void ListRemove(SceneObject target, int index) => ListRemove(ListOn(target), index);

    public static void ListRemove(SceneObject target, ListVariables.Position position) =>
        ListRemove(ListOn(target), position);

    public static void ListClear(SceneObject? target) => ListClear(target?.Get<ListVariables>());

    /// <summary>
    /// Serves the overloads that need a list to work on. GetListCount and ListClear use Get
    /// instead, because they accept null.
    /// </summary>
    static ListVariables ListOn(SceneObject target) => target.Require<ListVariables>();
}
