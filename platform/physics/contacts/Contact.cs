namespace Kiln.Platform;

/// <summary>A touch as one side sees it. It lasts only for the call: copy out what you want to keep.</summary>
public readonly ref struct Contact
{
    /// <summary>The other side's collider at the first point.</summary>
    public required Collider Other { get; init; }

    /// <summary>One for each pair of colliders that touch.</summary>
    public ReadOnlySpan<ContactPoint> Points { get; init; }

    /// <summary>What the impact does to the listener's side, in newton seconds.</summary>
    public Vector3 Impulse { get; init; }

    /// <summary>The other side's velocity less the listener's, before the impact.</summary>
    public Vector3 RelativeVelocity { get; init; }
}
