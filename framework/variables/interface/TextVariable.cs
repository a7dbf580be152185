using System.Globalization;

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
            ? format.Replace(Placeholder, Convert.ToString(variable.Get(SceneObject), CultureInfo.CurrentCulture))
            : format;

    protected override void WhenCreated() => UpdateText();

    protected override void WhenEnabled()
    {
        UpdateText();
        stopListening = variable.Locator.Listen(UpdateText, SceneObject);
    }

    protected override void WhenDisabled()
    {
        if (exitingApplication) return;
        UpdateText();
        stopListening?.Invoke();
    }

    protected override void WhenQuitting() => exitingApplication = true;
}
