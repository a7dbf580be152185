using System.Runtime.InteropServices;

namespace Kiln.Platform;

/// <summary>
/// A node of a scene: a transform and its components. The objects of a <see cref="Template"/> belong to no scene;
/// they are never active and get no calls.
/// </summary>
public sealed partial class SceneObject : Entity
{
    public const string Untagged = "Untagged";

    static int lastInstanceID;

    readonly List<Component> components = [];
    bool isBeingDestroyed;

    /// <summary>Makes an empty, active object in the active scene, or under a parent at that parent's origin.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, scene: null)
    {
        Place(parent, Scenes.Active);
    }

    SceneObject(string name, Scene? scene)
    {
        Name = name;
        Scene = scene;
        Transform = new Transform(this);
    }

    public override string Name { get; set; }

    /// <summary>A number that no other object of this world has, destroyed ones included. Never 0.</summary>
    public int InstanceID { get; } = ++lastInstanceID;

    public string Tag { get; set; } = Untagged;

    /// <summary>An index into <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene? Scene { get; private set; }

    public bool IsTemplate => Scene == null;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all its ancestors are switched on, in a scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Not to be held across a call that may add or remove a component.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>
    /// Counts the times the object went inactive, which is how its routines know that they have died.
    /// </summary>
    internal int Deactivations { get; private set; }

    /// <summary>Whether the last calls of this object or an ancestor have begun.</summary>
    internal bool IsBeingDestroyed => isBeingDestroyed || (Transform.Parent?.SceneObject.IsBeingDestroyed ?? false);

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Adds a component. <paramref name="setUp"/> runs before its first hook.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        T component = Attach(new T());
        setUp?.Invoke(component);
        component.Refresh();
        return component;
    }

    public Component Add(Type type)
    {
        Component component = Attach((Component)Activator.CreateInstance(type)!);
        component.Refresh();
        return component;
    }

    /// <summary>Calls the named method of each component that has one. An inactive object hears nothing.</summary>
    public void Send(string method, object? argument = null)
    {
        for (int i = 0; i < components.Count && IsActive; i++) NamedCalls.Offer(components[i], method, argument);
    }

    /// <summary>Lets the object outlive scene loads, with its whole tree.</summary>
    public void KeepAcrossScenes()
    {
        if (!IsBeingDestroyed) Transform.Root.SceneObject.MoveTo(Scenes.Survivors);
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy(float afterSeconds = 0)
    {
        RefuseTemplate();
        Lifecycle.Doom(this, afterSeconds);
    }

    public void DestroyImmediate()
    {
        if (isBeingDestroyed || IsDestroyed) return;
        RefuseTemplate();
        isBeingDestroyed = true;
        Lifecycle.Visit(this, static component => component.BeginDestruction());
        if (IsDestroyed) return;
        Unlink();
        Bury();
    }

    internal static SceneObject Dormant(string name, Transform? parent = null)
    {
        var item = new SceneObject(name, scene: null);
        item.Transform.Link(parent);
        return item;
    }

    internal void MakeRoomFor(int componentCount) => components.EnsureCapacity(componentCount);

    internal T Attach<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        return component;
    }

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Puts an object that has no place yet under a parent, or else among a scene's roots.</summary>
    internal void Place(Transform? parent, Scene? scene)
    {
        Link(parent, scene);
        RefreshActivity();
    }

    internal void Link(Transform? parent, Scene? scene)
    {
        if (parent is { IsDestroyed: true }) parent = null;
        Transform.Link(parent);
        if (parent == null) scene?.RootList.Add(this);
        else scene = parent.SceneObject.Scene;
        if (scene != Scene) Enter(scene);
    }

    internal void Unlink()
    {
        if (Transform.Parent == null) Scene?.RootList.Remove(this);
        else Transform.Link(null);
    }

    internal void MoveTo(Scene scene)
    {
        Unlink();
        Place(null, scene);
    }

    /// <summary>Settles the activity of the whole tree first, so that every hook sees the finished state.</summary>
    void RefreshActivity()
    {
        if (SettleActivity()) NotifyActivity();
    }

    internal void NotifyActivity() =>
        Lifecycle.Visit(this, static component => component.Create(), static component => component.Refresh());

    internal bool SettleActivity()
    {
        bool active = IsActiveSelf && !IsDestroyed && (Transform.Parent?.SceneObject.IsActive ?? !IsTemplate);
        if (active == IsActive) return false;
        IsActive = active;
        if (!active) Deactivations++;
        foreach (Transform child in Transform.Children) child.SceneObject.SettleActivity();
        return true;
    }

    void RefuseTemplate()
    {
        if (IsTemplate) throw new InvalidOperationException($"{Name} is part of a template and cannot be destroyed");
    }

    void Enter(Scene? scene)
    {
        Scene = scene;
        foreach (Transform child in Transform.Children) child.SceneObject.Enter(scene);
    }

    void Bury()
    {
        // Last calls may have added to the tree.
        for (int i = 0; i < components.Count; i++) components[i].BeginDestruction();
        for (int i = 0; i < Transform.ChildCount; i++) Transform.Children[i].SceneObject.Bury();

        IsDestroyed = Transform.IsDestroyed = true;
        IsActive = false;
        foreach (Component component in components) component.IsDestroyed = true;
    }
}
