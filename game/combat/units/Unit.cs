using Kiln.Core;

/// <summary>A unit with turrets.</summary>
public abstract class Unit : IUnit
{
    public List<SoundClip?> OnHitSounds = [];

    /// <summary>Shown only on night stages.</summary>
    public SceneObject? nightOnlyProp;

    public Sprite? crossHairsImage;
    public List<SceneObject> itemLevels = [];
    public Actions? fixedCamera;

    /// <summary>Where an <see cref="AirUnit"/> without a path steers.</summary>
    public Vector3 movePosition;

    /// <summary>Collects the turrets afresh, and lights the lamps if it is night.</summary>
    public void Refresh()
    {
        turrets.Clear();
        turrets.AddRange(SceneObject.GetAllInChildren<Turret>());
        if (Stage.Instance.Exists()) nightOnlyProp.OrNull()?.SetActive(!Stage.Instance.isDay);
    }

    public void AllTurretLookAt(Vector3 pos)
    {
        foreach (Turret turret in turrets) turret.TurretLookAt(pos);
    }

    /// <returns>Whether any turret fired.</returns>
    public bool TryFire(Vector3 pos)
    {
        int before = shootCount;
        foreach (Turret turret in turrets)
            if (turret.TryFire(pos)) shootCount++;
        return shootCount > before;
    }

    /// <summary>Takes the unit from its crew and gives it to the player.</summary>
    public void SetAsPlayer(bool deletePrevious)
    {
        SceneObject.GetInChildren<Ai>()?.SceneObject.SetActive(false);
        Player.instance.SetUnit(this, deletePrevious);
    }

    public void resetPhysics(Vector3 position, Quaternion rotation)
    {
        Body?.Halt();
        Transform.SetPose(position, rotation);
    }

    public void playHitSound() => Get<SoundSource>()?.PlayOnce(OnHitSounds.PickAny());

    public abstract void Dead(IUnit? killer);

    protected override void FirstFrame()
    {
        CurrentHp = MaxHp;
        Refresh();
    }
}
