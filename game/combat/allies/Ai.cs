/// <summary>
/// A unit's crew. It sits on a direct child of the unit, which is switched off when the player takes over.
/// </summary>
public class Ai : Component
{
    /// <summary>A read-out for debugging.</summary>
    public Label? TextState;

    [RunTime]
    public IUnit? parent;

    [RunTime]
    public AiState state;

    [RunTime]
    public IUnit? attackTarget;

    protected override void FirstFrame() => parent = Transform.Parent?.SceneObject.Get<IUnit>();
}
