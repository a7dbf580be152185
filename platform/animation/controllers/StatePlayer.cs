namespace Kiln.Platform;

/// <summary>One visit to a state.</summary>
sealed class StatePlayer(string name, AnimatorState state, float fadeSeconds)
{
    readonly List<(AnimationClip Clip, float Weight)> clips = [];

    public string Name { get; } = name;

    public AnimatorState State { get; } = state;

    /// <summary>How many times its motion has played.</summary>
    public float Rounds { get; private set; }

    /// <summary>How far it covers the states that it was entered from.</summary>
    public float Fade { get; private set; } = fadeSeconds > 0 ? 0 : 1;

    public void FadeIn(float seconds) => Fade = Fade >= 1 ? 1 : Maths.Clamp01(Fade + seconds / fadeSeconds);

    public void Play(ControllerNode player, Pose pose, float seconds, float weight)
    {
        clips.Clear();
        State.motion.Weigh(player, 1, clips);
        float length = 0;
        foreach ((AnimationClip clip, float share) in clips) length += clip.Length * share;

        float before = Rounds;
        Rounds = length > 0 ? Rounds + seconds * State.speed / length : Rounds + 1;

        // Each clip starts from what lay below the blend, and takes its share of all painted so far.
        float painted = 0;
        pose.BeginLayer();
        foreach ((AnimationClip clip, float share) in clips)
        {
            pose.BeginLayer(under: 1);
            pose.Paint(clip, before * clip.Length, Rounds * clip.Length, weight * share);
            pose.EndLayer(share / (painted += share));
        }
        pose.EndLayer(1);
    }
}
