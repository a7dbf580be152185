namespace Kiln.Core;

public sealed class ActionDestroy : ObjectAction
{
    protected override void Apply(SceneObject item, SceneObject? invoker)
    {
        // A variable may as well hold a template, which must stay.
        if (!item.IsTemplate) item.Destroy();
    }
}
