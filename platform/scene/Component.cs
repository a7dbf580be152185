namespace Kiln.Platform;

/// <summary>
/// A piece of behaviour on a <see cref="Platform.SceneObject"/>. Its public fields are its content format,
/// and their initialisers its defaults.
/// </summary>
public abstract partial class Component : Entity
{
    bool isBeingDestroyed;

    /// <summary>Set before the first hook runs; not yet in a constructor.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>A disabled component gets no recurring calls. Its routines go on.</summary>
    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject != null) Refresh();
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && SceneObject.IsActive && !isBeingDestroyed;

    /// <summary>Whether <see cref="WhenCreated"/> has been called.</summary>
    public bool WasCreated { get; private set; }

    /// <summary>The file and line that last wrote it, or the component that it is a copy of.</summary>
    internal string? Origin { get; set; }

    /// <summary>True from <see cref="WhenEnabled"/> to <see cref="WhenDisabled"/>.</summary>
    internal bool IsRunning { get; private set; }

    internal bool HasHadFirstFrame { get; set; }

    /// <summary>A bit for each <see cref="CallList"/> that holds this component.</summary>
    internal int Memberships { get; set; }

    internal HookProfile Hooks => field ??= HookProfile.Of(GetType());

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => SceneObject.Require<T>();

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this, 0);

    public void DestroyImmediate()
    {
        if (isBeingDestroyed) return;
        BeginDestruction();
        SceneObject.Detach(this);
        IsDestroyed = true;
    }

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Once, before the first recurring call.</summary>
    protected virtual void FirstFrame() { }

    protected virtual void PhysicsStep() { }

    protected virtual void EveryFrame() { }

    /// <summary>Where animation writes its poses: after routines have resumed.</summary>
    protected virtual void Animate() { }

    /// <summary>Where inverse kinematics and constraints correct those poses.</summary>
    protected virtual void AfterAnimation() { }

    protected virtual void AfterFrame() { }

    /// <summary>The immediate drawing pass, when everything has stopped moving.</summary>
    protected virtual void DrawInterface() { }

    /// <summary>The object or one of its ancestors was given another parent.</summary>
    protected virtual void WhenReparented() { }

    protected virtual void WhenDisabled() { }

    /// <summary>Only after <see cref="WhenCreated"/>. The object can still be read.</summary>
    protected virtual void WhenDestroyed() { }

    protected virtual void WhenQuitting() { }

    internal void Create()
    {
        if (WasCreated || isBeingDestroyed || !SceneObject.IsActive) return;
        WasCreated = true;
        Call(Hook.Created);
    }

    /// <summary>Makes whichever calls bring the component into line with its own switch and its object's.</summary>
    internal void Refresh()
    {
        Create();
        if (IsRunning == IsActiveAndEnabled) return;
        IsRunning = !IsRunning;
        if (IsRunning) Lifecycle.Enrol(this);
        Call(IsRunning ? Hook.Enabled : Hook.Disabled);
    }

    internal void BeginDestruction()
    {
        if (isBeingDestroyed) return;
        isBeingDestroyed = true;
        Refresh();
        if (WasCreated) Call(Hook.Destroyed);
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }

    void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.PhysicsStep: PhysicsStep(); break;
            case Hook.EveryFrame: EveryFrame(); break;
            case Hook.Animate: Animate(); break;
            case Hook.AfterAnimation: AfterAnimation(); break;
            case Hook.AfterFrame: AfterFrame(); break;
            case Hook.DrawInterface: DrawInterface(); break;
            case Hook.Created: WhenCreated(); break;
            case Hook.Enabled: WhenEnabled(); break;
            case Hook.FirstFrame: FirstFrame(); break;
            case Hook.Reparented: WhenReparented(); break;
            case Hook.Disabled: WhenDisabled(); break;
            case Hook.Destroyed: WhenDestroyed(); break;
            case Hook.Quitting: WhenQuitting(); break;
        }
    }
}
