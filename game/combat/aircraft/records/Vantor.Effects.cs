public sealed partial class Vantor
{
    /// <summary>What the aircraft shows of its engines and of its end.</summary>
    public sealed class Effects
    {
        public ParticleEmitter[] AfterBurner = [];
        public Trail[] WindTrail = [];
        public SceneObject? Smoke;
        public SceneObject? Explode;
    }
}
