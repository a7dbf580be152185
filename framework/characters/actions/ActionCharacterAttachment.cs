/*
 * Puts an object on one of a character's bones, or takes off what is there. Detach and Remove make
 * the same call and differ only in its destroy flag; they use the bone alone, not the instance or
 * its pose.
 */
namespace Kiln.Characters;

public sealed class ActionCharacterAttachment : CharacterAction
{
    public enum Action { Attach, Detach, Remove }

    public Action action;
    public HumanBone bone = HumanBone.RightHand;
    public TargetGameObject instance = new();
    public Space space = Space.Self;
    public Vector3 position;

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 rotation;

    protected override void Apply(Character subject, SceneObject? invoker)
    {
        if (subject.animator?.GetCharacterAttachments() is not { } attachments) return;
        if (action == Action.Attach)
            attachments.Attach(bone, instance.GetGameObject(invoker), position, Quaternion.FromEuler(rotation), space);
        else
            attachments.DetachOrDestroy(bone, destroy: action == Action.Remove);
    }
}
