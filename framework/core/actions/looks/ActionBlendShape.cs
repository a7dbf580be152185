/*
 * Finds the skinned meshes that have the named blend shape and records the weight each has at the
 * start. It then moves them together, by one eased share of the duration, from their own starts to
 * a common target weight.
 */
using System.Collections;

namespace Kiln.Core;

/// <summary>Eases one blend shape of every skinned mesh on and below an object.</summary>
public sealed class ActionBlendShape : AwaitedAction
{
    public TargetGameObject skinnedMeshRenderer = new();
    public StringProperty blendShape = new("Blend-Shape-Name");
    public float duration = 0.1f;
    public NumberProperty weight = new(1);

    protected override IEnumerator Run(SceneObject? invoker)
    {
        List<Shape> shapes = FindShapes(invoker);
        if (shapes.Count == 0) yield break;

        float to = weight.GetValue(invoker);
        // A duration of 0 skips the loop, and so the division by it, and the weight is set at
        // once.
        for (float start = Clock.Time; Clock.Time < start + duration;)
        {
            float t = (Clock.Time - start) / duration;
            foreach (Shape shape in shapes) shape.Set(Easing.GetEase(Easing.EaseType.QuadInOut, shape.From, to, t));
            yield return null;
        }
        // The loop ends before t reaches 1, so the exact target is set here.
        foreach (Shape shape in shapes) shape.Set(to);
    }

    List<Shape> FindShapes(SceneObject? invoker)
    {
        string name = blendShape.GetValue(invoker) ?? "";
        List<Shape> shapes = [];
        // A skin without a mesh gives null and fails the pattern, as does a negative index, so
        // neither is listed.
        foreach (var skin in skinnedMeshRenderer.GetGameObject(invoker)?.GetAllInChildren<SkinnedMeshRenderer>() ?? [])
            if (skin.mesh?.FindBlendShape(name) is >= 0 and int index)
                shapes.Add(new Shape(skin, index, skin.GetBlendWeight(index)));
        return shapes;
    }

    /// <summary>
    /// From stays as it was before the ease; starting from the current weight on each pass would
    /// compound the easing.
    /// </summary>
    readonly record struct Shape(SkinnedMeshRenderer Skin, int Index, float From)
    {
        public void Set(float weight) => Skin.SetBlendWeight(Index, weight);
    }
}
