/*
 * Passes when the save manager returns information for the profile, whose number is read as an
 * integer.
 */
namespace Kiln.Core;

public sealed class ConditionHasSaveGame : ICondition
{
    [Shorthand]
    public NumberProperty profile = new();

    public override bool Check(SceneObject? invoker) =>
        SaveLoadManager.Instance.GetProfileInfo(profile.GetInt(invoker)) != null;
}
