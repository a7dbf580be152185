namespace Kiln.Desktop;

/// <summary>Applies a camera's effects to its film, and stretches the result over a surface or the window.</summary>
sealed class Developer
{
    readonly Shader gather = new("blur", "GLOWING"), blur = new("blur"), finish = new("finish");
    readonly Shader filteredFinish = new("finish", "FILTERED");
    readonly PostEffects defaults = new();

    public void Develop(Film film, SceneCamera camera, Surface? output)
    {
        PostEffects effects = camera.Get<PostEffects>() is { Enabled: true } own ? own : defaults;
        RetroEffect? retro = camera.Get<RetroEffect>() is { Enabled: true } found ? found : null;
        ColorGrading grading = effects.colorGrading;
        if (effects.bloom.active) Spread(film);

        Surface.Bind(output);
        film.Picture.Texture!.Bind(Sampler.Main);
        film.Blooms[0].Texture!.Bind(Sampler.Bloom);
        (retro != null || grading.active || effects.grain.active ? filteredFinish : finish).Fill(
            new Vector4(film.Picture.Texel, camera.target == null ? 1 : -1, Clock.Frame % 64),
            HaloColor(effects.bloom),
            grading.tint.ToVector() with { W = grading.Strength },
            new Vector4(grading.saturation, grading.contrast, effects.grain.Strength, 0),
            retro == null ? Vector4.Zero : new Vector4(retro.lines, retro.lineDepth, retro.vignette, 1));
    }

    /// <summary>A pure colour would put out the halos of all other hues, the sun's among them, so it only tints.</summary>
    static Vector4 HaloColor(Bloom bloom) => Color.Lerp(Color.White, bloom.color, 0.35f).ToVector() * bloom.Strength;

    /// <summary>Blurs the glow down through ever smaller surfaces, and adds them up again on the way back.</summary>
    void Spread(Film film)
    {
        Surface[] levels = film.Blooms;
        Pass(gather, film.Picture, levels[0], levels[0].Texel * 0.3f, 1);
        for (int i = 1; i < levels.Length; i++) Pass(blur, levels[i - 1], levels[i], levels[i - 1].Texel, 1);

        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.One, Gl.SourceAlpha);
        for (int i = levels.Length - 1; i > 0; i--) Pass(blur, levels[i], levels[i - 1], levels[i].Texel * 0.6f, 0.72f);
        Gl.Disable(Gl.Blend);
    }

    static void Pass(Shader shader, Surface from, Surface to, Vector2 reach, float share)
    {
        to.Bind();
        from.Texture!.Bind(Sampler.Main);
        shader.Fill(new Vector4(reach, share, 0.4f));
    }
}
