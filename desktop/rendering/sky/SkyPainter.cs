namespace Kiln.Desktop;

/// <summary>Draws what lies at or near infinity: the sky, its clouds and the sea.</summary>
sealed class SkyPainter
{
    const int CumulusCount = 44;
    const int SeaVertices = 6 * 12 * 6;

    readonly Shader sky = new("sky"), cumulus = new("cumulus"), sea = new("sea");
    readonly SkyStyle style = Content.Load<SkyStyle>(SkyStyle.Path);
    readonly Skybox fallback = new();
    readonly GlTexture deckMap, cumulusMap, wavesMap;
    float drift;
    float pattern;

    public SkyPainter()
    {
        deckMap = GlTextures.Load(style.deck, mipmaps: false);
        wavesMap = GlTextures.Load(style.waves, mipmaps: false);
        cumulusMap = GlTextures.Load(style.cumulus, mipmaps: true);
        Weather = fallback.weather;
    }

    public Weather Weather { get; private set; }

    /// <summary>Moves on to this frame's sky.</summary>
    public SkyValues Advance()
    {
        if (Picture.Skybox == null && WeatherSystem.Instance is { IsActiveAndEnabled: true } system)
        {
            Weather = system.Current;
            drift += Weather.wind * Clock.Delta;
            return SkyValues.Of(style, system.hour, Weather);
        }
        Skybox skybox = Picture.Skybox ?? fallback;
        (Weather, drift, pattern) = (skybox.weather, 0, skybox.hour);
        return SkyValues.Of(style, skybox.hour, Weather);
    }

    /// <summary>Fills whatever nothing else has been drawn on.</summary>
    public void DrawSky()
    {
        deckMap.Bind(Sampler.Main);
        sky.Fill(new Vector4(drift, pattern, 0, 0));
    }

    public void DrawCumulus()
    {
        cumulusMap.Bind(Sampler.Main);
        cumulus.Use(new Vector4(drift, pattern, CumulusCount, 0));
        Gl.DrawArrays(Gl.Triangles, 0, CumulusCount * 6);
    }

    public void DrawSea(Water water)
    {
        wavesMap.Bind(Sampler.Main);
        sea.Use(water.color.ToVector(), new Vector4(water.Transform.Position.Y, water.choppiness, 0, 0));
        Gl.DrawArrays(Gl.Triangles, 0, SeaVertices);
    }
}
