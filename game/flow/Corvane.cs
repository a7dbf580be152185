using Kiln.Core;
using Kiln.Inventory;

/// <summary>The one controller of the game's modes and progress. It reaches the views by navigation events.</summary>
public partial class Corvane : Component
{
    public const int MaxLevel = 3;

    /// <summary>Every stage whose number is a multiple of this is a boss stage.</summary>
    public const int BossLevelPeriod = 5;

    const int MillisecondsToResult = 2000;

    public static Corvane Instance = null!;

    [RunTime]
    public GameState GameState;

    public List<StageScene> stages = [];
    public List<StageScene> bossStages = [];

    /// <summary>What the reward popup may offer.</summary>
    public List<ItemHolder> popupRewardItems = [];

    /// <summary>Destroyed when the game has loaded.</summary>
    public SceneObject? onlyEditorObject;

    [RunTime]
    public Vector3 WorldCenter;

    public Stage? stageObject { get; set; }

    /// <summary>The boss being fought, if the fight was started from the boss list.</summary>
    public BossStageData? ChallengedBoss { get; private set; }

    /// <summary>For the scene to call once the saved profile is restored.</summary>
    public void OnGameLoad()
    {
        onlyEditorObject.OrNull()?.DestroyImmediate();
        bool isEquipped = RepairLoadout();
        ToMain();
        if (!isEquipped) Views.Send("select_first_weapon");
        SetResolutionAndFPS.Instance.OnGameLoaded();
        AdManager2.instance.OnGameLoaded();
    }

    public void ToMain()
    {
        Views.Send("main");
        GameState = GameState.Main;
        LoadCurrentStage();
        CameraManager.Instance.SetCamera(CameraType.WATCH_TOP);
    }

    public void ToMain_Clicked() => ToMain();

    public void StartGame_Clicked()
    {
        RenewVehicle();
        LoadCurrentStage();
        initAndStart();
    }

    public void BossStartGame_Clicked()
    {
        RenewVehicle();
        LoadBossStage(CurrentBossStage);
        initAndStart();
    }

    /// <summary>Fights the next boss of the list. A win clears that boss, and leaves the stage number alone.</summary>
    public void Challenge(BossStageData boss)
    {
        BossStartGame_Clicked();
        ChallengedBoss = boss;
    }

    /// <summary>Replaces the player's vehicle by a fresh one with its weapon mounted.</summary>
    public void RenewVehicle()
    {
        InstantiatePlayerWeapon.initPlayer();
        InstantiateCIWS.initCIWS();
    }

    /// <summary>For the stage to call when its end test fires. The result follows two seconds later.</summary>
    public void OnGameOver(bool groundTeamWon) => CloseStage(groundTeamWon).Forget(this);

    public void OnBossGameOver(bool isPlayerWin, BossStageData bossData)
    {
        Player.instance._inputFiring = false;
        if (GameState != GameState.Stage) return;
        GameState = GameState.Result;
        if (isPlayerWin && CurrentBossStage == bossData.BossLevel) CurrentBossStage++;
        Views.Send(isPlayerWin ? "win" : "lose");
        Save();
    }

    public void Save() => SaveLoadManager.Instance.Save(SaveLoadManager.Instance.GetCurrentProfile());

    protected override void WhenEnabled() => WorldCenter = new Vector3(0, 0, 200);

    protected override void FirstFrame()
    {
        Instance = this;
        Transform.Position = WorldCenter;
        SaveLoadManager.Instance.onLoad += OnRecordsLoaded;
    }

    protected override void WhenDestroyed()
    {
        if (!SaveLoadManager.isExiting) SaveLoadManager.Instance.onLoad -= OnRecordsLoaded;
    }

    void LoadCurrentStage()
    {
        if (isRepeatingBossLevel) LoadBossStage(CurrentBossStage);
        else LoadStage(CurrentStage);
    }

    void LoadStage(int level) => Load(stages, level);

    void LoadBossStage(int level) => Load(bossStages, level);

    void Load(List<StageScene> templates, int level)
    {
        // At once, or the new stage's set-up would find the old one's units.
        stageObject.OrNull()?.SceneObject.DestroyImmediate();
        ChallengedBoss = null;
        stageObject = templates[(level - 1) % templates.Count].prefab.Copy().Require<Stage>();
    }

    void initAndStart()
    {
        bool isOnGround = Player.instance.isGroundUnit();
        foreach (IUnit unit in Stage.Instance.groundUnits) unit.ShowIndicator(!isOnGround);
        foreach (IUnit unit in Stage.Instance.airUnits) unit.ShowIndicator(isOnGround);
        Views.Send("stage");
        GameState = GameState.Stage;
        Joystick.Instance?.ResetInput();
    }

    async Task CloseStage(bool groundTeamWon)
    {
        Stage? ended = stageObject;
        await Delay.Milliseconds(MillisecondsToResult);
        if (!this.Exists()) return;

        // A stage that was left in the meantime must not decide the one that has been started since.
        if (GameState == GameState.Stage && stageObject == ended)
            ShowResult(Player.instance.isGroundUnit() == groundTeamWon);
        Player.instance.OnGameOver();
    }

    void ShowResult(bool won)
    {
        if (ChallengedBoss != null)
        {
            OnBossGameOver(won, ChallengedBoss);
            return;
        }
        GameState = GameState.Result;
        if (won) CurrentStage++;
        Views.Send(won ? "win" : "lose");
        GameState = GameState.Main;
        Save();
    }
}
