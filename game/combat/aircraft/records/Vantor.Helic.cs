public sealed partial class Vantor
{
    /// <summary>Each rotor is a sharp model and a blurred twin, with the axis that each spins about.</summary>
    public sealed class Helic
    {
        public RotorAngle RotorAngleM;
        public SceneObject? MainRotor;
        public RotorAngle RotorAngleBM;
        public SceneObject? BlurMainRotor;
        public RotorAngle RotorAngleR;
        public SceneObject? RearRotor;
        public RotorAngle RotorAngleBR;
        public SceneObject? BlurRearRotor;
    }
}
