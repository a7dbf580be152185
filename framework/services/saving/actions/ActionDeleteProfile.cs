/*
 * Deletes the chosen profile's stored records and its table entry.
 */
namespace Kiln.Core;

public sealed class ActionDeleteProfile : InstantAction
{
    [Shorthand]
    public int profile;

    protected override void Run(SceneObject? invoker) => SaveLoadManager.Instance.DeleteProfile(profile);
}
