/*
 * Makes a character follow an object, or stop following. Stopping is a FollowTarget call with a
 * null target, so a Follow whose target cannot be found makes that same call.
 */
namespace Kiln.Characters;

public sealed class ActionCharacterFollow : CharacterAction
{
    public enum ActionType { Follow, StopFollow }

    public ActionType actionType;
    public TargetGameObject followTarget = new();

    /// <summary>It stops within this distance.</summary>
    public float followMinRadius = 2;

    /// <summary>It sets out beyond this distance.</summary>
    public float followMaxRadius = 4;

    protected override void Apply(Character subject, SceneObject? invoker) => subject.characterLocomotion.FollowTarget(
        actionType == ActionType.Follow ? followTarget.GetTransform(invoker) : null, followMinRadius, followMaxRadius);
}
