/*
 * Covers three supporting pieces of saving and data: a replaceable storage back end, the stored
 * form of a dictionary, and the moving of tree nodes. Notebook is an in-memory back end that
 * implements only string storage, so the number methods called on it are the ones inherited from
 * IDataProvider.
 */
using Kiln.Core;

namespace Kiln.Tests;

public class DataProviderTests
{
    [Fact]
    public void AnotherBackEndTakesTheSavesAndWritesNumbersForAnyRegion()
    {
        // A German culture writes a decimal comma, which would show up in the stored text if
        // numbers followed the region.
        using var german = new InCulture("de-DE");
        using TestWorld world = Scripted.World();
        var notebook = new Notebook();
        DatabaseGeneral.Load().ChangeDataProvider(notebook);
        // Passing null must leave the notebook in place; the save that follows still lands there,
        // and Preferences stays without a profile table.
        DatabaseGeneral.Load().ChangeDataProvider(null);
        SaveLoadManager.Instance.Save(100);
        Assert.True(notebook.HasKey("gamedata:100:variables:global") && !Preferences.HasKey("gamedata:profiles"));

        // A float is stored as "2.5" under any culture, but text with a comma is still read as
        // 2.5. The same text is no integer, so GetInt returns the given default.
        notebook.SetFloat("new", 2.5f);
        notebook.SetString("old", "2,5");
        Assert.Equal(
            ("2.5", 2.5f, 2.5f),
            (notebook.GetString("new"), notebook.GetFloat("new"), notebook.GetFloat("old")));
        Assert.Equal(-1, notebook.GetInt("old", -1));
    }

    [Fact]
    public void AStoredDictionaryKeepsItsOrderAndFillsMissingValues()
    {
        // Key 3 occurs twice: it keeps its first position but takes the later value "c". Key 2 has
        // no value left to pair with and gets null.
        var profiles =
            Json.Read<SavesData.Profiles>("""{"keys":[3,1,3,2],"values":[{"date":"a"},{"date":"b"},{"date":"c"}]}""");
        Assert.Equal([(3, "c"), (1, "b"), (2, null)], profiles.Select(entry => (entry.Key, entry.Value?.date)));
    }

    [Fact]
    public void ATreeNodeLeavesItsFormerParent()
    {
        var root = new TreeNode<int>("root", 0);
        TreeNode<int> leaf = root.AddChild(new TreeNode<int>("leaf", 1));
        // AddChild returns the added child, so the leaf is put under the twig. It must vanish from
        // the root's own children, or the printed tree would show it twice.
        root.AddChild(new TreeNode<int>("twig", 2)).AddChild(leaf);
        Assert.Equal("root\n twig\n  leaf\n", root.ToString());
    }

    sealed class Notebook : IDataProvider
    {
        /// <summary>
        /// Keys are held exactly as given, which lets the test look up the stored key names
        /// directly.
        /// </summary>
        readonly Dictionary<string, string> pages = [];

        public override string GetString(string key, string defaultValue = "") =>
            pages.GetValueOrDefault(key, defaultValue);
        public override void SetString(string key, string value) => pages[key] = value;
        public override void DeleteAll() => pages.Clear();
        public override void DeleteKey(string key) => pages.Remove(key);
        public override bool HasKey(string key) => pages.ContainsKey(key);
    }
}
