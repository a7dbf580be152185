namespace Kiln.Variables;

/// <summary>Edits a number variable and follows it.</summary>
public class SliderVariable : Slider
{
    public VariableProperty variable = new();

    Action? stopListening;

    /// <summary>The variable as a place on the slider; null when it holds nothing to show.</summary>
    protected virtual float? Read() => (float?)variable.Get(SceneObject);

    protected virtual void SyncVariableWithValue(float value) => variable.Set(value, SceneObject);

    protected override void WhenCreated() => EventSystemManager.Instance.Wakeup();

    protected override void FirstFrame()
    {
        if (Read() is { } value)
        {
            Value = value;
            onChanged.Raised += SyncVariableWithValue;
        }
        stopListening = variable.Locator.Listen(SyncValueWithVariable, SyncValueWithList, SceneObject);
    }

    protected override void WhenDestroyed() => stopListening?.Invoke();

    /// <summary>Moves to the variable's value, unless it is there already.</summary>
    public void SyncValueWithVariable(string id)
    {
        if (Read() is { } value && !Maths.Approximately(value, Value)) Value = value;
    }

    public void SyncValueWithList(int index, object? previous, object? current) => SyncValueWithVariable("");
}
