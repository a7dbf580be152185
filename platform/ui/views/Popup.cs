namespace Kiln.Platform;

/// <summary>
/// A view over all others, on a canvas of its own. Each is a fresh copy, and is destroyed once hidden.
/// </summary>
public sealed class Popup : View
{
    public const string Folder = "popups";

    /// <summary>The slots that its caller fills.</summary>
    public Panel[] pictures = [];

    /// <inheritdoc cref="pictures"/>
    public Label[] labels = [];

    /// <inheritdoc cref="pictures"/>
    public Button[] buttons = [];

    internal override bool IsModal => true;

    /// <summary>A copy of the template of that name under <see cref="Folder"/>, to fill and then show.</summary>
    public static Popup Get(string name)
    {
        Popup popup = Content.Load<Popup>($"{Folder}/{name}").Copy();
        popup.SceneObject.SetActive(false);
        return popup;
    }

    public void SetLabels(params string[] texts)
    {
        foreach ((Label label, string text) in labels.Zip(texts)) label.text = text;
    }

    protected override void Vanish() => SceneObject.Destroy();
}
