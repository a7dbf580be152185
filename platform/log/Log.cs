/*
 * Turns messages and exceptions into LogEntry records and raises Written with them; World
 * subscribes its settings' handler there. The level methods and Exception all end in Write, which
 * adds the source's path. Nothing is stored, so an entry raised without a subscriber is lost.
 */
namespace Kiln.Platform;

public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message, Entity? source = null) => Write(LogLevel.Information, message, source);

    public static void Warning(string message, Entity? source = null) => Write(LogLevel.Warning, message, source);

    public static void Error(string message, Entity? source = null) => Write(LogLevel.Error, message, source);

    /// <summary>
    /// A content fault logs its message alone, and LogEntry leaves out its stack trace too; other
    /// errors are prefixed with their type name.
    /// </summary>
    public static void Exception(Exception error, Entity? source = null) =>
        Write(LogLevel.Error, error is ContentException ? error.Message : $"{error.GetType().Name}: {error.Message}",
            source, error);

    /// <summary>Runs someone else's code; if it throws, that is logged and the caller goes on.</summary>
    public static void Guard(Action action, Entity? source = null)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Exception(error, source);
        }
    }

    static void Write(LogLevel level, string message, Entity? source, Exception? error = null) =>
        Written?.Invoke(new LogEntry(level, message, Describe(source), error)
        {
            Origin = (source as Component)?.Origin,
        });

    /// <summary>
    /// A source that is neither a component nor a scene object gives its plain name, and a null
    /// source gives null.
    /// </summary>
    static string? Describe(Entity? source) => source switch
    {
        Component component => $"{component.Transform.Path}: {component.GetType().Name}",
        SceneObject item => item.Transform.Path,
        _ => source?.Name,
    };
}
