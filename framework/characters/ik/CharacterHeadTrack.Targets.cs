namespace Kiln.Characters;

// What the head may look at.
public sealed partial class CharacterHeadTrack
{
    /// <summary>Nothing: the head looks ahead.</summary>
    public class Target
    {
        public virtual bool HasTarget() => false;

        public virtual Vector3 GetPosition() => Vector3.Zero;
    }

    /// <summary>A fixed point of the world.</summary>
    public sealed class TargetPosition(Vector3 position) : Target
    {
        public Vector3 position = position;

        public override bool HasTarget() => true;

        public override Vector3 GetPosition() => position;
    }

    /// <summary>An object, for as long as it exists; a character is looked in the face.</summary>
    public class TargetTransform(Transform? target) : Target
    {
        public Transform? transform =
            target.OrNull()?.SceneObject.Get<CharacterAnimator>()?.GetHeadTransform() ?? target.OrNull();

        public override bool HasTarget() => transform.Exists();

        public override Vector3 GetPosition() => transform.OrNull()?.Position ?? Vector3.Zero;
    }

    /// <summary>The player, as the player hook names it when the head is told to look.</summary>
    public sealed class TargetPlayer() : TargetTransform(HookPlayer.Instance?.Transform);

    /// <summary>The camera, as the camera hook names it when the head is told to look.</summary>
    public sealed class TargetCamera() : TargetTransform(HookCamera.Instance?.Transform);
}
