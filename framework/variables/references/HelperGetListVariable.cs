/*
 * Reads, inserts at or watches a place in the list that its base class finds. Get resolves the
 * list for the invoker and then the place, so relative places such as Next depend on the list's
 * iterator.
 */
namespace Kiln.Variables;

/// <summary>A place in a list: <c>{ list: Invoker, select: Last }</c> or <c>{ list: Squad, index: 2 }</c>.</summary>
public sealed class HelperGetListVariable : HelperListVariable, IVariableLocator
{
    public ListVariables.Position select = ListVariables.Position.First;
    public int index;

    /// <summary>
    /// Reading changes state: with three elements and the iterator at 0, Next returns element 1 and
    /// leaves the iterator there.
    /// </summary>
    public object? Get(SceneObject? invoker) => GetListVariables(invoker)?.Get(select, index)?.Get();

    /// <summary>Inserts the value there. It does not replace the element.</summary>
    public void Set(object? value, SceneObject? invoker) => GetListVariables(invoker)?.Push(value, select, index);

    public string ToStringValue(SceneObject? invoker) => ValueText.Of(Get(invoker)) ?? "null";

    public Action Listen(VariablesEvents.VarEvent changed, VariablesEvents.ListEvent listChanged, SceneObject? invoker)
    {
        VariablesEvents.ListEvent listener = listChanged;
        // Resolved once and kept, so that the returned action stops listening on the same object
        // even if the target has changed since.
        SceneObject? owner = GetGameObject(invoker);
        VariablesManager.events.StartListenListAny(listener, owner);
        return () => VariablesManager.events.StopListenListAny(listener, owner);
    }

    public override bool TryRead(ContentNode node)
    {
        // Without a "list" key the node itself names the object, and select and index keep their
        // values.
        if (node.Find("list") is not { } owner) return base.TryRead(node);

        node.Allow("list", nameof(select), nameof(index));
        if (node.Find(nameof(index)) is { } number)
            (select, index) = (ListVariables.Position.Index, number.Read<int>());
        // Read after index so that an explicit select wins: index 2 with select Last gives Last.
        select = node.Find(nameof(select))?.Read<ListVariables.Position>() ?? select;
        return base.TryRead(owner) ? true : throw owner.Expected("the list's object");
    }

    public override string ToString() => $"list[{select}]";
}
