/*
 * Builds a tree of nodes that each carry an id and data, with children kept in the order of adding
 * and found by id. Enumerating a node gives its direct children only, and Lines recurses through
 * that to print the whole tree.
 */
using System.Collections;

namespace Kiln.Core;

public sealed class TreeNode<T>(string id, T data) : IEnumerable<TreeNode<T>>
{
    readonly OrderedDictionary<string, TreeNode<T>> children = [];
    TreeNode<T>? parent;

    public string GetID() => id;
    public T GetData() => data;
    public void SetData(T value) => data = value;
    /// <summary>
    /// Throws for an unknown id, so ask HasChild first when unsure.
    /// </summary>
    public TreeNode<T> GetChild(string childId) => children[childId];
    public bool HasChild(string childId) => children.ContainsKey(childId);

    /// <summary>Takes the item away from its former parent.</summary>
    public TreeNode<T> AddChild(TreeNode<T> item)
    {
        // Comes before the new link, so the node is not left under two parents. The id must not
        // belong to another child here, or Add throws.
        item.parent?.children.Remove(item.GetID());
        item.parent = this;
        children.Add(item.GetID(), item);
        return item;
    }

    /// <summary>A line for each node, indented by its depth.</summary>
    public static string BuildString(TreeNode<T> tree) => tree.Lines(depth: 0);

    public override string ToString() => BuildString(this);

    public IEnumerator<TreeNode<T>> GetEnumerator() => children.Values.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// A root r with child a, which has child b, gives r, then a after one space, then b after two.
    /// </summary>
    string Lines(int depth) =>
        $"{new string(' ', depth)}{id}\n{string.Concat(this.Select(child => child.Lines(depth + 1)))}";
}
