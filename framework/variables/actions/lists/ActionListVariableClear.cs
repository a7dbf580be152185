/*
 * Removes all of a list's elements or just the empty ones, and does nothing when the list is not
 * found.
 */
namespace Kiln.Variables;

public sealed class ActionListVariableClear : InstantAction
{
    /// <summary>An element is empty when it holds nothing, or a destroyed object.</summary>
    public enum ClearType { ClearAll, ClearEmpty }

    public ClearType clear;

    [Shorthand]
    public HelperListVariable listVariables = new();

    protected override void Run(SceneObject? invoker)
    {
        if (listVariables.GetListVariables(invoker) is not { } list) return;
        // Goes from last to first, so that a removal shifts only elements already visited.
        for (int i = list.Count - 1; i >= 0; i--)
            if (clear == ClearType.ClearAll || list.Get(i)?.Get() is null or Entity { IsDestroyed: true })
                list.Remove(i);
    }
}
