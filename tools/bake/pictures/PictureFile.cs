using StbImageWriteSharp;

namespace Kiln.Tools;

static class PictureFile
{
    /// <summary>Writes RGBA rows, top first, to a PNG file under content/pictures.</summary>
    public static void Save(string group, string name, byte[] pixels, int width, int height)
    {
        string folder = Directory.CreateDirectory(Path.Combine(ContentFolders.Game, "pictures", group)).FullName;
        using FileStream file = File.Create(Path.Combine(folder, name + ".png"));
        new ImageWriter().WritePng(pixels, width, height, ColorComponents.RedGreenBlueAlpha, file);
    }
}
