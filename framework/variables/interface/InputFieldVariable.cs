namespace Kiln.Variables;

/// <summary>Edits a text variable. It shows the variable once, and does not follow later changes.</summary>
public class InputFieldVariable : TextField
{
    public VariableProperty variable = new();

    protected override void WhenCreated() => EventSystemManager.Instance.Wakeup();

    protected override void FirstFrame()
    {
        if (variable.Get(SceneObject) is not { } value) return;
        Text = (string)value;
        onChanged.Raised += text => variable.Set(text, SceneObject);
    }
}
