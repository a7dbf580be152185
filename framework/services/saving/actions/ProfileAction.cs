/*
 * Gives its subclasses the active profile, looked up at each read, or a fixed number.
 */
namespace Kiln.Core;

public abstract class ProfileAction : AwaitedAction
{
    public bool useCurrentProfile = true;
    public int selectProfile = 1;

    protected int Profile => useCurrentProfile ? SaveLoadManager.Instance.GetCurrentProfile() : selectProfile;
}
