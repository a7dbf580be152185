/// <summary>Keeps an ally's turrets on the nearest aircraft, and fires loosely aimed bursts at it.</summary>
public sealed class AiGroundUnit : Ai
{
    const float AimError = 10;

    public float startAttackDistance = 100;

    /// <summary>The longest time from the start of one burst to the start of the next, in seconds.</summary>
    public float maxAttackCooldown = 5;

    /// <summary>The length of a burst, in seconds.</summary>
    public float openFireDuration = 1;

    /// <summary>
    /// Counts from the start of a burst, not its end. It starts at zero, so the first target in
    /// range is fired on at once.
    /// </summary>
    [RunTime]
    public float _attackCooldown;

    [RunTime]
    public float _openFireTimeLeft;

    /// <summary>
    /// Drawn once a burst, so all its rounds miss by the same offset. It is kept between bursts,
    /// and the turrets go on aiming off by it.
    /// </summary>
    [RunTime]
    public Vector3 attackOffset;

    protected override void FirstFrame()
    {
        base.FirstFrame();
        state = AiState.Idle;
    }

    protected override void EveryFrame()
    {
        if (!Stage.Instance.Exists() || parent is not Unit { isAlive: true } unit) return;
        if (_attackCooldown > 0) _attackCooldown -= Clock.Delta;
        if (_openFireTimeLeft > 0) _openFireTimeLeft -= Clock.Delta;

        (Vantor? nearest, float distance) = FindNearest(Stage.Instance.airUnits);
        // A change of target cuts the burst short but leaves the cooldown running, so the new
        // target is not fired on until that has run out.
        if (nearest != attackTarget) (attackTarget, _openFireTimeLeft) = (nearest, 0);
        state = nearest != null && distance <= startAttackDistance ? AiState.Attacking : AiState.Idle;
        if (nearest == null) return;

        if (state == AiState.Attacking) Attack(unit, nearest.Transform.Position);
        else unit.AllTurretLookAt(nearest.Transform.Position);
        if (TextState.Exists()) TextState.text = $"{state}\ntarget:{nearest.Name}\ntarget distance:{distance}";
    }

    (Vantor? Aircraft, float Distance) FindNearest(List<Vantor> aircraft)
    {
        (Vantor? Aircraft, float Distance) nearest = (null, float.MaxValue);
        foreach (Vantor candidate in aircraft)
        {
            float distance = Vector3.Distance(Transform.Position, candidate.Transform.Position);
            if (candidate.IsFighting && distance < nearest.Distance) nearest = (candidate, distance);
        }
        // With no fighting aircraft this is null at float.MaxValue, which the caller turns into
        // Idle.
        return nearest;
    }

    void Attack(Unit unit, Vector3 target)
    {
        if (_attackCooldown <= 0)
        {
            _openFireTimeLeft = openFireDuration;
            // The burst's own length counts against this. With a maximum of 5, a draw of 0.1 gives
            // 0.5 s, less than a burst of 1 s, so the next burst follows without a gap and with a
            // new offset.
            _attackCooldown = Dice.Value * maxAttackCooldown;
            attackOffset = Chance.InCube(AimError);
        }
        if (_openFireTimeLeft > 0) unit.TryFire(target + attackOffset);
        else unit.AllTurretLookAt(target + attackOffset);
    }
}
