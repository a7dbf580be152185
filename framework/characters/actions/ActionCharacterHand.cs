/*
 * Starts or ends the reach of one hand through the character's hand IK, over duration seconds.
 * Without an animator or hand IK it does nothing.
 */
namespace Kiln.Characters;

public sealed class ActionCharacterHand : CharacterAction
{
    public enum Action { Reach, LetGo }

    public Action action;
    public CharacterHandIK.Limb hand;
    public TargetGameObject reachTarget = new();
    public float duration = 0.5f;

    protected override void Apply(Character subject, SceneObject? invoker)
    {
        CharacterHandIK? hands = subject.animator?.GetCharacterHandIK();
        if (action == Action.Reach) hands?.Reach(hand, reachTarget.GetTransform(invoker), duration);
        else hands?.LetGo(hand, duration);
    }
}
