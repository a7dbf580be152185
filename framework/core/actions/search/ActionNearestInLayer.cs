/*
 * Narrows the nearest-object search inside the sphere query itself, by layer.
 */
namespace Kiln.Core;

public sealed class ActionNearestInLayer : IActionNearest
{
    public LayerMask layerMask = LayerMask.Everything;

    protected override LayerMask FilterLayerMask() => layerMask;
}
