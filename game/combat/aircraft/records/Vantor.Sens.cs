public sealed partial class Vantor
{
    public sealed class Sens
    {
        /// <summary>On the ground.</summary>
        public bool Gears;

        public bool Shooting;
        public bool FuelLow;
        public bool Engine;
    }
}
