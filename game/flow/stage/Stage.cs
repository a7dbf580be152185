using Kiln.Inventory;

/// <summary>One battle: its sky, its ground and its units, and the test that ends it.</summary>
public sealed class Stage : Component
{
    /// <summary>Wall-clock seconds before the end test begins.</summary>
    const double GuardSeconds = 3;
    const int RewardPerKill = 100;

    /// <summary>The live stage. It stays set, but destroyed, until the next one is made.</summary>
    public static Stage Instance = null!;

    public List<Skybox> LowQualityskies = [];
    public List<SkyWeather> skies = [];

    /// <summary>The grounds for a player in a land vehicle.</summary>
    public List<SceneObject> lands = [];

    /// <summary>The grounds for a player in a ship.</summary>
    public List<SceneObject> oceans = [];

    public bool isDay = true;

    [RunTime]
    public bool isGameOver;

    [RunTime]
    public IUnit? Boss;

    [RunTime]
    public List<Vantor> airUnits = [];

    [RunTime]
    public List<GroundUnit> groundUnits = [];

    [RunTime]
    public EnemySpawner enemySpawner = null!;

    [RunTime]
    public int AliveGroundUnitCount;

    [RunTime]
    public int AliveAirUnitCount;

    [RunTime]
    public DateTimeOffset startTime;

    [RunTime]
    public SceneObject? ground;

    public float RangeBonusMultiplier = 1;
    public float HitRateBonusMultiplier = 1;

    /// <summary>The currency paid for this stage; 0 until it is over.</summary>
    [RunTime]
    public int Reward;

    /// <summary>The parent of whatever should go when the stage goes; null between stages.</summary>
    public static Transform? Root => Instance.OrNull()?.Transform;

    /// <summary>A new list: the aircraft, then the ground units.</summary>
    public List<IUnit> allUnits => [.. airUnits.Union<IUnit>(groundUnits)];

    /// <summary>By the wall clock, so pauses count.</summary>
    public TimeSpan StageDuration => Clock.Now - startTime;

    static Unit? PlayerUnit => Player.instance.OrNull()?.currentUnit.OrNull();

    public void refreshGround()
    {
        ground.OrNull()?.Destroy();
        Corvane game = Corvane.Instance;
        SceneObject template = new SeededRandom(game.CurrentStage).Pick(game.IsNavy ? oceans : lands);
        ground = template.Copy(game.WorldCenter, Quaternion.Identity, Transform);
    }

    public void refreshSky()
    {
        var generator = new SeededRandom(Corvane.Instance.CurrentStage);
        WeatherSystem? weather = WeatherSystem.Instance;
        if (SetResolutionAndFPS.Instance.HighQualityGraphic)
        {
            SkyWeather sky = generator.Pick(skies);
            weather?.ChangeWeather(sky.weatherType);
            weather?.SetTime(sky.hour, sky.minute);
        }
        else
        {
            Picture.Skybox = generator.Pick(LowQualityskies);
            weather?.SceneObject.SetActive(false);
        }
    }

    /// <summary>Pays the reward, whoever won.</summary>
    public void onGameOver()
    {
        if (Corvane.Instance.isRepeatingBossLevel) calculateBossReward();
        else calculateReward();
    }

    public void calculateReward()
    {
        RangeBonusMultiplier = HitRateBonusMultiplier = 1;
        int kills = PlayerUnit?.killCount ?? 0;
        Pay((int)(RangeBonusMultiplier * (kills * RewardPerKill) * HitRateBonusMultiplier));
    }

    /// <summary>300 for the first nine bosses, and 100 more for each further ten, up to 800.</summary>
    public void calculateBossReward() => Pay(300 + 100 * Maths.Clamp(Corvane.Instance.CurrentBossStage / 10, 0, 5));

    protected override void WhenCreated()
    {
        Instance = this;
        refreshSky();
        refreshGround();

        enemySpawner = Require<EnemySpawner>();
        groundUnits = Scenes.FindComponents<GroundUnit>();
        airUnits.AddRange(enemySpawner.SpawnEnemy(Corvane.Instance.CurrentStage));
        foreach (IUnit unit in allUnits) unit.ShowIndicator(false);

        IEnumerable<IUnit> enemies = PlayerUnit is GroundUnit ? airUnits : groundUnits;
        Boss = enemies.FirstOrDefault(unit => unit.IsBoss);
        if (Corvane.Instance.isRepeatingBossLevel) DismissAllies();
        startTime = Clock.Now;
    }

    protected override void EveryFrame()
    {
        if (isGameOver || Corvane.Instance.GameState != GameState.Stage) return;
        if (StageDuration.TotalSeconds <= GuardSeconds || DidGroundTeamWin() is not { } groundTeamWon) return;

        isGameOver = true;
        onGameOver();
        Corvane.Instance.OnGameOver(groundTeamWon);
    }

    static int CountAlive<T>(List<T> units) where T : IUnit
    {
        int alive = 0;
        foreach (T unit in units)
            if (unit.IsFighting) alive++;
        return alive;
    }

    /// <returns>Null while the battle goes on.</returns>
    bool? DidGroundTeamWin()
    {
        AliveGroundUnitCount = CountAlive(groundUnits);
        AliveAirUnitCount = CountAlive(airUnits);
        if (AliveGroundUnitCount == 0 || AliveAirUnitCount == 0) return AliveGroundUnitCount >= AliveAirUnitCount;
        return PlayerUnit is { CurrentHp: <= 0 } fallen ? fallen is not GroundUnit : null;
    }

    void DismissAllies()
    {
        foreach (GroundUnit ally in groundUnits.FindAll(unit => unit != PlayerUnit))
        {
            groundUnits.Remove(ally);
            ally.SceneObject.Destroy();
        }
    }

    void Pay(int amount)
    {
        Reward = amount;
        InventoryManager.Instance.AddCurrency(amount);
    }
}
