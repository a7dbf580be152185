/// <summary>The list of bosses: cleared, next and locked.</summary>
public class SelectBossUI : Component
{
    public List<BossStageData> bossStages = [];
    public SelectBossUIItem ItemPrefab = null!;
    public Transform itemsParent = null!;

    [RunTime]
    public List<SelectBossUIItem> items = [];

    [RunTime]
    public bool veryFirst = true;

    /// <summary>Shown while a boss is left to fight.</summary>
    public SceneObject? challengeButton;

    BossStageData? NextBoss => bossStages.ElementAtOrDefault(Corvane.Instance.CurrentBossStage - 1);

    public void Challenge_Clicked()
    {
        if (NextBoss is { } boss) Corvane.Instance.Challenge(boss);
    }

    protected override void WhenEnabled()
    {
        // A view is enabled once when the scene starts, ahead of the controller.
        if (!Corvane.Instance.Exists()) return;
        if (veryFirst) Build();
        else items = SceneObject.GetAllInChildren<SelectBossUIItem>();

        int next = Corvane.Instance.CurrentBossStage;
        for (int level = 1; level <= items.Count; level++)
            items[level - 1].SetState(isCleared: level < next, isSelectable: level <= next);
        challengeButton?.SetActive(NextBoss != null);
    }

    void Build()
    {
        veryFirst = false;
        itemsParent.DestroyChildren();
        foreach (BossStageData boss in bossStages)
        {
            SelectBossUIItem entry = ItemPrefab.Copy(itemsParent);
            entry.Init(boss);
            items.Add(entry);
            boss.BossLevel = items.Count;
        }
    }
}
