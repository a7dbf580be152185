public sealed partial class Vantor
{
    public sealed class Effects
    {
        public ParticleEmitter[] AfterBurner = [];
        public Trail[] WindTrail = [];
        public SceneObject? Smoke;
        public SceneObject? Explode;
    }
}
