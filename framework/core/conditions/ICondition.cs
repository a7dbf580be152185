namespace Kiln.Core;

/// <summary>One test. A kind overrides the narrowest form that it needs; the target is the invoker.</summary>
public abstract class ICondition : Component
{
    public virtual bool Check() => true;

    public virtual bool Check(SceneObject? target) => Check();

    public virtual bool Check(SceneObject? target, params object[] parameters) => Check(target);
}
