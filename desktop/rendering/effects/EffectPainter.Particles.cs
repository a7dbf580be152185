/*
 * Turns one emitter's particles into quads in the shared batch. Draw must first set the view, its
 * axes and the light, which culling, sizing and facing read. AddParticles places, culls and fades
 * a particle, AxesOf orients it, and AddSprite appends it. Particles keep the emitter's order,
 * because only whole effects are sorted by depth.
 */
namespace Kiln.Desktop;

sealed partial class EffectPainter
{
    void AddParticles(ParticleEmitter emitter)
    {
        Color tint = emitter.Tint;
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            Vector3 position = emitter.local ? emitter.Transform.ToWorldPoint(particle.Position) : particle.Position;
            float size = particle.Size * emitter.sizeOverLife.Evaluate(particle.Age), span = SpanAt(position);
            Vector3 motion = (emitter.local ? emitter.Transform.Rotation * particle.Velocity : particle.Velocity)
                * emitter.stretch;
            // The 2% of span leaves room for sprites that Widen enlarges.
            if (!view.Sees(position, size + motion.Length() + span * 0.02f)) continue;

            Vector4 color = (tint * emitter.colorOverLife.Evaluate(particle.Age)).ToVector();
            color.W = MathF.Min(color.W, 1);
            float radius = Widen(size, emitter.minPixels, span, ref color);

            // A puff that fills the picture would blind the player, and take the whole frame's time to draw.
            if (!emitter.flat) color.W *= Maths.InverseLerp(1.3f, 0.6f, size / span);
            if (color.W < 0.004f) continue;

            (Vector3 across, Vector3 down) = AxesOf(emitter, particle.Angle, position, motion);
            float glow = emitter.glow * emitter.glowOverLife.Evaluate(particle.Age);
            var middle = new Corner(position - motion / 2, color, LightIn(across, down, glow),
                CellAt(SpriteOf(emitter.look, particle.Seed)));
            // The quad reaches one radius ahead of the particle and trails the whole motion behind
            // it: radius 0.1 and motion 1, seen side on, cover 0.1 ahead to 1.1 behind.
            AddSprite(middle, across * radius, down * radius + motion / 2);
        }
    }

    /// <summary>
    /// A seed of 0.6 gives puff 2; a seed of 1 would leave the puffs and give cell 4.
    /// </summary>
    static int SpriteOf(ParticleLook look, float seed) => look switch
    {
        ParticleLook.Smoke => (int)(seed * 4),
        ParticleLook.Soft => 4,
        ParticleLook.Spark => 5,
        ParticleLook.Flash => 6,
        ParticleLook.Ring => 7,
        _ => 8,
    };

    (Vector3 Across, Vector3 Down) AxesOf(ParticleEmitter emitter, float angle, Vector3 position, Vector3 motion)
    {
        if (motion != Vector3.Zero)
        {
            Vector3 across = Across(motion, position), down = Vector3.Cross(forward, across);
            // Down has to point along the motion, or the radius and half motion that AddParticles
            // sums would cancel.
            return (across, Vector3.Dot(down, motion) < 0 ? -down : down);
        }
        (float sin, float cos) = MathF.SinCos(angle);
        (Vector3 x, Vector3 y) = emitter.flat ? (Vector3.Right, Vector3.Forward) : (right, up);
        return (x * cos + y * sin, x * sin - y * cos);
    }
}
