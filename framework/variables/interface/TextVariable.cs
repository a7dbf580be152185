namespace Kiln.Variables;

/// <summary>A label that follows a variable.</summary>
public class TextVariable : Label
{
    const string Placeholder = "{0}";

    public string format = "Variable: {0}";
    public VariableProperty variable = new();

    bool exitingApplication;
    Action? stopListening;

    /// <summary>Only the placeholder is replaced: every other brace of the format is shown as written.</summary>
    public void UpdateText() =>
        text = format.Contains(Placeholder)
            ? format.Replace(Placeholder, ValueText.Of(variable.Get(SceneObject)) ?? "")
            : format;

    protected override void WhenCreated() => UpdateText();

    protected override void WhenEnabled()
    {
        UpdateText();
        stopListening = variable.Locator.Listen(OnUpdateVariable, OnUpdateList, SceneObject);
    }

    /// <summary>Refreshes for the variable's own name only.</summary>
    public void OnUpdateVariable(string id)
    {
        if (id.Length > 0 && id == variable.GetVariableID()) UpdateText();
    }

    /// <summary>A label of a list element follows every change of the list.</summary>
    public void OnUpdateList(int index, object? previous, object? current) => UpdateText();

    protected override void WhenDisabled()
    {
        if (exitingApplication) return;
        UpdateText();
        stopListening?.Invoke();
    }

    protected override void WhenQuitting() => exitingApplication = true;
}
