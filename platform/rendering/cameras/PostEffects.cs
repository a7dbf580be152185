namespace Kiln.Platform;

/// <summary>What is done to the picture of the camera on the same object.</summary>
public sealed class PostEffects : Component
{
    public Bloom bloom = new();

    /// <summary>Darkens creases, and the ground around what stands on it.</summary>
    public PostEffect ambientOcclusion = new() { active = false };

    public PostEffect grain = new() { active = false };
    public ColorGrading colorGrading = new() { active = false };
}
