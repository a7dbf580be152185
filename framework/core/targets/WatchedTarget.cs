namespace Kiln.Core;

/// <summary>A target that can report the changes of the variable that it stands for.</summary>
public abstract class WatchedTarget : VariableReference
{
    Action? stopListening;

    public ChangeEvent eventChangeVariable => field ??= new ChangeEvent();

    public void StartListeningVariableChanges(SceneObject? invoker) =>
        stopListening += Locator?.Listen(eventChangeVariable.Raise, invoker);

    public void StopListeningVariableChanges(SceneObject? invoker)
    {
        stopListening?.Invoke();
        stopListening = null;
    }

    public sealed class ChangeEvent : Notification;
}
