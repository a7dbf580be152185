namespace Kiln.Platform;

/// <summary>Faults in content, one to a line, each as "file:line: what is wrong".</summary>
public sealed class ContentException(params string[] faults) : Exception(string.Join('\n', faults))
{
    public IReadOnlyList<string> Faults { get; } = faults;
}
