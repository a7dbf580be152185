using System.Runtime.InteropServices;

namespace Kiln.Platform;

/// <summary>An object's pose and its place in the tree. Members without "Local" are in world space.</summary>
public sealed partial class Transform : Entity
{
    readonly List<Transform> children = [];

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>Not to be held across a call that may add, move or destroy a child: use <c>ToArray</c> then.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; 0 for a root.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Maths.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>The object at a path of names below this one, active or not.</summary>
    public Transform? Find(string path)
    {
        string[] steps = path.Split('/', 2);
        Transform? child = children.Find(candidate => candidate.Name == steps[0]);
        return steps.Length == 1 ? child : child?.Find(steps[1]);
    }

    /// <summary>Destroys every child's object at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (Transform child in children) child.SceneObject.Destroy();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Does nothing once the last calls of the object, or of an ancestor, have begun.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || SceneObject.IsBeingDestroyed) return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of itself");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        SceneObject.Unlink();
        SceneObject.Link(parent, SceneObject.Scene);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent == null ? scale : Shrink(scale, parent.Scale);
        }

        bool switched = SceneObject.SettleActivity();
        Lifecycle.Visit(SceneObject, static component =>
        {
            if (component.WasCreated && component.Exists()) component.Call(Hook.Reparented);
        });
        if (switched) SceneObject.NotifyActivity();
    }

    internal void Link(Transform? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Moved();
    }
}
