namespace Kiln.Stats;

public sealed class IgniterAttrChange : ValueIgniter
{
    public AttrAsset? attribute;

    protected override string Title => "Trigger Attr Change";

    protected override void StartListening(Stats stats)
    {
        if (attribute != null) Watch(() => stats.GetAttrValue(attribute.UniqueName));
        stats.AddOnChangeAttr(Compare);
    }

    protected override void StopListening(Stats stats) => stats.RemoveOnChangeAttr(Compare);
}
