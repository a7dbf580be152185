public sealed partial class Vantor
{
    /// <summary>The controls of manual flight.</summary>
    public sealed class Key
    {
        /// <summary>The stick: X turns, Y goes forward.</summary>
        public Vector2 hMove;

        /// <summary>The smoothed lean, in degrees.</summary>
        public Vector2 hTilt;

        public string horizontalAxis = "Horizontal";
        public string verticalAxis = "Vertical";
        public float TurnForce = 3;
        public float ForwardForce = 10;
        public float ForwardTiltForce = 20;
        public float TurnTiltForce = 30;
        public float heightmp;
        public float turnTiltForcePercent = 1.5f;

        /// <summary>The smoothed turning torque.</summary>
        public float hTurn;
    }
}
