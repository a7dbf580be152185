namespace Kiln.Variables;

/// <summary>Picks a list's object by its distance. Of two that are as far away, the earlier wins.</summary>
public sealed class ActionListVariableSelect : InstantAction
{
    public enum Select { Nearest, Farthest }

    public HelperListVariable fromListVariables = new();
    public Select select;
    public TargetGameObject to = new(TargetGameObject.Target.Invoker);
    public VariableProperty assignToVariable = new();

    protected override void Run(SceneObject? invoker)
    {
        if (to.GetTransform(invoker) is not { } origin) return;
        int sign = select == Select.Nearest ? 1 : -1;
        SceneObject? picked = fromListVariables.GetListVariables(invoker)?.Objects()
            .MinBy(item => sign * Vector3.Distance(item.Transform.Position, origin.Position));
        if (picked != null) assignToVariable.Set(picked, invoker);
    }
}
