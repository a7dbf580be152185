namespace Kiln.Platform;

/// <summary>Lays its inputs over one another, the last on top, each by its weight and within its mask.</summary>
public sealed class MixerNode : AnimationNode
{
    public List<MixerInput> Inputs { get; } = [];

    public override void Set(ParameterId parameter, float value)
    {
        foreach (MixerInput input in Inputs) input.Node.Set(parameter, value);
    }

    private protected override void Paint(Pose pose, float seconds, float weight)
    {
        for (int i = 0; i < Inputs.Count; i++)
        {
            pose.BeginLayer();
            Inputs[i].Node.Play(pose, seconds, weight * ShareOf(i));
            pose.EndLayer(Inputs[i].Weight, Inputs[i].Mask);
        }
    }

    float ShareOf(int index)
    {
        float share = Inputs[index].Weight;
        for (int above = index + 1; above < Inputs.Count; above++)
            if (Inputs[above].Mask == null) share *= 1 - Inputs[above].Weight;
        return share;
    }
}
