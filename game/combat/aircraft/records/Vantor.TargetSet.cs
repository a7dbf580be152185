public sealed partial class Vantor
{
    /// <summary>What the aircraft attacks, and from how near and how far.</summary>
    public sealed class TargetSet
    {
        public string TargetTag = "Ground";

        /// <summary>Within this distance the aircraft manoeuvres; a helicopter slows to a hover.</summary>
        public float AttackRangeMax = 750;

        public float AttackRangeMin = 75;

        /// <summary>A jet breaks off its dive at this distance from a ground target.</summary>
        public float AttackGndRangeMin = 175;

        public int WeaponSelected;

        /// <summary>The game time of the last change of mode.</summary>
        public float timestatetemp;

        public float timetolockcount;
        public bool attacking;

        /// <summary>Added to the heading while the aircraft turns away.</summary>
        public Vector3 directionTurn;

        public Vector3 targetpositionTemp;
    }
}
