namespace Kiln.Desktop;

/// <summary>Applies a camera's effects to its film, and stretches the result over a surface or the window.</summary>
sealed class Developer
{
    readonly Shader gather = new("blur", "GLOWING"), blur = new("blur"), filter = new("filter");
    readonly Shader halo = new("halo"), smoothHalo = new("halo", "SMOOTH");
    readonly PostEffects defaults = new();
    bool hasFiltered;

    public void Develop(Film film, SceneCamera camera, Surface? output)
    {
        PostEffects effects = camera.Get<PostEffects>() is { Enabled: true } own ? own : defaults;
        RetroEffect? retro = camera.Get<RetroEffect>() is { Enabled: true } found ? found : null;
        if (effects.bloom.active) Spread(film);
        AddHalo(film, effects.bloom);

        // Every pass is made at the film's size: at the window's, only a plain copy is cheap.
        bool isFiltered = retro != null || effects.colorGrading.active || effects.grain.active || camera.target != null;

        // The filter runs once unseen, so that the driver has compiled it before a fight needs it.
        if (isFiltered || !hasFiltered) Filter(film, effects, retro, flip: camera.target != null);
        hasFiltered = true;
        (isFiltered ? film.Picture : film.Spare).CopyTo(output);
    }

    static void Pass(Shader shader, Surface from, Surface to, Vector2 reach, float share)
    {
        to.Bind();
        from.Texture!.Bind(Sampler.Main);
        shader.Fill(new Vector4(reach, share, 0.4f));
    }

    /// <summary>Blurs the glow down through ever smaller surfaces, and adds them up again on the way back.</summary>
    void Spread(Film film)
    {
        Surface[] levels = film.Blooms;
        Pass(gather, film.Picture, levels[0], levels[0].Texel * 0.25f, 1);
        for (int i = 1; i < levels.Length; i++) Pass(blur, levels[i - 1], levels[i], levels[i - 1].Texel, 1);

        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.One, Gl.SourceAlpha);
        for (int i = levels.Length - 1; i > 0; i--) Pass(blur, levels[i], levels[i - 1], levels[i].Texel * 0.6f, 0.7f);
        Gl.Disable(Gl.Blend);
    }

    void AddHalo(Film film, Bloom bloom)
    {
        film.Spare.Bind();
        film.Picture.Texture!.Bind(Sampler.Main);
        film.Blooms[0].Texture!.Bind(Sampler.Bloom);

        // A pure colour would put out the halos of all other hues, the sun's among them, so it only tints.
        Vector4 tint = Color.Lerp(Color.White, bloom.color, 0.35f).ToVector() * bloom.Strength;
        (film.Samples == null && Picture.Quality > 0 ? smoothHalo : halo).Fill(tint, film.Picture.Texel.AsVector4());
    }

    void Filter(Film film, PostEffects effects, RetroEffect? retro, bool flip)
    {
        ColorGrading grading = effects.colorGrading;
        film.Picture.Bind();
        film.Spare.Texture!.Bind(Sampler.Main);

        // A scan line takes a whole number of pixels, or it would beat against them.
        float linePixels = MathF.Max(2, MathF.Round(film.Picture.Height / MathF.Max(retro?.lines ?? 1, 1)));
        filter.Fill(
            grading.tint.ToVector() with { W = grading.Strength },
            new Vector4(grading.saturation, grading.contrast, effects.grain.Strength, Clock.Frame % 64),
            new Vector4(linePixels, retro?.lineDepth ?? 0, retro?.vignette ?? 0, flip ? 1 : 0));
    }
}
