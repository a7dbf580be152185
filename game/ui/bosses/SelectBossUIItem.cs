public class SelectBossUIItem : Component
{
    public Label TextStageName = null!;
    public Label TextBossName = null!;
    public Panel image = null!;
    public SceneObject ClearIndicator = null!;

    /// <summary>Covers a locked stage.</summary>
    public Panel ImageShade = null!;

    [RunTime]
    public BossStageData originalDatas = new();

    public void Init(BossStageData datas) => originalDatas = datas;

    public void SetState(bool isCleared, bool isSelectable)
    {
        TextStageName.text = originalDatas.StageName.GetText();
        TextBossName.text = originalDatas.BossName.GetText();
        image.sprite = originalDatas.BossImage;
        ClearIndicator.SetActive(isCleared);
        ImageShade.SceneObject.SetActive(!isCleared && !isSelectable);
    }

    // Only the next boss can be fought, and the list itself offers that.
    public void OnButtonStart_Clicked() { }
}
