using Kiln.Characters;

namespace Kiln.Core;

/// <summary>
/// A character: Player, Invoker, a path or a variable. An object stands for the character on it, below it or above it.
/// When its source has gone, the target keeps to the character that it found last.
/// </summary>
public sealed class TargetCharacter(TargetCharacter.Target kind) : WatchedTarget
{
    public enum Target { Player, Invoker, Character, LocalVariable, GlobalVariable, ListVariable }

    public Target target = kind;
    public Character? character;

    /// <summary>The object of the character found last; 0 for none.</summary>
    [RunTime]
    public int cacheInstanceID;

    /// <summary>The invoker that the character was found for last.</summary>
    [RunTime]
    public int cacheCharacterID;

    [RunTime]
    public Character? cacheCharacter;

    public TargetCharacter() : this(Target.Character) { }

    public override IVariableLocator? Locator => target switch
    {
        Target.LocalVariable => local,
        Target.GlobalVariable => global,
        Target.ListVariable => list,
        _ => null,
    };

    /// <summary>Null rather than a destroyed character. An object is searched again only when it is another.</summary>
    public Character? GetCharacter(SceneObject? invoker)
    {
        cacheCharacter = cacheCharacter.OrNull();
        switch (target)
        {
            case Target.Player:
                if (HookPlayer.Instance is { } player) cacheCharacter = player.Get<Character>();
                break;
            case Target.Invoker when !invoker.Exists():
                cacheCharacter = null;
                break;
            case Target.Invoker:
                if (cacheCharacter == null || cacheCharacterID != invoker.InstanceID)
                    (cacheCharacter, cacheCharacterID) = (Around(invoker), invoker.InstanceID);
                break;
            case Target.Character:
                cacheCharacter = character.OrNull() ?? cacheCharacter;
                break;
            default:
                if (Locator?.Get(invoker) is SceneObject { IsDestroyed: false } item
                    && (cacheCharacter == null || item.InstanceID != cacheInstanceID))
                    cacheCharacter = Around(item);
                break;
        }
        cacheCharacter = cacheCharacter.OrNull();
        cacheInstanceID = cacheCharacter?.SceneObject.InstanceID ?? 0;
        return cacheCharacter;
    }

    public override string ToString() => target switch
    {
        Target.Player or Target.Invoker => target.ToString(),
        Target.Character => character.OrNull()?.Name ?? "(none)",
        _ => Locator?.ToString() ?? "(unknown)",
    };

    protected override void Use(Variable.VarType scope) => target = Enum.Parse<Target>(scope.ToString());

    protected override void ReadBare(ContentNode node) => (target, character) = node.Text is "Player" or "Invoker"
        ? (node.Read<Target>(), null)
        : (Target.Character, node.Read<Character>());

    static Character? Around(SceneObject source) =>
        source.GetInChildren<Character>() ?? source.GetInParents<Character>();
}
