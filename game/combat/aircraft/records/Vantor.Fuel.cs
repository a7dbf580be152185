public sealed partial class Vantor
{
    /// <summary>How long the aircraft can stay up.</summary>
    public sealed class @fuel
    {
        public bool UnlimitFuel = true;
        public float Fuel = 100;

        /// <summary>Below this the aircraft gives up and lands.</summary>
        public float FuelMin = 25;
    }
}
