public sealed partial class Vantor
{
    /// <summary>The aircraft's engine, its mode and what it measures of its own flight.</summary>
    public sealed class AInfo
    {
        /// <summary>Engine power. It is also the degrees that a rotor turns in a frame.</summary>
        public float EngineForce = 0.1f;

        public Mode mode = Mode.Waypoint;

        /// <summary>The measured speed.</summary>
        public float RealSettingsSpeed;

        /// <summary>Above the ground.</summary>
        public float height;

        /// <summary>Not the hit points: those are <see cref="IUnit.CurrentHp"/>.</summary>
        public float CurrentHp = 100;
    }
}
