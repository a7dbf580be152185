namespace Kiln.Core;

/// <summary>Calls a method, by its name, on each of the object's components that has one.</summary>
public sealed class ActionSendMessage : ObjectAction
{
    public string method = "MyMethod";

    protected override void Apply(SceneObject item, SceneObject? invoker) => item.Send(method);
}
