/*
 * Decides where a character looks and how far its body turns in a frame. UpdateRotation takes the
 * wanted movement direction, asks FindAim for the point of interest under the current facing mode,
 * stores the movement and aim directions for others to read, and returns a rotation limited by the
 * angular speed. It doesn't apply that rotation; Travel does.
 */
using static Kiln.Characters.CharacterLocomotion;

namespace Kiln.Characters;

public abstract partial class ILocomotionSystem
{
    /// <summary>A mouse motion whose square is no more than this turns nobody.</summary>
    const float MouseRest = 0.05f;

    static SceneCamera? View => HookCamera.Camera ?? SceneCamera.Main;

    /// <summary>
    /// The cast relies on both enums listing their modes in the same order, from 0: Target is 2 in
    /// each. A forced mode also brings its own target.
    /// </summary>
    protected DirectionData GetFaceDirection() => characterLocomotion.overrideFaceDirection switch
    {
        OVERRIDE_FACE_DIRECTION.None => new(characterLocomotion.faceDirection, characterLocomotion.faceDirectionTarget),
        var forced => new((FACE_DIRECTION)forced, characterLocomotion.overrideFaceDirectionTarget),
    };

    /// <summary>The rotation that the character should have at the end of this frame.</summary>
    protected Quaternion UpdateRotation(Vector3 targetDirection)
    {
        movementDirection = IsZero(targetDirection) ? Body.Forward : targetDirection.Normalized;
        Vector3 aim = FindAim(targetDirection);
        // Keeps the aim's height, which the head can follow; the body turns by the flattened aim
        // alone.
        aimDirection = IsZero(aim) ? Body.Forward : aim;
        // An aim straight up or down has no heading, so the body stays as it is. At 540 degrees a
        // second and 60 frames a second, a turn covers 9 degrees a frame.
        return IsZero(aim.Flattened)
            ? Body.Rotation
            : Body.Rotation.TurnedTowards(
                Quaternion.Facing(aim.Flattened), characterLocomotion.angularSpeed * Clock.Delta);
    }

    /// <returns>Zero when there is nothing to turn to.</returns>
    Vector3 FindAim(Vector3 targetDirection) => GetFaceDirection() switch
    {
        (FACE_DIRECTION.CameraDirection, _) => HookCamera.Instance?.Transform.Forward,
        (FACE_DIRECTION.Target, var target) => target.GetPosition(Body.SceneObject) - Body.Position,
        (FACE_DIRECTION.GroundPlaneCursor, _) =>
            (PointerRay.AtHeight(View, Body.Position.Y) - Body.Position)?.Normalized,
        (FACE_DIRECTION.GroundPlaneCursorDelta, _) => MouseHeading(),
        _ => targetDirection.Normalized,
    } ?? Vector3.Zero;

    /// <summary>
    /// Null, for a resting mouse or no camera, leaves the character facing as it was. A motion of
    /// 0.2 squares to 0.04 and is ignored; 0.3 squares to 0.09 and counts.
    /// </summary>
    static Vector3? MouseHeading()
    {
        var motion = new Vector3(Input.Axis("Mouse X", raw: true), 0, Input.Axis("Mouse Y", raw: true));
        return motion.LengthSquared() > MouseRest
            ? View?.Transform.ToWorldDirection(motion).Flattened.Normalized
            : null;
    }

    public readonly record struct DirectionData(FACE_DIRECTION direction, TargetPosition target);

    /// <summary>The way to face on arrival, if any.</summary>
    public readonly struct TargetRotation(bool hasRotation, Vector3 direction)
    {
        public bool hasRotation { get; } = hasRotation;

        /// <summary>
        /// Identity can also be a real heading, so hasRotation has to be asked first.
        /// </summary>
        public Quaternion rotation { get; } =
            hasRotation && !IsZero(direction) ? Quaternion.Facing(direction) : Quaternion.Identity;
    }
}
