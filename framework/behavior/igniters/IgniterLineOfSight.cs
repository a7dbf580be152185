/*
 * Watches a single object, looked up once when SightIgniter calls ChooseTargets; Watch ignores a
 * missing one.
 */
namespace Kiln.Behavior;

public sealed class IgniterLineOfSight : SightIgniter
{
    public TargetGameObject target = new();

    protected override void ChooseTargets() => Watch(target.GetGameObject(SceneObject));
}
