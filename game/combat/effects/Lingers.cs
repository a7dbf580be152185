/// <summary>
/// Smoke that stays in the air when what made it is gone. It leaves its parent and follows it from outside; its
/// emitter, whose particles must outlive any trail, then sees to its end.
/// </summary>
public sealed class Lingers : Component
{
    Transform? source;

    protected override void FirstFrame()
    {
        source = Transform.Parent;
        Transform.SetParent(Stage.Root);
    }

    protected override void AfterFrame()
    {
        if (source.Exists() && source.SceneObject.IsActive)
        {
            Transform.Position = source.Position;
            return;
        }
        Require<ParticleEmitter>().StopAndDestroy();
        Enabled = false;
    }
}
