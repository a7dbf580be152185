using StbImageWriteSharp;

namespace Kiln.Tools;

static class PictureFile
{
    /// <summary>Writes RGBA rows, top first, to a PNG file under the pictures of a content folder, by default the game's.</summary>
    public static void Save(string group, string name, byte[] pixels, int width, int height, string? content = null)
    {
        string folder = Directory.CreateDirectory(Path.Combine(content ?? ContentFolders.Game, "pictures", group)).FullName;
        using FileStream file = File.Create(Path.Combine(folder, name + ".png"));
        new ImageWriter().WritePng(pixels, width, height, ColorComponents.RedGreenBlueAlpha, file);
    }
}
