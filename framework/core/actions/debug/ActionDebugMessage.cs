/*
 * Logs a fixed message at the chosen level, with the step's own object as context.
 */
namespace Kiln.Core;

public sealed class ActionDebugMessage : InstantAction
{
    public enum LogType { NORMAL, WARNING, ERROR }

    public LogType logType;

    [Shorthand]
    public string message = "debug message";

    protected override void Run(SceneObject? invoker)
    {
        // A type other than ERROR and WARNING is logged as information.
        if (logType == LogType.ERROR) Log.Error(message, SceneObject);
        else if (logType == LogType.WARNING) Log.Warning(message, SceneObject);
        else Log.Info(message, SceneObject);
    }
}
