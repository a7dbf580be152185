/*
 * Checks how texts are translated and shaped: post-processing of content, labels that follow the
 * language, the fallback to the written content, and the refusal of faulty tables. The language
 * changes go through LocalizationManager and the table comes from an inline DatabaseLocalization.
 * Log messages are compared as a complete ordered list, so an extra warning fails a test just as a
 * missing one does.
 */
using Kiln.Core;
using Kiln.Localization;

namespace Kiln.Tests;

public class LocalizationTests
{
    /// <summary>
    /// FirstUppercase skips leading blanks and digits to reach the first letter. Escapes have to be
    /// resolved before the capitals are made, since \n would otherwise turn into \N and no longer
    /// be a line break.
    /// </summary>
    [Theory]
    [InlineData("hello world", LocString.PostProcess.TitleCase, "Hello World")]
    [InlineData("  42 apples", LocString.PostProcess.FirstUppercase, "  42 Apples")]
    [InlineData("one\\ntwo \\\"", LocString.PostProcess.AllUppercase, "ONE\nTWO \"")]
    public void TextsArePostProcessed(string content, LocString.PostProcess how, string expected) =>
        Assert.Equal(expected, new LocString { postProcess = how }.PostProcessContent(content));

    [Fact]
    public void LabelsFollowAChangeOfLanguageButNotALoad()
    {
        using TestWorld world = Scripted.Blank().With("Kiln/Databases/DatabaseLocalization", """
            DatabaseLocalization:
              languages: [English, German, French]
              translationList:
                - { key: 1, English: Play, German: Spielen }
                - { key: 3, German: Abspielen }
            """).Load("""
            - name: Canvas
              components: [Canvas]
              children: [{ name: Play, components: [Label, TextLocalized: { locString: { content: Play, translationID: 1 } }] }]
            """);
        (LocalizationManager manager, Label label) = (LocalizationManager.Instance, world.Find<Label>("Play"));
        manager.ChangeLanguage(Language.German);
        // Thai is not among the languages, so the request is logged and German stays in force.
        manager.ChangeLanguage(Language.Thai);
        Assert.Equal("Spielen", label.text);
        // Id 0 means no translation and falls back to the content without a message; the unknown
        // key 7 falls back too, but is logged.
        Assert.Equal(
            ["Play", "Spielen", "Abspielen", "Play"],
            new[] { 0, 1, 3, 7 }.Select(id => new LocString("Play") { translationID = id }.GetText()));

        SaveLoadManager.Instance.Save(0);
        // Key 1 has no French text, so the label shows its content. The load then restores German,
        // yet the label still reads "Play", because loading does not refresh labels.
        manager.ChangeLanguage(Language.French);
        SaveLoadManager.Instance.Load(0);
        Assert.Equal((Language.German, "Play"), (manager.GetCurrentLanguage(), label.text));
        Assert.Equal(
            [
                "Language Thai not available",
                "Can't find localization key 7",
                "Can't find localization language French for key 1",
            ],
            world.Entries.Select(entry => entry.Message));
    }

    [Fact]
    public void WithoutLanguagesEveryTextIsItsContent()
    {
        using TestWorld world = Scripted.Blank().With("Kiln/Databases/DatabaseLocalization", "DatabaseLocalization: {}").Load("[]");
        // With no languages at all, a change is refused and logged, while a text with a
        // translation id returns its content silently.
        LocalizationManager.Instance.ChangeLanguage(Language.German);
        Assert.Equal(Language.Unknown, DatabaseLocalization.Load().GetMainLanguage());
        Assert.Equal("Play", new LocString("Play") { translationID = 1 }.GetText());
        Assert.Equal(["Language German not available"], world.Entries.Select(entry => entry.Message));
    }

    [Theory]
    [InlineData("- { key: 1, German: Eins }\n- { key: 1, German: Noch eins }", "yaml:5: the key '1' is given already, at ")]
    [InlineData("- { key: 1, German: Eins, German: Noch eins }", "is given twice")]
    [InlineData("- { English: Play, German: Spielen }", "The translation of \"Play\" needs a key other than 0")]
    public void AFaultyTableIsRefusedWithItsPlace(string entries, string fault)
    {
        using TestWorld world = Scripted.Blank().With(
            "Kiln/Databases/DatabaseLocalization",
            "DatabaseLocalization:\n  languages: [English, German]\n  translationList:\n"
                + string.Join("\n", entries.Split("\n").Select(line => "    " + line)));
        // The table is refused while the world loads, before any text asks for it.
        ContentException refused = Assert.Throws<ContentException>(() => world.Load("[]"));
        Assert.Contains("DatabaseLocalization.yaml:", refused.Message);
        Assert.Contains(fault, refused.Message);
    }
}
