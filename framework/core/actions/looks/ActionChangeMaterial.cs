/*
 * Writes a material into one slot of the target renderer's materials.
 */
namespace Kiln.Core;

public sealed class ActionChangeMaterial : InstantAction
{
    public Material? material;
    public TargetGameObject targetRenderer = new();
    public NumberProperty materialIndex = new();

    protected override void Run(SceneObject? invoker)
    {
        Material?[] slots = targetRenderer.GetComponent<Renderer>(invoker)?.materials ?? [];
        int slot = materialIndex.GetInt(invoker);
        // An index out of range is ignored: with two slots only 0 and 1 are written, and without a
        // renderer none.
        if (slot >= 0 && slot < slots.Length) slots[slot] = material;
    }
}
