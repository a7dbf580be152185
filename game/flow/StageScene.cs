public class StageScene
{
    public string name = "";

    /// <summary>A template whose root carries a <see cref="Stage"/>.</summary>
    [Shorthand]
    public SceneObject prefab = null!;
}
