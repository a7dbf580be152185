/*
 * Switches the active profile number without loading or saving any records.
 */
namespace Kiln.Core;

public sealed class ActionCurrentProfile : InstantAction
{
    [Shorthand]
    public int profile;

    protected override void Run(SceneObject? invoker) => SaveLoadManager.Instance.SetCurrentProfile(profile);
}
