/*
 * Sets one parameter of the target's animator, and does nothing without an animator. Only the
 * value field that matches the chosen type is read; a trigger needs none.
 */
namespace Kiln.Core;

public sealed class ActionAnimate : InstantAction
{
    /// <summary>
    /// The numbers are explicit, so reordering the names does not change them.
    /// </summary>
    public enum ParameterType { Float = 1, Integer = 3, Bool = 4, Trigger = 9 }

    public TargetGameObject animator = new();
    public string parameterName = "Parameter Name";
    public ParameterType parameterType = ParameterType.Trigger;
    public int parameterInteger = 1;
    public float parameterFloat = 1;
    public bool parameterBool = true;

    protected override void Run(SceneObject? invoker)
    {
        if (animator.GetComponent<Animator>(invoker) is not { } player) return;
        // A number that is not in the enum matches no case, and nothing is set.
        switch (parameterType)
        {
            case ParameterType.Float: player.SetFloat(parameterName, parameterFloat); break;
            case ParameterType.Integer: player.SetInt(parameterName, parameterInteger); break;
            case ParameterType.Bool: player.SetBool(parameterName, parameterBool); break;
            case ParameterType.Trigger: player.SetTrigger(parameterName); break;
        }
    }
}
