/// <summary>The recent kills. Its own object holds the lines.</summary>
public class KillFeed : Component
{
    public static KillFeed? Instance;

    public KillFeedItem killFeedItemPrefab = null!;

    /// <param name="killDistance">In metres; 0 when nobody made the kill.</param>
    public void AddKillFeedItem(string killerName, string targetName, float killDistance)
    {
        KillFeedItem line = killFeedItemPrefab.Copy(Transform);
        (line.killerText.text, line.targetText.text) = (killerName, targetName);
        line.killDistanceText.text = killDistance == 0 ? "" : $"{(int)killDistance}m";
    }

    protected override void FirstFrame() => Instance = this;
}
