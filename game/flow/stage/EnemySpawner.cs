/// <summary>Makes a stage's enemy aircraft. A stage number always brings the same wave.</summary>
public sealed class EnemySpawner : Component
{
    const float AircraftGap = 300;
    const float LaneWidth = 10;
    const float RingHeight = 200;
    const int BossPoolLevel = 99;

    public bool isBossSpawner;

    /// <summary>The first aircraft's pose. The others line up along its forward axis.</summary>
    public SceneObject spawnPoint = null!;

    /// <summary>The route ring, of which each aircraft of a normal wave gets a copy.</summary>
    public WayRoad wayRoadPrefab = null!;

    public Vantor enemyPropRounderPrefab = null!;
    public Vantor enemyPropAttackerPrefab = null!;
    public Vantor enemyJetRounderPrefab = null!;
    public Vantor enemyJetAttackerPrefab = null!;
    public Vantor enemyJetAttacker2Prefab = null!;
    public Vantor enemyHeliAttacker1Prefab = null!;

    public List<Vantor> SpawnEnemy(int level) => isBossSpawner ? [SpawnBoss(level)] : SpawnWave(level);

    /// <summary>The templates to draw from. Repetitions weight the draw.</summary>
    public List<Vantor> getPool(int level)
    {
        (Vantor prop, Vantor jet) = (enemyPropAttackerPrefab, enemyJetAttackerPrefab);
        (Vantor jet2, Vantor heli) = (enemyJetAttacker2Prefab, enemyHeliAttacker1Prefab);
        return level switch
        {
            <= 3 => [prop, jet, prop, jet, jet, jet2, heli],
            <= 10 => [prop, prop, jet, jet, jet2, heli],
            _ => [prop, jet, jet, jet, jet, jet2, heli, heli],
        };
    }

    /// <summary>An aircraft's place in the wave, before the world's centre is added.</summary>
    public Vector3 getPos(int index)
    {
        Transform origin = spawnPoint.Transform;
        int lane = new SeededRandom(index).Next(-2, 5);
        return origin.Position + origin.Forward * (index * AircraftGap) - origin.Right * (lane * LaneWidth);
    }

    List<Vantor> SpawnWave(int level)
    {
        List<Vantor> pool = getPool(level);
        var generator = new SeededRandom(level);

        // The first draw is not used, but every wave depends on its being made.
        generator.Next(3, 6);
        int count = generator.Next(3, 6);

        Vector3 centre = Corvane.Instance.WorldCenter;
        List<Vantor> wave = [];
        for (int index = 0; index < count; index++)
            wave.Add(generator.Pick(pool).Copy(getPos(index) + centre, spawnPoint.Transform.Rotation, Transform));
        foreach (Vantor aircraft in wave) aircraft.Waypoint.WaypointBase = SpawnRing(level, centre);
        return wave;
    }

    SceneObject SpawnRing(int level, Vector3 centre)
    {
        float size = 1 + Dice.Range(0, Maths.Clamp01(level * 0.1f));
        WayRoad ring = wayRoadPrefab.Copy(centre + Vector3.Up * (RingHeight * size), Quaternion.Identity, Transform);
        ring.Transform.LocalScale = new Vector3(size);
        return ring.SceneObject;
    }

    Vantor SpawnBoss(int level)
    {
        Transform origin = spawnPoint.Transform;
        Vantor template = new SeededRandom(level).Pick(getPool(BossPoolLevel));
        Vantor boss = template.Copy(origin.Position, origin.Rotation, Transform);
        boss.MaxHp = boss.CurrentHp = level / 5 + 5;
        boss.IsBoss = true;
        return boss;
    }
}
