/// <summary>
/// Shows one kill, and has its object destroyed 8 seconds after its first frame.
/// </summary>
public class KillFeedItem : Component
{
    const float SecondsShown = 8;

    public Label killerText = null!;
    public Label targetText = null!;
    public Label killDistanceText = null!;

    protected override void FirstFrame() => SceneObject.Destroy(SecondsShown);
}
