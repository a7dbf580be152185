namespace Kiln.Core;

/// <summary>An igniter that is set off by another object, which becomes the invoker.</summary>
public abstract class TouchIgniter : Igniter
{
    public VariableProperty storeSelf = new();
    public VariableProperty storeCollider = new();

    protected abstract bool Accepts(SceneObject other);

    /// <summary>With no collider wanted, any object will do.</summary>
    protected static bool Matches(Collider? wanted, SceneObject other) =>
        !wanted.Exists() || wanted.SceneObject == other;

    protected void Store(SceneObject other)
    {
        storeSelf.Set(SceneObject);
        storeCollider.Set(other);
    }

    protected void FireIfAccepted(SceneObject other)
    {
        if (!Accepts(other)) return;
        Store(other);
        ExecuteTrigger(other);
    }
}
