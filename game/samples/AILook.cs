/// <summary>A turret that tracks the nearest object with one of its tags, and fires while that is in range.</summary>
public class AILook : Component
{
    const float Briskness = 3;

    public string[] TargetTag = ["Enemy"];

    /// <summary>The body, which turns about the vertical.</summary>
    public Transform player = null!;

    /// <summary>Pitches, as a child of the body.</summary>
    public Transform gun = null!;

    public Transform? Barrel;

    /// <summary>The muzzle.</summary>
    public Transform? Out;

    /// <summary>The body's angles at rest.</summary>
    public Vector3 eulerAngles;

    /// <summary>The gun's own angles at rest.</summary>
    public Vector3 eulerAngles2;

    public Vector3 startPos;

    /// <summary>The highest elevation, in degrees.</summary>
    public float AngleLimitUp;

    /// <summary>The lowest elevation; negative below the horizon.</summary>
    public float AngleLimitDn;

    public Template? Bullet;

    /// <summary>Only counted: the turret fires on without any.</summary>
    public int Ammo = 100;

    /// <summary>Seconds between shots.</summary>
    public float timeAIattack;

    /// <summary>The game time of the next shot.</summary>
    public float timeAIattackTmp;

    public float range;
    public bool Fire;
    public SceneObject? target;

    [RunTime]
    public float distance;

    readonly TaggedObjects candidates = new();

    protected override void EveryFrame()
    {
        target = target.OrNull() ?? candidates.Nearest(TargetTag, player);
        if (target == null) return;

        Vector3 point = target.Transform.Position;
        distance = Vector3.Distance(player.Position, point);
        if (distance > range)
        {
            EaseTo(Quaternion.FromEuler(eulerAngles), Quaternion.FromEuler(eulerAngles2));
            return;
        }

        float elevation = Maths.Clamp(90 - Vector3.Angle(Vector3.Up, point - gun.Position), AngleLimitDn, AngleLimitUp);
        EaseTo(Quaternion.Facing((point - player.Position).Flattened), Quaternion.FromEuler(-elevation, 0, 0));
        if (Clock.Time > timeAIattackTmp) Shoot(Out.OrNull() ?? gun);
    }

    void EaseTo(Quaternion bodyRotation, Quaternion gunRotation)
    {
        player.Rotation = Maths.Slerp(player.Rotation, bodyRotation, Briskness * Clock.Delta);
        gun.LocalRotation = Maths.Slerp(gun.LocalRotation, gunRotation, Briskness * Clock.Delta);
    }

    void Shoot(Transform muzzle)
    {
        Bullet?.Copy(muzzle.Position, muzzle.Rotation);
        Fire = false;
        Ammo--;
        timeAIattackTmp += timeAIattack;
    }
}
