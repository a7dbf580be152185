/*
 * Keeps listeners in tables keyed by owner, or by owner and name for variables, and calls them
 * when a writer reports a change through the On methods. Nothing here watches a variable or a
 * list, so a change that is not reported reaches no listener. A list change goes first to the
 * table for its kind and then to the table for any change. Listeners under one key are joined in a
 * single delegate, so one that throws keeps the later ones from being called.
 */
namespace Kiln.Variables;

/// <summary>
/// Who listens to which variable or list. Listeners are called in the order in which they were added.
/// </summary>
public sealed class VariablesEvents
{
    public delegate void VarEvent(string name);

    public delegate void ListEvent(int index, object? previous, object? current);

    /// <summary>A global variable has no owner.</summary>
    readonly Listeners<(SceneObject? Owner, string Name), VarEvent> onVariableChange = new();

    readonly Listeners<SceneObject, ListEvent> onListAny = new();
    readonly Listeners<SceneObject, ListEvent> onListChg = new();
    readonly Listeners<SceneObject, ListEvent> onListAdd = new();
    readonly Listeners<SceneObject, ListEvent> onListRmv = new();

    public void SetOnChangeGlobal(VarEvent listener, string name) => onVariableChange.Add((null, name), listener);

    public void RemoveChangeGlobal(VarEvent listener, string name) => onVariableChange.Remove((null, name), listener);

    public void SetOnChangeLocal(VarEvent listener, SceneObject? owner, string name)
    {
        if (owner.Exists()) onVariableChange.Add((owner, name), listener);
    }

    public void RemoveChangeLocal(VarEvent listener, SceneObject? owner, string name)
    {
        // Tests for null and not for existence, so that a listener can still be taken off an owner
        // that has ceased to exist.
        if (owner != null) onVariableChange.Remove((owner, name), listener);
    }

    /// <summary>
    /// OrNull lets Add ignore an owner that does not exist. The StopListen methods pass the owner
    /// as it is, so that its entries can still be found.
    /// </summary>
    public void StartListenListAny(ListEvent listener, SceneObject? owner) => onListAny.Add(owner.OrNull(), listener);
    public void StartListenListChg(ListEvent listener, SceneObject? owner) => onListChg.Add(owner.OrNull(), listener);
    public void StartListenListAdd(ListEvent listener, SceneObject? owner) => onListAdd.Add(owner.OrNull(), listener);
    public void StartListenListRmv(ListEvent listener, SceneObject? owner) => onListRmv.Add(owner.OrNull(), listener);

    public void StopListenListAny(ListEvent listener, SceneObject? owner) => onListAny.Remove(owner, listener);
    public void StopListenListChg(ListEvent listener, SceneObject? owner) => onListChg.Remove(owner, listener);
    public void StopListenListAdd(ListEvent listener, SceneObject? owner) => onListAdd.Remove(owner, listener);
    public void StopListenListRmv(ListEvent listener, SceneObject? owner) => onListRmv.Remove(owner, listener);

    public void OnChangeGlobal(string name) => onVariableChange.Of((null, name))?.Invoke(name);

    public void OnChangeLocal(SceneObject? owner, string name)
    {
        if (owner.Exists()) onVariableChange.Of((owner, name))?.Invoke(name);
    }

    public void OnListAdd(SceneObject? owner, int index, object? newValue) =>
        Raise(onListAdd, owner, index, null, newValue);

    public void OnListRemove(SceneObject? owner, int index, object? previousValue) =>
        Raise(onListRmv, owner, index, previousValue, null);

    public void OnListChange(SceneObject? owner, int index, object? previousValue, object? newValue) =>
        Raise(onListChg, owner, index, previousValue, newValue);

    void Raise(
        Listeners<SceneObject, ListEvent> first, SceneObject? owner, int index, object? previous, object? current)
    {
        if (!owner.Exists()) return;
        first.Of(owner)?.Invoke(index, previous, current);
        // Looked up only after the first group has run, so a change which that group makes to
        // these listeners already counts.
        onListAny.Of(owner)?.Invoke(index, previous, current);
    }

    sealed class Listeners<TKey, TListener> where TKey : notnull where TListener : Delegate
    {
        readonly Dictionary<TKey, TListener> byKey = [];

        public TListener? Of(TKey key) => byKey.GetValueOrDefault(key);

        public void Add(TKey? key, TListener listener)
        {
            // A tuple key is a value and passes this test even when its owner is null, which is
            // how global variables get in.
            if (key != null) byKey[key] = (TListener)Delegate.Combine(Of(key), listener);
        }

        public void Remove(TKey? key, TListener listener)
        {
            if (key == null) return;
            // One call takes off one entry, so a listener added twice must be removed twice. When
            // none is left the result is null and the key goes too, so the table does not hold on
            // to the owner.
            if (Delegate.Remove(Of(key), listener) is TListener rest) byKey[key] = rest;
            else byKey.Remove(key);
        }
    }
}
