public sealed partial class Vantor
{
    /// <summary>The target of the moment, and where it is.</summary>
    public sealed class TrgInfo
    {
        public SceneObject? Target;
        public TargetType targetType;
        public Vector3 TargetPosition;

        /// <summary>The target's height.</summary>
        public float deltaheight;

        public float TargetDistance;

        /// <summary>Degrees off the nose: X as measured, Y less the gun's error.</summary>
        public Vector3 angleOfAttack;

        [RunTime]
        public List<SceneObject> Targets = [];
    }
}
