public sealed partial class Vantor
{
    /// <summary>Takes the nearest living ground unit as the target. With none left, the old target stays.</summary>
    public SceneObject? FindClosestEnemy()
    {
        if (string.IsNullOrEmpty(targetSet.TargetTag)) targetSet.TargetTag = "Enemy";
        ListTargets();

        SceneObject? nearest = null;
        float best = float.PositiveInfinity;
        foreach (SceneObject candidate in TargetInfo.Targets)
        {
            float distance = Vector3.DistanceSquared(candidate.Transform.Position, Transform.Position);
            if (distance < best) (nearest, best) = (candidate, distance);
        }
        TargetInfo.Target = nearest ?? TargetInfo.Target;
        return nearest;
    }

    /// <summary>Tells a target that flies from one that stands still.</summary>
    public void TargetBehaviorCal()
    {
        if (TargetInfo.Target.OrNull() is not { } target || !IsCombatant) return;
        TargetInfo.deltaheight = AboveGround(target.Transform.Position.Y);
        targetSet.targetpositionTemp = target.Transform.Position;
        TargetInfo.targetType = target.Get<IUnit>() is Vantor ? TargetType.Dynamic : TargetType.Static;
    }

    void ListTargets()
    {
        List<SceneObject> targets = TargetInfo.Targets;
        targets.Clear();
        if (!Corvane.Instance.Exists() || !Stage.Instance.Exists()) return;
        foreach (GroundUnit unit in Stage.Instance.groundUnits)
            if (unit.IsFighting) targets.Add(unit.SceneObject);

        // The battle behind the main screen goes on when nobody is left to fight it.
        if (targets.Count == 0 && Corvane.Instance.GameState == GameState.Main && Player.instance.Exists())
            targets.Add(Player.instance.SceneObject);
    }

    /// <summary>Degrees between the nose and the target, which must exist.</summary>
    float AngleToTarget() =>
        Vector3.Angle(Transform.Forward, TargetInfo.Target!.Transform.Position - Transform.Position);
}
