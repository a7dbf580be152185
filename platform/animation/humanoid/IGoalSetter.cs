namespace Kiln.Platform;

/// <summary>A component beside a humanoid <see cref="Animator"/> that steers its inverse kinematics.</summary>
public interface IGoalSetter
{
    /// <summary>
    /// Called each frame, when the bones hold the animated pose and all goals are there, without weight.
    /// </summary>
    void SetGoals(HumanBody body);
}
