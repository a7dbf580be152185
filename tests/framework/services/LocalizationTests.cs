using Kiln.Core;
using Kiln.Localization;

namespace Kiln.Tests;

public class LocalizationTests
{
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
                - { English: Play, German: Spielen }
                - { key: 3, German: Abspielen }
            """).Load("""
            - name: Canvas
              components: [Canvas]
              children: [{ name: Play, components: [Label, TextLocalized: Play] }]
            """);
        (LocalizationManager manager, Label label) = (LocalizationManager.Instance, world.Find<Label>("Play"));
        manager.ChangeLanguage(Language.German);
        manager.ChangeLanguage(Language.Thai);
        Assert.Equal("Spielen", label.text);
        Assert.Equal(
            ["Spielen", "Abspielen", "Play"],
            new[] { 0, 3, 7 }.Select(id => new LocString("Play") { translationID = id }.GetText()));

        SaveLoadManager.Instance.Save(0);
        manager.ChangeLanguage(Language.French);
        SaveLoadManager.Instance.Load(0);
        Assert.Equal((Language.German, "Play"), (manager.GetCurrentLanguage(), label.text));
        Assert.Equal(
            [
                "Language Thai not available",
                "Can't find localization key 7",
                "Can't find localization language French for key Play",
            ],
            world.Entries.Select(entry => entry.Message));
    }
}
