public sealed partial class Vantor
{
    /// <summary>How the aircraft handles: its speeds, turns and limits.</summary>
    public sealed class @settings
    {
        /// <summary>The cruising speed, to which the aircraft returns after an obstacle.</summary>
        public float SpeedTmp;

        /// <summary>
        /// Whether the velocity follows the nose at once, and the aircraft runs on when it turns away.
        /// </summary>
        public bool RealBehavior = true;

        [RunTime]
        public RigidBody? rb;

        /// <summary>
        /// Half of the settled speed in metres a second: <see cref="MoveSpeed"/> follows it and is added.
        /// </summary>
        public float Speed = 30;

        /// <summary>
        /// The change of speed in a second, and the metres that the steering point runs in a frame of a turn.
        /// </summary>
        public float SpeedRate = 10;

        public float SpeedMax = 60;

        /// <summary>The share of the way to the wanted heading that is turned in a second.</summary>
        public float RotationSpeed = 25;

        public float heightMin = 50;
        public float heightMax = 500;

        /// <summary>
        /// How fast the smoothed steering point follows. The lower, the longer the run out after a pass.
        /// </summary>
        public float DampingTarget = 10;

        public float MoveSpeed = 10;
        public SoundSource? EngineSound;
        public float roll;
        public float pitch;
        public float yaw;
        public float DampingVelocity = 5;
        public float rotationZ;
        public float Mass = 30;

        /// <summary>Whether the aircraft steers round what its side rays find.</summary>
        public bool findWay;

        public Rays rayMod;
        public LayerMask HitLayer = LayerMask.Everything;
        public float RaySize = 10;

        /// <summary>Degrees between the two side rays.</summary>
        public float RayAngle = 10;

        /// <summary>The steering point.</summary>
        public Vector3 PositionTarget;

        /// <summary>The steering point, smoothed.</summary>
        public Vector3 positionTarget;

        /// <summary>The rotation that faces the smoothed steering point.</summary>
        public Quaternion mainRot = Quaternion.Identity;
    }
}
