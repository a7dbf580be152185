using StbImageWriteSharp;

namespace Kiln.Tools.Pictures;

static class PictureFile
{
    /// <summary>Writes RGBA rows, top first, as a PNG picture of a content folder, by default the game's.</summary>
    public static void Save(string group, string name, byte[] pixels, int width, int height, string? content = null)
    {
        string folder = Path.Combine(content ?? ContentFolders.Game, "pictures", group);
        Directory.CreateDirectory(folder);
        using FileStream file = File.Create(Path.Combine(folder, name + ".png"));
        new ImageWriter().WritePng(pixels, width, height, ColorComponents.RedGreenBlueAlpha, file);
    }
}
