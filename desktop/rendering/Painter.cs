using Raylib_cs;

namespace Kiln.Desktop;

/// <summary>
/// Draws the cameras' pictures: first those that go into textures, then the one that fills the window.
/// </summary>
sealed class Painter
{
    readonly Developer developer = new();
    readonly Dictionary<RenderTexture, Film> textureFilms = [];
    readonly ScenePainter scene;
    readonly bool isSoftware = Gl.GetString(Gl.RendererName).Contains("llvmpipe");
    Film? windowFilm;

    public Painter()
    {
        Picture.IsWatched = true;
        Gl.Enable(Gl.SeamlessCubes);
        scene = new ScenePainter(Textures);
    }

    public GlTextures Textures { get; } = new();

    /// <summary>Draws into the window, or onto a surface, and leaves that ready for Raylib to draw on.</summary>
    public void Draw(Surface? output, (int Width, int Height) size)
    {
        Rlgl.DrawRenderBatchActive();
        scene.BeginFrame();
        foreach (SceneCamera camera in SceneCamera.All)
        {
            if (camera.target is not { } target) continue;
            textureFilms[target] = Fit(textureFilms.GetValueOrDefault(target), target.Width, target.Height);
            Shoot(camera, textureFilms[target], Textures.SurfaceOf(target));
        }

        if (SceneCamera.Shown is { } shown) Shoot(shown, windowFilm = Fit(windowFilm, size.Width, size.Height), output);
        else Blank(output);
        HandBack();
    }

    static void Blank(Surface? output)
    {
        Surface.Bind(output);
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(Gl.ColorBit);
    }

    /// <summary>Restores the state that Raylib takes for granted.</summary>
    static void HandBack()
    {
        Gl.BindVertexArray(0);
        Gl.ActiveTexture(0);
        Gl.DepthMask(true);
        Gl.FrontFace(Gl.Anticlockwise);
        Gl.Enable(Gl.CullFace);
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
    }

    Film Fit(Film? film, int width, int height)
    {
        // Multisampling costs a graphics card next to nothing, but doubles the work of software.
        bool isMultisampled = Picture.Quality >= (isSoftware ? Picture.BestQuality : 1)
            && width * height <= 3840 * 2160;
        if (film != null && film.Fits(width, height, isMultisampled)) return film;
        film?.Dispose();
        return new Film(width, height, isMultisampled);
    }

    void Shoot(SceneCamera camera, Film film, Surface? output)
    {
        scene.Draw(Shot.Of(camera), film.Samples ?? film.Picture);
        film.Samples?.CopyTo(film.Picture);
        developer.Develop(film, camera, output);
    }
}
