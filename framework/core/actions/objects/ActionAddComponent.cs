namespace Kiln.Core;

public sealed class ActionAddComponent : ObjectAction
{
    public string componentName = nameof(Light);

    /// <summary>Whether to leave an object alone that has one already.</summary>
    public bool unique;

    protected override void Apply(SceneObject item, SceneObject? invoker)
    {
        if (TypeCatalogue.FindComponent(componentName) is not { IsAbstract: false } type) return;
        if (!unique || item.Get(type) == null) item.Add(type);
    }
}
