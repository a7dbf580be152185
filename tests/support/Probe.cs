namespace Kiln.Tests;

/// <summary>Writes each call that it gets into one list, as "name.hook".</summary>
public class Probe : Component
{
    public static List<string> Calls => field ??= [];

    /// <summary>Returns the calls so far, and forgets them.</summary>
    public static string Take()
    {
        string calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    public void Note(string what) => Calls.Add($"{Name}.{what}");

    protected override void WhenCreated() => Note("created");

    protected override void WhenEnabled() => Note("enabled");

    protected override void FirstFrame() => Note("first");

    protected override void PhysicsStep() => Note("step");

    protected override void EveryFrame() => Note("frame");

    protected override void AfterFrame() => Note("after");

    protected override void WhenDisabled() => Note("disabled");

    protected override void WhenDestroyed() => Note("destroyed");

    protected override void WhenQuitting() => Note("quitting");
}
