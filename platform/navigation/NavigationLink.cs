namespace Kiln.Platform;

/// <summary>
/// A way off the mesh, such as a leap or a ladder, between this object and another, crossed in a straight line.
/// </summary>
public sealed class NavigationLink : Component
{
    public Transform? end;

    internal static List<NavigationLink> All => field ??= [];

    protected override void WhenEnabled() => All.Add(this);

    protected override void WhenDisabled() => All.Remove(this);
}
