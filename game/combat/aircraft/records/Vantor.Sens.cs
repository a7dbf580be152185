public sealed partial class Vantor
{
    /// <summary>What the aircraft senses of itself in this frame.</summary>
    public sealed class Sens
    {
        /// <summary>On the ground.</summary>
        public bool Gears;

        public bool Shooting;
        public bool FuelLow;
        public bool Engine;
    }
}
