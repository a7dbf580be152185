namespace Kiln.Platform;

/// <summary>The files that are not YAML.</summary>
static class Importers
{
    public static readonly string[] Extensions = [".glb", ".png", ".wav"];

    /// <summary>
    /// A damaged file may throw whatever it likes: the loader reports it with the file's name. This may run on another
    /// thread than the world's, so a reader must use no static state.
    /// </summary>
    public static Asset Import(string file) => Path.GetExtension(file) switch
    {
        ".glb" => ModelReader.Read(file),
        ".png" => Texture2D.FromFile(file),
        ".wav" => WaveReader.Read(File.ReadAllBytes(file)),
        _ => throw new NotSupportedException("no importer reads such a file"),
    };
}
