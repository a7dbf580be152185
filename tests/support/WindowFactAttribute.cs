namespace Kiln.Tests;

/// <summary>A test that needs a <see cref="VirtualDisplay"/>. Without one it is skipped, or, in CI, fails.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        string[] folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        bool IsMissing(string tool) => !folders.Any(folder => File.Exists(Path.Combine(folder, tool)));
        string? missing = Array.Find(["Xvfb", "xdotool"], IsMissing);
        if (missing != null && Environment.GetEnvironmentVariable("CI") != "true") Skip = $"{missing} is not installed";
    }
}
