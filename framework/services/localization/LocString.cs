using System.Globalization;

namespace Kiln.Localization;

/// <summary>A text for the player, written in the main language and shown in the current one.</summary>
[Serializable]
public sealed class LocString(string text)
{
    public enum PostProcess { None, FirstUppercase, TitleCase, AllUppercase, AllLowercase }

    [Shorthand]
    public string content = text;

    public PostProcess postProcess;

    /// <summary>The number of its translations in the localization database; 0, the default, shows the content as it is.</summary>
    public int translationID;

    public LocString() : this("") { }

    static DatabaseLocalization LOCAL_DATABASE => field ??= DatabaseLocalization.Load();

    public string GetText() => string.IsNullOrEmpty(content)
        ? ""
        : PostProcessContent(LOCAL_DATABASE.GetText(this, LocalizationManager.Instance.GetCurrentLanguage()));

    public string PostProcessContent(string text)
    {
        if (string.IsNullOrEmpty(text)) return text;
        text = text.Replace("\\n", "\n").Replace("\\\"", "\"");
        return postProcess switch
        {
            PostProcess.FirstUppercase when GetFirstCharacterIndex(text) is >= 0 and int first =>
                text[..first] + char.ToUpperInvariant(text[first]) + text[(first + 1)..],
            PostProcess.TitleCase => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(text),
            PostProcess.AllUppercase => text.ToUpperInvariant(),
            PostProcess.AllLowercase => text.ToLowerInvariant(),
            _ => text,
        };
    }

    /// <summary>The index of the first letter; -1 when there is none.</summary>
    public static int GetFirstCharacterIndex(string text) => Array.FindIndex(text.ToCharArray(), char.IsLetter);
}
