using static Kiln.Characters.CharacterLocomotion;

namespace Kiln.Characters;

/// <summary>A step with both feet counts as either foot's.</summary>
public sealed class IgniterCharacterStep : CharacterIgniter<STEP>
{
    [Shorthand]
    public STEP step;

    protected override Notification<STEP> Source(Character subject) => subject.onStep;

    protected override bool Accepts(STEP foot, SceneObject? subject) =>
        step == STEP.Any || foot == STEP.Any || foot == step;
}
