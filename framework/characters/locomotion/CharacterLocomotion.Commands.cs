/*
 * Turns orders to a character into calls on a movement strategy. Each walking command goes through
 * ChangeLocomotionSystem, which reuses the active strategy if its type fits and otherwise replaces
 * it, then hands over the details. CharacterLocomotion.Update later runs whichever strategy is
 * current. A dash or root movement lives inside the strategy object, so a command that needs
 * another type ends it.
 */
using static Kiln.Characters.ILocomotionSystem;

namespace Kiln.Characters;

// Each command picks the strategy that carries it out.
public sealed partial class CharacterLocomotion
{
    public void SetDirectionalDirection(Vector3 direction, TargetRotation? rotation = null) =>
        ChangeLocomotionSystem<LocomotionSystemDirectional>().SetDirection(direction, rotation);

    public void SetTankDirection(Vector3 direction, float rotationY) =>
        ChangeLocomotionSystem<LocomotionSystemTank>().SetDirection(direction, rotationY);

    public void SetRotation(Vector3 direction) =>
        ChangeLocomotionSystem<LocomotionSystemRotation>().SetDirection(direction);

    public void SetTarget(
        Vector3 position, TargetRotation? rotation = null, float stopThreshold = 0, Action? callback = null) =>
        ChangeLocomotionSystem<LocomotionSystemTarget>().SetTarget(position, rotation, stopThreshold, callback);

    public void SetTarget(
        Ray ray, LayerMask layerMask, TargetRotation? rotation = null, float stopThreshold = 0,
        Action? callback = null) =>
        ChangeLocomotionSystem<LocomotionSystemTarget>().SetTarget(ray, layerMask, rotation, stopThreshold, callback);

    /// <summary>
    /// Uses the target strategy, so stopping also ends a follow or a directional walk.
    /// </summary>
    public void Stop(TargetRotation? rotation = null, Action? callback = null) =>
        ChangeLocomotionSystem<LocomotionSystemTarget>().Stop(rotation, callback);

    public void FollowTarget(Transform? target, float minRadius, float maxRadius) =>
        ChangeLocomotionSystem<LocomotionSystemFollow>().SetFollow(target, minRadius, maxRadius);

    public void Dash(Vector3 direction, float impulse, float duration, float drag)
    {
        // Puts the directional strategy in place, with no walking of its own, before the dash is
        // started on it.
        SetDirectionalDirection(Vector3.Zero);
        currentLocomotionSystem.Dash(direction, impulse, duration, drag);
    }

    public void RootMovement(
        float impulse, float duration, float gravityInfluence, Curve forward, Curve sides, Curve vertical)
    {
        SetDirectionalDirection(Vector3.Zero);
        currentLocomotionSystem.RootMovement(impulse, duration, gravityInfluence, forward, sides, vertical);
    }

    public void Teleport(Vector3 position)
    {
        // A ragdoll's model is moved as well as the character itself.
        if (character.IsRagdoll()) character.animator?.Model?.Transform.Position = position;
        character.Transform.Position = position;
        // Null unless the agent drove the character in the last update.
        MovingAgent?.Warp(position);
    }

    /// <summary>The character then walks on the way that it faces, until it is told otherwise.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Teleport(position);
        character.Transform.Rotation = rotation;
        SetDirectionalDirection(rotation * Vector3.Forward);
        // GetMovementDirection reads this, so it is right even before the next update.
        currentLocomotionSystem.movementDirection = rotation * Vector3.Forward;
    }

    /// <summary>A strategy of that type that is already active is kept, with any dash that it is in.</summary>
    public T ChangeLocomotionSystem<T>() where T : ILocomotionSystem, new()
    {
        // Compares exact types: a strategy derived from T is replaced, not reused.
        if (currentLocomotionSystem?.GetType() == typeof(T)) return (T)currentLocomotionSystem;
        currentLocomotionSystem?.OnDestroy();
        var system = new T();
        currentLocomotionSystem = system;
        // A new strategy has no link to its character until this runs, so it comes before the
        // caller can give it orders.
        system.Setup(this);
        return system;
    }
}
