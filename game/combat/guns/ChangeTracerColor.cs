using Kiln.Variables;

/// <summary>Applies the player's tracer colour to the bullets and the bloom, once, and removes its object.</summary>
public sealed class ChangeTracerColor : Component
{
    /// <summary>Added to the colour, so that the core of a tracer is hotter than its glow.</summary>
    static readonly Color Heat = new(0.3843f, 0.3843f, 0.3843f);

    public Material BulletPrefabMaterial = null!;

    protected override void FirstFrame()
    {
        Color color = GlobalVariablesManager.Instance.Get("TracerColor")!.Get<Color>();
        SceneCamera.Main?.Get<PostEffects>()?.bloom.color = color;
        BulletPrefabMaterial.color = color + Heat;
        SceneObject.Destroy();
    }
}
