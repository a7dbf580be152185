/*
 * Fades a control group's alpha, with the timing left to the base. Interaction and pointer
 * blocking switch at the start, and only the alpha is gradual.
 */
namespace Kiln.Core;

public sealed class ActionCanvasGroup() : InterfaceFade(0.5f)
{
    public ControlGroup? canvasGroup;
    public NumberProperty alpha = new();
    public BoolProperty interactible = new(true);
    public BoolProperty blockRaycasts = new(true);

    protected override Action<float>? Begin(SceneObject? invoker)
    {
        if (canvasGroup.OrNull() is not { } group) return null;
        group.interactable = interactible.GetValue(invoker);
        group.catchesPointer = blockRaycasts.GetValue(invoker);
        (float from, float to) = (group.alpha, alpha.GetValue(invoker));
        // The alpha is blended from its value at the start: from 1 to 0, a fraction of 0.25 gives
        // 0.75.
        return fraction => group.alpha = float.Lerp(from, to, fraction);
    }
}
