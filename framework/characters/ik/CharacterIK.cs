namespace Kiln.Characters;

/// <summary>On a humanoid model: bends a part of the animated pose, except while the character is a ragdoll.</summary>
public abstract class CharacterIK(float fadeTime) : Component, IGoalSetter
{
    public CharacterAnimator.EventIK eventBeforeIK = new();
    public CharacterAnimator.EventIK eventAfterIK = new();

    protected Character character = null!;

    /// <summary>Follows <see cref="Active"/>, from 0 to 1.</summary>
    protected float activeValue = 1;

    float activeValueVelocity;

    public bool Active { get; set; } = true;

    protected CharacterAnimator characterAnimator => character.animator!;

    protected bool IsWorking => character is { IsDestroyed: false, animator: not null } && !character.IsRagdoll();

    public virtual void Setup(Character character) => this.character = character;

    void IGoalSetter.SetGoals(HumanBody body)
    {
        if (!IsWorking) return;
        eventBeforeIK.Raise(0);
        SetGoals(body);
        eventAfterIK.Raise(0);
    }

    protected abstract void SetGoals(HumanBody body);

    protected override void EveryFrame() =>
        activeValue = Maths.Smooth(activeValue, Active ? 1 : 0, ref activeValueVelocity, fadeTime, Clock.Delta);
}
