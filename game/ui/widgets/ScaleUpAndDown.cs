/// <summary>Makes an element pulse gently.</summary>
public class ScaleUpAndDown : Component
{
    /// <summary>Units of scale a second.</summary>
    const float speed = 0.15f;

    public float minScale = 1;
    public float maxScale = 1.2f;

    bool isUpsizing = true;

    protected override void EveryFrame()
    {
        float scale = Transform.LocalScale.X;
        Transform.LocalScale += new Vector3((isUpsizing ? speed : -speed) * Clock.Delta);
        isUpsizing = isUpsizing ? scale < maxScale : scale <= minScale;
    }
}
