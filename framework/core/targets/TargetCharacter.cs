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

    SceneObject? cacheSource;
    Character? cacheCharacter;

    public TargetCharacter() : this(Target.Character) { }

    public override IVariableLocator? Locator => target switch
    {
        Target.LocalVariable => local,
        Target.GlobalVariable => global,
        Target.ListVariable => list,
        _ => null,
    };

    /// <summary>Null rather than a destroyed character.</summary>
    public Character? GetCharacter(SceneObject? invoker) => cacheCharacter = (target switch
    {
        Target.Player => HookPlayer.Instance is { } player ? player.Get<Character>() : cacheCharacter,
        Target.Invoker => invoker.Exists() ? Around(invoker) : null,
        Target.Character => character.OrNull() ?? cacheCharacter,
        _ => Locator?.Get(invoker) is SceneObject { IsDestroyed: false } item ? Around(item) : cacheCharacter,
    }).OrNull();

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

    Character? Around(SceneObject source)
    {
        if (source == cacheSource && cacheCharacter.Exists()) return cacheCharacter;
        cacheSource = source;
        return source.GetInChildren<Character>() ?? source.GetInParents<Character>();
    }
}
