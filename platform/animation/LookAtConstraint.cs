namespace Kiln.Platform;

/// <summary>Keeps its object's forward axis on the weighted middle of some others.</summary>
public sealed class LookAtConstraint : Component
{
    public List<ConstraintSource> sources = [];
    public bool active = true;

    /// <summary>A further turn, as for a label, which is read from behind.</summary>
    public Quaternion offset = Quaternion.Identity;

    /// <summary>Makes one object the only source, and switches the constraint on.</summary>
    public void Watch(Transform source)
    {
        sources = [new ConstraintSource(source, 1)];
        active = true;
    }

    protected override void AfterAnimation()
    {
        Vector3 pull = Vector3.Zero;
        foreach ((Transform? source, float weight) in sources)
            if (source.Exists()) pull += (source.Position - Transform.Position) * weight;
        if (active && pull.Normalized != Vector3.Zero) Transform.Rotation = Quaternion.Facing(pull) * offset;
    }
}
