/*
 * Holds the translations and finds the text of a LocString in a given language. Content is edited
 * as flat lists; BuildContent turns them into a table by key and then language, which GetText
 * builds on its first call and keeps, so a later change to translationList does not reach it.
 * Checking the content builds the same table, so that repeated entries come up as content faults
 * and not during a lookup.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kiln.Localization;

public sealed class DatabaseLocalization : IDatabase, IChecksContent
{
    /// <summary>Translation number → language → text, built on the first lookup.</summary>
    Dictionary<int, Dictionary<Language, string>>? _content;

    /// <summary>The first is the main language, in which content is written.</summary>
    public List<TranslationLanguage> languages = [];

    public List<TranslationStrings> translationList = [];

    public static DatabaseLocalization Load() => LoadDatabase<DatabaseLocalization>();

    /// <summary>
    /// Unknown when no language is listed; the order of the list therefore matters.
    /// </summary>
    public Language GetMainLanguage() => languages.Count > 0 ? languages[0].language : Language.Unknown;

    /// <summary>The translation; the main-language text when there is none, or when no number is given.</summary>
    public string GetText(LocString locString, Language language)
    {
        if (_content == null) BuildContent();
        // The order of these tests keeps the table for real translations only. With English first
        // in languages and key 12 holding German: Spielen, German gives Spielen, while English or
        // Unknown gives the LocString's own content, even if key 12 has an English text too.
        if (locString.translationID == 0) return locString.content;
        if (language == Language.Unknown) language = GetMainLanguage();
        if (language == GetMainLanguage()) return locString.content;

        // A missing key or language is logged and falls back to the content, so the player still
        // sees a text.
        if (!_content.TryGetValue(locString.translationID, out Dictionary<Language, string>? texts))
        {
            Log.Warning($"Can't find localization key {locString.translationID}");
            return locString.content;
        }
        if (!texts.TryGetValue(language, out string? text))
        {
            Log.Warning($"Can't find localization language {language} for key {locString.translationID}");
            return locString.content;
        }
        return text;
    }

    void IChecksContent.Check(ContentNode node)
    {
        // Key 0 is refused because GetText takes 0 to mean that there is no translation, so such
        // an entry could not be reached.
        if (translationList.Find(entry => entry.key == 0) is { } unnumbered)
            throw node.Fault($"The translation of \"{unnumbered.In(GetMainLanguage()) ?? unnumbered.placeholder}\" needs a key other than 0");
        RepeatedKeys.Refuse(node, translationList, entry => entry.key, nameof(TranslationStrings.key));
        // Add throws ArgumentException when an entry has the same language twice; here that
        // becomes a fault that points at the content node.
        try
        {
            BuildContent();
        }
        catch (ArgumentException repeated)
        {
            throw node.Fault(repeated.Message);
        }
    }

    [MemberNotNull(nameof(_content))]
    void BuildContent()
    {
        Dictionary<int, Dictionary<Language, string>> table = [];
        foreach (TranslationStrings entry in translationList)
        {
            Dictionary<Language, string> texts = [];
            table.Add(entry.key, texts);
            foreach (TranslationContent translation in entry.content) texts.Add(translation.language, translation.text);
        }
        // Assigned only once the table is complete, so an exception on the way leaves the field as
        // it was.
        _content = table;
    }

    [Serializable]
    public sealed class TranslationLanguage
    {
        [Shorthand]
        public Language language;

        public string updateDate = "";
    }

    /// <summary>Written as <c>{ key: 12, English: Play, German: Spielen }</c>.</summary>
    [Serializable]
    public sealed class TranslationStrings(int key) : ICustomFormat
    {
        public int key = key;
        public string placeholder = "";
        public List<TranslationContent> content = [];

        public TranslationStrings() : this(0) { }

        /// <summary>
        /// Null when the entry has no text in that language, which TryRead uses to spot a language
        /// given twice.
        /// </summary>
        internal string? In(Language language) => content.Find(translation => translation.language == language)?.text;

        bool ICustomFormat.TryRead(ContentNode node)
        {
            // Any name other than key and placeholder is read as a Language, so each further pair
            // adds one translation.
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
