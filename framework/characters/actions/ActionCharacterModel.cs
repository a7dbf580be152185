/*
 * Replaces a character's model. It goes ahead only if the animator already has one; a character
 * without an animator is logged as an error.
 */
namespace Kiln.Characters;

public sealed class ActionCharacterModel : CharacterAction
{
    public TargetGameObject prefabModel = new();

    protected override void Apply(Character subject, SceneObject? invoker)
    {
        if (prefabModel.GetGameObject(invoker) is not { } model) return;
        if (subject.Get<CharacterAnimator>() is not { } animator)
            Log.Error($"{subject.Name} has no model to change", this);
        else if (animator.Model != null) animator.ChangeModel(model);
    }
}
