namespace Kiln.Inventory;

/// <summary>Puts a garment on a character, or takes it off.</summary>
public sealed class ActionInstantiateSkin : InstantAction
{
    public enum Operation { Add, Remove }

    public TargetCharacter character = new(TargetCharacter.Target.Invoker);
    public Operation action;
    public GameObjectProperty prefab = new();

    /// <summary>Is given the worn garment, or none.</summary>
    public VariableProperty storeReference = new();

    protected override void Run(SceneObject? invoker) => storeReference.Set(
        action == Operation.Add
            ? SkinmeshManager.Wear(prefab.GetValue(invoker), character.GetCharacter(invoker))
            : SkinmeshManager.TakeOff(prefab.GetValue(invoker), character.GetCharacter(invoker)),
        invoker);
}
