namespace Kiln.Desktop;

/// <summary>One picture of the scene that is to be taken.</summary>
/// <param name="Near">How things close to the eye are shaded.</param>
/// <param name="Occlusion">The strength of ambient occlusion.</param>
readonly record struct Shot(
    Viewpoint View, LayerMask Layers, Color? Background = null, Shading Near = Shading.Plain, float Occlusion = 0)
{
    public static Shot Of(SceneCamera camera)
    {
        float occlusion = camera.Get<PostEffects>() is { Enabled: true } effects
            ? effects.ambientOcclusion.Strength
            : 0;
        Shading near = (Picture.Quality > 0 ? Shading.Shadowed : 0) | (occlusion > 0 ? Shading.Occluded : 0);
        return new Shot(camera.Viewpoint, camera.cullingMask, camera.background, near, occlusion);
    }
}
