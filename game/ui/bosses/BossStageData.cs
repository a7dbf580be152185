using Kiln.Localization;

public class BossStageData
{
    public LocString StageName = new();
    public LocString BossName = new();
    public Sprite? BossImage;
    public SceneObject? StagePrefab;

    /// <summary>The record's place in the boss list, from 1. Set when the list is built.</summary>
    public int BossLevel;
}
