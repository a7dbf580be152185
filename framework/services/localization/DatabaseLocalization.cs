using System.Diagnostics.CodeAnalysis;

namespace Kiln.Localization;

public sealed class DatabaseLocalization : IDatabase, IChecksContent
{
    /// <summary>The first is the main language, in which content is written.</summary>
    public List<TranslationLanguage> languages = [];

    public List<TranslationStrings> translationList = [];

    Dictionary<int, TranslationStrings>? _content;
    Dictionary<string, TranslationStrings>? byMainText;

    public static DatabaseLocalization Load() => LoadDatabase<DatabaseLocalization>();

    public Language GetMainLanguage() => languages.Count > 0 ? languages[0].language : Language.Unknown;

    /// <summary>The translation; the main-language text when there is none.</summary>
    public string GetText(LocString locString, Language language)
    {
        if (language == Language.Unknown || language == GetMainLanguage()) return locString.content;
        if (Find(locString) is not { } entry) return locString.content;
        if (entry.In(language) is { } text) return text;

        object key = entry.key != 0 ? entry.key : locString.content;
        Log.Warning($"Can't find localization language {language} for key {key}");
        return locString.content;
    }

    void IChecksContent.Check(ContentNode node)
    {
        try
        {
            BuildTables();
        }
        catch (ArgumentException repeated)
        {
            throw node.Fault(repeated.Message);
        }
    }

    TranslationStrings? Find(LocString locString)
    {
        if (_content == null || byMainText == null) BuildTables();
        if (locString.translationID == 0) return byMainText.GetValueOrDefault(locString.content);
        if (_content.TryGetValue(locString.translationID, out TranslationStrings? entry)) return entry;

        Log.Warning($"Can't find localization key {locString.translationID}");
        return null;
    }

    [MemberNotNull(nameof(_content), nameof(byMainText))]
    void BuildTables()
    {
        _content = translationList.Where(entry => entry.key != 0).ToDictionary(entry => entry.key);
        byMainText = translationList
            .Where(entry => entry.key == 0)
            .ToDictionary(entry => entry.In(GetMainLanguage()) ?? entry.placeholder);
    }

    [Serializable]
    public sealed class TranslationLanguage
    {
        [Shorthand]
        public Language language;

        public string updateDate = "";
    }

    /// <summary>
    /// Written as <c>{ English: Play, German: Spielen }</c>, with a <c>key</c> if it is to go by number.
    /// </summary>
    [Serializable]
    public sealed class TranslationStrings(int key) : ICustomFormat
    {
        public int key = key;
        public string placeholder = "";
        public List<TranslationContent> content = [];

        public TranslationStrings() : this(0) { }

        internal string? In(Language language)
        {
            foreach (TranslationContent translation in content)
                if (translation.language == language) return translation.text;
            return null;
        }

        bool ICustomFormat.TryRead(ContentNode node)
        {
            foreach ((ContentNode name, ContentNode value) in node.Entries)
            {
                if (name.Text == nameof(key)) key = value.Read<int>();
                else if (name.Text == nameof(placeholder)) placeholder = value.Text;
                else if (In(name.Read<Language>()) != null) throw name.Fault($"{name.Text} is given twice");
                else content.Add(new TranslationContent { language = name.Read<Language>(), text = value.Text });
            }
            return true;
        }
    }

    [Serializable]
    public sealed class TranslationContent
    {
        public Language language;
        public string text = "";
    }
}
