namespace Kiln.Platform;

/// <summary>Layers of states, and the parameters that choose between them.</summary>
public sealed class AnimatorController : Asset, IChecksContent
{
    /// <summary>Numbers, with their first values. A switch is 0 or 1.</summary>
    public Dictionary<string, float> parameters = [];

    /// <summary>Switches that the transition which they set off switches off again.</summary>
    public List<string> triggers = [];

    public List<AnimatorLayer> layers = [];

    /// <summary>Clips to play in place of others, for a controller that inherits its states.</summary>
    public Dictionary<AnimationClip, AnimationClip> overrides = [];

    /// <summary>The length of the longest clip.</summary>
    public float LongestClip => layers.SelectMany(layer => layer.states.Values)
        .SelectMany(state => state.motion.Clips)
        .Select(clip => Played(clip).Length)
        .Append(0)
        .Max();

    internal AnimationClip Played(AnimationClip clip) => overrides.GetValueOrDefault(clip, clip);

    void IChecksContent.Check(ContentNode node)
    {
        foreach (string name in layers.SelectMany(layer => layer.ParametersUsed))
            if (!parameters.ContainsKey(name) && !triggers.Contains(name))
                throw node.Fault($"there is no parameter '{name}'");
    }
}
