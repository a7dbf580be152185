/*
 * Turns the hour and weather into the frame's sky values, then draws sky, clouds and sea with
 * shaders fed by a few vectors. Advance must come first in a frame, as it sets the drift and
 * pattern that DrawSky and DrawCumulus pass on. The picture's own skybox wins over the weather
 * system, and the fallback serves when there is neither.
 */
namespace Kiln.Desktop;

/// <summary>Draws what lies at or near infinity: the sky, its clouds and the sea.</summary>
sealed class SkyPainter
{
    const int CumulusCount = 44;
    const int VerticesInSeaRing = 12 * 6;

    readonly Shader day = new("sky"), night = new("sky", "STARS"), disc = new("sky", "STARS", "DISC");
    readonly Shader cumulus = new("cumulus"), sea = new("sea"), nearSea = new("sea", "OCCLUDED");
    readonly SkyStyle style = Content.Load<SkyStyle>(SkyStyle.Path);
    readonly Skybox fallback = new();
    readonly GlTexture deckMap, cumulusMap, wavesMap;
    float drift;

    /// <summary>Chooses among all possible clouds, so that each hour has its own.</summary>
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
            // At any other pace the pattern holds its last value, so a changing hour does not swap
            // the clouds.
            if (system.pace == 0) pattern = system.hour;
            drift += Weather.wind * Clock.Delta;
            return SkyValues.Of(style, system.hour, Weather);
        }
        Skybox skybox = Picture.Skybox ?? fallback;
        (Weather, drift, pattern) = (skybox.weather, 0, skybox.hour);
        return SkyValues.Of(style, skybox.hour, Weather);
    }

    /// <summary>Fills whatever nothing else has been drawn on.</summary>
    public void DrawSky(in FrameBlock frame)
    {
        deckMap.Bind(Sampler.Main);
        // The floor keeps the division below finite: at 0.001 the radius is 0.04 and the value
        // passed is 625.
        float starRadius = 40 * MathF.Max(frame.Forward.W, 0.001f);
        var values = new Vector4(drift, pattern, 1 / (starRadius * starRadius), 0);
        (frame.Sky.Night > 0 ? night : day).Fill(values);
        // W tells the shader which body it draws, 0 for the sun and 1 for the moon, in place of
        // the values held there.
        DrawDisc(values, frame.Sky.ToSun with { W = 0 });
        if (frame.Sky.Night > 0) DrawDisc(values, frame.Sky.ToMoon with { W = 1 });
    }

    public void DrawCumulus()
    {
        cumulusMap.Bind(Sampler.Main);
        cumulus.Use(new Vector4(drift, pattern, CumulusCount, 0));
        Gl.DrawArrays(Gl.Triangles, 0, CumulusCount * 6);
    }

    public void DrawSea(Water water, Shading near)
    {
        wavesMap.Bind(Sampler.Main);
        DrawRings(near == (Shading.Shadowed | Shading.Occluded) ? nearSea : sea, water, 0, 2);
        // Shadows end at Shadows.Reach, 80 metres, within the first two rings' 100, so these four
        // do without them.
        DrawRings(sea, water, 2, 4);
    }

    /// <summary>Each ring reaches five times as far as the last; the first two make 100 metres.</summary>
    static void DrawRings(Shader shader, Water water, int first, int count)
    {
        shader.Use(water.color.ToVector(), new Vector4(water.Transform.Position.Y, water.choppiness, 0, 0));
        Gl.DrawArrays(Gl.Triangles, first * VerticesInSeaRing, count * VerticesInSeaRing);
    }

    void DrawDisc(Vector4 values, Vector4 body)
    {
        // The body is a unit direction, so this skips a disc more than about 3 degrees below the
        // horizon.
        if (body.Y < -0.05f) return;
        disc.Use(values, body);
        Gl.DrawArrays(Gl.Triangles, 0, 6);
    }
}
