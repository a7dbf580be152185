namespace Kiln.Characters;

/// <summary>
/// Passes when there is room for a capsule where the character stands, as before rising from a crouch.
/// </summary>
public sealed class ConditionCharacterCapsule : ICondition
{
    /// <summary>Keeps the capsule clear of the ground.</summary>
    const float OFFSET = 0.01f;

    public TargetCharacter character = new();
    public float height = 1;
    public float radius = 0.3f;
    public LayerMask layerMask = LayerMask.Everything;

    readonly List<Collider> colliderBuffer = [];

    public override bool Check(SceneObject? invoker)
    {
        if (character.GetCharacter(invoker)?.Transform is not { } own) return false;
        Vector3 bottom = own.Position + Vector3.Up * (radius + OFFSET);
        Physics.OverlapCapsule(
            bottom, bottom + Vector3.Up * MathF.Max(height - 2 * radius, 0), radius, colliderBuffer, layerMask);
        return colliderBuffer.TrueForAll(found => found.Transform.IsWithin(own));
    }
}
