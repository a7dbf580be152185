/*
 * Sets the weight of one animator layer at once, if the animator exists.
 */
namespace Kiln.Core;

public sealed class ActionAnimatorLayer : InstantAction
{
    public Animator? animator;
    public int layerIndex = 1;
    public float weight;

    protected override void Run(SceneObject? invoker) => animator.OrNull()?.SetLayerWeight(layerIndex, weight);
}
