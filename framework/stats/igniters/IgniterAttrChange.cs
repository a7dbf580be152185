/*
 * Fires on a change in one attribute's value, by giving ValueIgniter a way to read it and
 * subscribing Compare to the attribute event.
 */
namespace Kiln.Stats;

public sealed class IgniterAttrChange : ValueIgniter
{
    public AttrAsset? attribute;

    protected override string NoTarget => "Trigger Attr Change: No target defined";

    protected override string NoStats => "Trigger Attr Change: Could not get Stats component in target";

    protected override void StartListening(Stats stats)
    {
        // Watch notes the starting value before Compare can run. With no attribute set, the
        // reading stays 0 and nothing fires.
        if (attribute != null) Watch(() => stats.GetAttrValue(attribute.UniqueName));
        stats.AddOnChangeAttr(Compare);
    }

    protected override void StopListening(Stats stats) => stats.RemoveOnChangeAttr(Compare);
}
