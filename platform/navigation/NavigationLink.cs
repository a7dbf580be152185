namespace Kiln.Platform;

/// <summary>
/// A way off the mesh, such as a leap or a ladder, from this object to another. Agents cross it in a straight line.
/// </summary>
public sealed class NavigationLink : Component
{
    public Transform? end;

    public bool bothWays = true;

    internal static List<NavigationLink> All => field ??= [];

    protected override void WhenEnabled() => All.Add(this);

    protected override void WhenDisabled() => All.Remove(this);
}
