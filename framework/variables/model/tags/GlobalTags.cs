namespace Kiln.Variables;

public sealed class GlobalTags : Asset
{
    /// <summary>One for each bit of <see cref="Variable.tags"/>.</summary>
    [Shorthand]
    public Tag[] tags = [.. Enumerable.Range(0, 32).Select(_ => new Tag())];
}
