namespace Kiln.Platform;

/// <summary>A running <see cref="AnimatorController"/>, with parameters of its own.</summary>
public sealed class ControllerNode : AnimationNode
{
    readonly Dictionary<ParameterId, float> values;
    readonly LayerPlayer[] layers;
    bool hasStarted;

    public ControllerNode(AnimatorController controller)
    {
        Controller = controller;
        values = controller.parameters.ToDictionary(entry => (ParameterId)entry.Key, entry => entry.Value);
        layers = [.. controller.layers.Select(layer => new LayerPlayer(layer, this))];
    }

    public AnimatorController Controller { get; }

    public float Get(ParameterId parameter) => values.GetValueOrDefault(parameter);

    public override void Set(ParameterId parameter, float value) => values[parameter] = value;

    /// <summary>The name of the state that a layer is in, or is going to.</summary>
    public string StateOf(int layer) => layers[layer].StateName;

    public void SetLayerWeight(int layer, float weight)
    {
        if (layer >= 0 && layer < layers.Length) layers[layer].Weight = Maths.Clamp01(weight);
    }

    private protected override void Paint(Pose pose, float seconds, float weight)
    {
        // A time that was set before the first frame is where it starts from.
        if (!hasStarted) (seconds, hasStarted) = (Time, true);
        foreach (LayerPlayer layer in layers) layer.Play(pose, seconds, weight);
    }
}
