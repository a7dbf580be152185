using System.Diagnostics.CodeAnalysis;

namespace Kiln.Platform;

public static class Existence
{
    /// <summary>Whether there is an entity and it has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The entity, or null once it is destroyed: for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity.Exists() ? entity : null;
}
