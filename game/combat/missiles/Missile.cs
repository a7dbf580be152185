using System.Diagnostics.CodeAnalysis;

namespace Brindle;

/// <summary>
/// A missile that rides on a launcher's rail until it is launched. Only a direct hit does damage: its explosion pushes
/// bodies and sets off receivers.
/// </summary>
public sealed partial class Missile : Projectile
{
    /// <summary>How far ahead a missile aims when it has nothing to aim at.</summary>
    public const float BlindRange = 1000;

    const float FastestSpin = 36;

    /// <summary>Found among the parents when it is left out, as are the sound source and the body.</summary>
    public MissileLauncher? missileLauncher;

    /// <summary>Whether it is the launcher's next missile.</summary>
    [RunTime]
    public bool isReady = true;

    [RunTime]
    public bool rocketIsOn;

    [RunTime]
    public bool isExploded;

    /// <summary>Whether the launcher is scanning for it.</summary>
    [RunTime]
    public bool isTracking;

    [RunTime]
    public Transform? target;

    [RunTime]
    public VantorAddon? lastTargetVantorAddon;

    public string missileName = "Missile";
    public MissileMode mode;
    public TargetType targetType = TargetType.All;

    /// <summary>Seconds from the launch order to ignition.</summary>
    public float preDelay = 1;

    public ReloadMode reloadMode = ReloadMode.Auto;

    /// <summary>Seconds from the explosion until it is back on its rail.</summary>
    public float reloadTime = 2;

    public MissileRid? missileRid;

    /// <summary>Shown from ignition.</summary>
    public SceneObject? FX;

    public SceneObject? LaunchFX;

    /// <summary>In multiples of its weight.</summary>
    public float thrust = 10;

    public float launchSpeed;
    public bool inheritLauncherSpeed;

    /// <summary>Metres of flight before the collider, the guidance and the thrust work.</summary>
    public float activationDistance = 0.1f;

    /// <summary>Metres of jitter in its aim; without guidance, its sideways force in multiples of its weight.</summary>
    public float dispersion = 5;

    /// <summary>
    /// The largest steering demand, in degrees. Times the mass, it is the fastest turn in radians a second.
    /// </summary>
    public float maneuverability = 1;

    /// <summary>Degrees off the nose at which the seeker loses its target.</summary>
    public int gimbalAngle = 30;

    /// <summary>The most metres that it aims ahead of its target.</summary>
    public float targetLead = 10;

    /// <summary>It explodes within this many metres of its target; 0 for never.</summary>
    public float proximityFuze = 1;

    /// <summary>
    /// 0, 1 or 2 give a spin of 24, 30 or 36 radians a second. Any other keeps <see cref="rotationAngular"/>.
    /// </summary>
    public int rotation = 1;

    public float rotationAngular = 24;
    public float maxRange = 500;

    /// <summary>Seconds of powered flight.</summary>
    public float lifeSpan = 5;

    public float expForce = 10;
    public float expRadius = 10;
    public SceneObject? explosionPrefab;
    public SceneObject? smokePrefab;

    [RunTime]
    public SceneObject? smokePreFabInstance;

    public SoundSource? audioSource;
    public SoundClip? rocketSnd;
    public SoundClip? reloadSnd;

    /// <summary>Repeated while it holds a lock on the rail.</summary>
    public SoundClip? lockedSnd;

    /// <summary>Played when it loses a lock.</summary>
    public SoundClip? trackingSnd;

    public List<SoundClip?> launchSnds = [];
    public List<SoundClip?> missileRidSnds = [];
    public Transform? laucherSlot;

    /// <summary>Shown in flight. The smoke starts here.</summary>
    public Transform? nozzle;

    /// <summary>The seeker head. Its rotation against the missile's is the steering demand.</summary>
    public Transform? tracker;

    [AllowNull]
    public RigidBody rigidBody;

    public CapsuleCollider? coll;
    public bool displayConsoleMsg;

    [RunTime]
    public Vector3 currentPosition;

    [RunTime]
    public Vector3 lastPosition;

    /// <summary>The velocity in its own axes.</summary>
    [RunTime]
    public Vector3 relativeSpeed;

    [RunTime]
    public float flightDistance;

    [RunTime]
    public float flightTime;

    [RunTime]
    public Vector3 targetPos;

    [RunTime]
    public Vector3 currentTargetPos;

    [RunTime]
    public Vector3 lastTargetPos;

    [RunTime]
    public Vector3 targetSpeed;

    [RunTime]
    public float targetDistance = 999;

    [RunTime]
    public float currentGimbalAngle;

    /// <summary>Seconds flown without a target.</summary>
    [RunTime]
    public float autoExplode;

    public enum MissileMode { Unguided, Laser, Homing }

    public enum TargetType { None, Land, Air, All }

    /// <summary>
    /// After the explosion it is gone, back on its rail at once, or back after <see cref="reloadTime"/>.
    /// </summary>
    public enum ReloadMode { Destroy, Manual, Auto }

    public Vector3 TargetPosition { get => targetPos; set => targetPos = value; }

    public Transform? Target { get => target; set => target = value; }

    public VantorAddon? targetVantorAddon => target.OrNull()?.Parent?.SceneObject.Get<VantorAddon>();

    public bool IsInFlight => rocketIsOn && !isExploded;

    public Vector3 DeadAhead => Transform.Position + Transform.Forward * BlindRange;
}
