/*
 * Shows the variable first, then writes the user's changes to it and listens for its own until
 * destroyed.
 */
namespace Kiln.Variables;

/// <summary>Edits a bool variable and follows it.</summary>
public class ToggleVariable : Toggle
{
    public VariableProperty variable = new();

    Action? stopListening;

    protected override void WhenCreated() => EventSystemManager.Instance.Wakeup();

    protected override void FirstFrame()
    {
        SyncValueWithVariable("");
        // Subscribed after the first sync, so showing the starting value does not write it back. A
        // variable that holds nothing at this point is not written to later either.
        if (variable.Get(SceneObject) != null) onChanged.Raised += isOn => variable.Set(isOn, SceneObject);
        stopListening = variable.Locator.Listen(SyncValueWithVariable, SyncValueWithList, SceneObject);
    }

    protected override void WhenDestroyed() => stopListening?.Invoke();

    public void SyncValueWithList(int index, object? previous, object? current) => SyncValueWithVariable("");

    /// <summary>
    /// The id is not looked at, and an empty variable leaves the toggle as it is.
    /// </summary>
    public void SyncValueWithVariable(string id)
    {
        if (variable.Get(SceneObject) is { } value) IsOn = (bool)value;
    }
}
