namespace Kiln.Characters;

/// <summary>A clip or a controller that fades in and out over all that lies below it.</summary>
public abstract class PlayableBase
{
    /// <summary>A shorter fade, in seconds, shows in full from its first frame.</summary>
    const float ShortestFade = 0.01f;

    protected float fadeOut;
    protected float weight;

    protected PlayableBase(
        AnimationNode node, BoneMask? avatarMask, float fadeIn, float fadeOut, float speed, float weight)
    {
        this.fadeIn = fadeIn;
        this.fadeOut = fadeOut;
        this.weight = weight;
        node.Speed = speed;
        Input = new MixerInput(node, avatarMask) { Weight = fadeIn > ShortestFade ? 0 : weight };
    }

    public float fadeIn { get; }

    public MixerInput Input { get; }

    protected AnimationNode Node => Input.Node;

    public virtual void Stop(float fadeOut) => this.fadeOut = fadeOut;

    /// <returns>Whether it has finished.</returns>
    public abstract bool Update();

    protected static ControllerNode Run(AnimatorController controller, PlayableGesture.Parameter[] parameters)
    {
        var node = new ControllerNode(controller);
        foreach ((int id, float value) in parameters) node.Set(id, value);
        return node;
    }
}
