/*
 * Collects the target's renderers and, pass by pass, draws the named property of their materials
 * towards a number or a colour. The share is the elapsed part of the duration, and each pass
 * starts from the value the last one left, so the shares compound instead of making a straight
 * line.
 */
using System.Collections;

namespace Kiln.Core;

/// <summary>Draws a material's property towards a value, by a share that grows from nothing to all.</summary>
public sealed class ActionMaterialTransitionValue : AwaitedAction
{
    public enum ValueType { Float, Color }

    public TargetGameObject targetObject = new();
    public bool applyToChildObjects;
    public float duration = 1;
    public string propertyName = "_MyValue";
    public ValueType propertyValueType;
    public NumberProperty number = new(1);
    public ColorProperty color = new(Color.White);

    protected override IEnumerator Run(SceneObject? invoker)
    {
        if (targetObject.GetGameObject(invoker) is not { } item) yield break;
        // Without the children flag at most one renderer, the first on the object, is taken.
        List<Renderer> renderers =
            applyToChildObjects ? item.GetAllInChildren<Renderer>() : [.. item.GetAll<Renderer>().Take(1)];

        for (float start = Clock.Time; Clock.Time - start <= duration;)
        {
            // A duration of 0 gives the full share instead of a division by zero.
            float share = duration > 0 ? (Clock.Time - start) / duration : 1;
            // The property is looked for on Material first, so OwnMaterial is touched only where
            // there is something to change.
            foreach (Renderer renderer in renderers)
                if (renderer.Material?.HasProperty(propertyName) == true) Draw(renderer.OwnMaterial, share, invoker);
            yield return null;
        }
    }

    /// <summary>
    /// From 0 towards 10, a share of 0.25 gives 2.5, and a following share of 0.5 gives 6.25. The
    /// target is read again at each draw, so it may move meanwhile.
    /// </summary>
    void Draw(Material material, float share, SceneObject? invoker)
    {
        string name = propertyName;
        if (propertyValueType == ValueType.Float)
            material.SetNumber(name, Maths.Lerp(material.GetNumber(name), number.GetValue(invoker), share));
        else
            material.SetColor(name, Color.Lerp(material.GetColor(name), color.GetValue(invoker), share));
    }
}
