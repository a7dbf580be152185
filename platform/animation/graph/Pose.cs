namespace Kiln.Platform;

/// <summary>
/// The values of an animator's channels while its graph is sampled. Each node paints over what lies below it:
/// <see cref="BeginLayer"/>, its own values, then <see cref="EndLayer"/> to fade them into the old ones.
/// </summary>
sealed class Pose(Transform root)
{
    readonly List<Channel> channels = [];
    readonly Dictionary<(string Path, string Property), int> indices = [];
    readonly Dictionary<AnimationClip, int[]> bindings = [];
    readonly List<List<Vector4>> layers = [[]];
    int depth;

    public List<AnimationCue> Cues { get; } = [];

    public void Clear()
    {
        depth = 0;
        for (int i = 0; i < channels.Count; i++) layers[0][i] = channels[i].Rest;
    }

    /// <param name="under">How many of the layers on top to leave out of the new one's starting values.</param>
    public void BeginLayer(int under = 0)
    {
        if (++depth == layers.Count) layers.Add([]);
        layers[depth].Clear();
        layers[depth].AddRange(layers[depth - 1 - under]);
    }

    public void EndLayer(float weight, BoneMask? mask = null)
    {
        List<Vector4> top = layers[depth], below = layers[--depth];
        for (int i = 0; i < channels.Count; i++)
            if (mask == null || mask.Covers(channels[i].At)) below[i] = channels[i].Blend(below[i], top[i], weight);
    }

    /// <summary>Paints a clip that has played from one time to another, and notes the events between them.</summary>
    public void Paint(AnimationClip clip, float from, float to, float weight)
    {
        Paint(clip, clip.MomentAt(to));
        foreach (AnimationEvent happening in clip.events)
            if (clip.TimesPassed(happening.time, to) > clip.TimesPassed(happening.time, from))
                Cues.Add(new AnimationCue(happening, weight));
    }

    public void Show()
    {
        for (int i = 0; i < channels.Count; i++) channels[i].Show(layers[0][i]);
    }

    public float? Number(int hash)
    {
        foreach (((string path, string property), int index) in indices)
            if (property == "" && Animator.Hash(path) == hash) return channels[index].Shown?.X;
        return null;
    }

    /// <returns>The channel's index, or -1 when the object has no such thing.</returns>
    public int Bind(string path, AnimatedProperty property)
    {
        if (indices.TryGetValue((path, property.Name), out int index)) return index;
        Transform? at = path == "" ? root : root.Find(path);
        Entity? target = property.Owner == null ? at : at?.SceneObject.Get(property.Owner);
        if (target != null) return Add((path, property.Name), new Channel(at, target, property));

        Log.Warning($"A clip animates '{property.Name}' of '{path}', which is not there", root);
        return indices[(path, property.Name)] = -1;
    }

    void Paint(AnimationClip clip, float moment)
    {
        if (clip.take != null) Paint(clip.take, moment);
        if (!bindings.TryGetValue(clip, out int[]? bound)) bindings[clip] = bound = Bind(clip);

        List<Vector4> values = layers[depth];
        int next = 0;
        foreach (KeyedTrack track in clip.tracks)
            if (bound[next++] is var index and >= 0) values[index] = track.At(moment);
        foreach (Curve curve in clip.curves.Values)
            values[bound[next++]] = new Vector4(curve.Evaluate(moment), 0, 0, 0);
    }

    int[] Bind(AnimationClip clip) =>
    [
        .. clip.tracks.Select(track => Bind(track.Path, track.Target)),
        .. clip.curves.Keys.Select(name =>
            indices.TryGetValue((name, ""), out int index) ? index : Add((name, ""), new Channel(null, null, null))),
    ];

    int Add((string, string) key, Channel channel)
    {
        channels.Add(channel);
        foreach (List<Vector4> layer in layers) layer.Add(channel.Rest);
        return indices[key] = channels.Count - 1;
    }
}
