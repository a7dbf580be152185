/*
 * Turns the channels of a glTF animation into keyed tracks, each named by the path of the object
 * it moves. The map must already hold every target node, with its object in place under the
 * model's root, because the paths are read from there. Channels for anything but position,
 * rotation or scale are skipped.
 */
using Gltf = SharpGLTF.Schema2;

namespace Kiln.Platform;

/// <summary>Turns a glTF animation into a clip for an animator on the model's root.</summary>
static class ClipReader
{
    public static AnimationClip Read(Gltf.Animation source, Dictionary<Gltf.Node, SceneObject> objects)
    {
        var clip = new AnimationClip { Name = source.Name ?? "" };
        foreach (Gltf.AnimationChannel channel in source.Channels)
        {
            // Drops the root's own name, since paths start below the animator: Car/Body/Wheel
            // becomes Body/Wheel.
            string path = objects[channel.TargetNode].Transform.Path.Split('/', 2)[1];
            if (channel.GetTranslationSampler() is { } moves)
                clip.tracks.Add(Track(path, "position", moves, offset => new Vector4(Mirror.Of(offset), 0)));
            else if (channel.GetRotationSampler() is { } turns)
                clip.tracks.Add(Track(path, "rotation", turns, turn => Mirror.Of(turn).AsVector4()));
            else if (channel.GetScaleSampler() is { } scales)
                clip.tracks.Add(Track(path, "scale", scales, scale => new Vector4(scale, 0)));
        }
        return clip;
    }

    /// <summary>Keys are joined by straight lines, whatever the file asks for.</summary>
    static KeyedTrack Track<T>(
        string path, string property, Gltf.IAnimationSampler<T> sampler, Func<T, Vector4> convert)
    {
        (float Time, T Value)[] keys = sampler.InterpolationMode == Gltf.AnimationInterpolationMode.CUBICSPLINE
            ? [.. sampler.GetCubicKeys().Select(key => (key.Key, key.Value.Value))]
            : [.. sampler.GetLinearKeys()];
        // Cubic keys have lost their tangents by now, so both kinds are converted alike.
        return new KeyedTrack(path, property, [.. keys.Select(key => key.Time)],
            [.. keys.Select(key => convert(key.Value))]);
    }
}
