namespace Kiln.Localization;

/// <summary>Keeps the object's label in the current language.</summary>
public class TextLocalized : Component
{
    [Shorthand]
    public LocString locString = new("My Text...");

    LocalizationManager? manager;

    /// <summary>An empty content leaves the label as it is.</summary>
    public void UpdateText()
    {
        if (!string.IsNullOrEmpty(locString.content)) Require<Label>().text = locString.GetText();
    }

    public void ChangeKey(string textKey)
    {
        locString.content = textKey;
        UpdateText();
    }

    protected override void WhenCreated()
    {
        UpdateText();
        manager = LocalizationManager.Instance;
        manager.onChangeLanguage += UpdateText;
    }

    protected override void WhenEnabled() => UpdateText();

    protected override void WhenDestroyed() => manager?.onChangeLanguage -= UpdateText;
}
