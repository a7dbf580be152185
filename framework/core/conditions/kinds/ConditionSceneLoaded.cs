/*
 * Passes when Scenes finds a scene of the given name.
 */
namespace Kiln.Core;

public sealed class ConditionSceneLoaded : ICondition
{
    [Shorthand]
    public string sceneName = "";

    public override bool Check() => Scenes.Find(sceneName) != null;
}
