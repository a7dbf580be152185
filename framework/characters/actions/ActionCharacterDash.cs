/*
 * Makes a character dash and plays a gesture that fits the side it dashes to. WayOf turns the
 * chosen direction into a vector, and Apply compares that with the character's facing to pick one
 * of four clips.
 */
namespace Kiln.Characters;

public sealed class ActionCharacterDash() : CharacterAction(TargetCharacter.Target.Player)
{
    public enum Direction
    {
        CharacterMovement3D, TowardsTarget, TowardsPosition, MovementSidescrollXY, MovementSidescrollZY,
    }

    public Direction direction;
    public TargetGameObject target = new();
    public TargetPosition position = new();

    /// <summary>About the metres that it coasts.</summary>
    public NumberProperty impulse = new(5);

    /// <summary>Seconds at full speed, before the drag sets in.</summary>
    public NumberProperty duration = new(0);

    public float drag = 10;
    public AnimationClip? dashClipForward;
    public AnimationClip? dashClipBackward;
    public AnimationClip? dashClipRight;
    public AnimationClip? dashClipLeft;

    protected override void Apply(Character subject, SceneObject? invoker)
    {
        Vector3 way = WayOf(subject, invoker);
        // The angle runs from the dash to the facing, so a dash to the right gives about -90 and
        // picks dashClipRight. Exactly 45 or -45 still counts as forward, and exactly 135 or -135
        // as backward.
        AnimationClip? clip = Vector3.SignedAngle(way, subject.Transform.Forward.Flattened, Vector3.Up) switch
        {
            >= -45 and <= 45 => dashClipForward,
            > 45 and < 135 => dashClipLeft,
            > -135 and < -45 => dashClipRight,
            _ => dashClipBackward,
        };
        // The clip plays only if Dash returns true. Normalizing keeps the distance to a target
        // from changing the strength of the dash.
        if (subject.Dash(way.Normalized, impulse.GetValue(invoker), duration.GetValue(invoker), drag) && clip != null)
            subject.animator?.CrossFadeGesture(
                clip, speed: 1, avatarMask: null, transitionIn: 0.05f, transitionOut: 0.5f);
    }

    Vector3 WayOf(Character subject, SceneObject? invoker)
    {
        Vector3 here = subject.Transform.Position, moving = subject.characterLocomotion.GetMovementDirection();
        // A target that cannot be found counts as the character's own position, which gives a zero
        // vector.
        return direction switch
        {
            Direction.TowardsTarget => ((target.GetTransform(invoker)?.Position ?? here) - here).Flattened,
            Direction.TowardsPosition => (position.GetPosition(invoker) - here).Flattened,
            Direction.MovementSidescrollXY => moving with { Z = 0 },
            Direction.MovementSidescrollZY => moving with { X = 0 },
            _ => moving,
        };
    }
}
