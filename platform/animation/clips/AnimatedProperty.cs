/*
 * Turns a track's property text into a value that can be read, blended and written as a Vector4.
 * Read describes the property while content loads, and KeyedTrack packs its keys through Pack.
 * Channel later calls Get once for the resting value, then Blend and Set as the animation plays.
 * Transform properties have no Member and are told apart by Name; a component's go through Member.
 */
namespace Kiln.Platform;

/// <summary>Something of an object that a track can drive. Whatever its type, it is blended as four numbers.</summary>
sealed record AnimatedProperty(string Name, Type Type, Type? Owner = null, Member? Member = null)
{
    public static readonly AnimatedProperty Rotation = new("rotation", typeof(Quaternion));

    static readonly Type[] Blendable =
        [typeof(float), typeof(bool), typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Color)];

    public static AnimatedProperty? OfTransform(string name) => name switch
    {
        "position" or "scale" => new AnimatedProperty(name, typeof(Vector3)),
        "rotation" => Rotation,
        "active" => new AnimatedProperty(name, typeof(bool)),
        _ => null,
    };

    public static AnimatedProperty Read(ContentNode node)
    {
        // Only text with exactly one dot names a component's field; all else must be a transform
        // property.
        if (node.Text.Split('.') is not [string component, string field])
            return OfTransform(node.Text)
                ?? throw node.Expected("position, rotation, scale, active or Component.field");

        Type owner = TypeCatalogue.FindComponent(component) ?? throw node.Fault($"unknown component '{component}'");
        Member member = Member.Of(owner).LastOrDefault(found => found.Name == field && Blendable.Contains(found.Type))
            ?? throw node.Fault($"{component} has no number, switch, vector or colour called '{field}'");
        return new AnimatedProperty(node.Text, member.Type, owner, member);
    }

    /// <summary>
    /// Unused parts stay 0, and a switch is 1 or 0 in X. Whatever is not listed must be a Vector4,
    /// or the cast throws.
    /// </summary>
    public static Vector4 Pack(object? value) => value switch
    {
        float number => new Vector4(number, 0, 0, 0),
        bool on => new Vector4(on ? 1 : 0, 0, 0, 0),
        Vector2 vector => new Vector4(vector, 0, 0),
        Vector3 vector => new Vector4(vector, 0),
        Quaternion rotation => rotation.AsVector4(),
        Color colour => colour.ToVector(),
        _ => (Vector4)value!,
    };

    /// <summary>
    /// Quaternion.Lerp normalises and takes the shorter way round, which a plain lerp of four
    /// numbers would not.
    /// </summary>
    public Vector4 Blend(Vector4 from, Vector4 to, float t) => Type == typeof(Quaternion)
        ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4()
        : Vector4.Lerp(from, to, t);

    public Vector4 Get(Entity target) => Pack(target is not Transform transform ? Member!.Get(target) : Name switch
    {
        "position" => transform.LocalPosition,
        "rotation" => transform.LocalRotation,
        "scale" => transform.LocalScale,
        _ => transform.SceneObject.IsActiveSelf,
    });

    public void Set(Entity target, Vector4 value)
    {
        if (target is not Transform transform) Member!.Set(target, Unpack(value));
        else if (Name == "rotation") transform.LocalRotation = value.AsQuaternion();
        else if (Name == "position") transform.LocalPosition = value.AsVector3();
        else if (Name == "scale") transform.LocalScale = value.AsVector3();
        else transform.SceneObject.SetActive(IsOn(value));
    }

    /// <summary>On for as long as any part of a blend is, so that a panel stays while it fades.</summary>
    static bool IsOn(Vector4 value) => value.X > 0.001f;

    /// <summary>
    /// Boxes the member's own type, undoing Pack. A switch blended a quarter of the way from off to
    /// on has X = 0.25, so it comes back as true.
    /// </summary>
    object Unpack(Vector4 value) =>
        Type == typeof(float) ? value.X
        : Type == typeof(bool) ? IsOn(value)
        : Type == typeof(Vector2) ? value.AsVector2()
        : Type == typeof(Vector3) ? value.AsVector3()
        : Type == typeof(Color) ? new Color(value.X, value.Y, value.Z, value.W)
        : value;
}
