namespace Kiln.Core;

public partial class Trigger
{
    /// <summary>Either actions or conditions. Content need not give the option.</summary>
    [Serializable]
    public sealed class Item() : ICustomFormat
    {
        public ItemOpts option = ItemOpts.Actions;
        public Conditions? conditions;

        [Shorthand]
        public Actions? actions;

        public Item(Actions actions) : this() => this.actions = actions;

        public Item(Conditions conditions) : this() => (option, this.conditions) = (ItemOpts.Conditions, conditions);

        bool ICustomFormat.TryRead(ContentNode node)
        {
            if (!node.Has(nameof(conditions))) return false;
            if (node.Has(nameof(actions))) throw node.Fault("an item has either actions or conditions");
            option = ItemOpts.Conditions;
            return false;
        }
    }

    /// <summary>One igniter for all platforms, or a mapping to igniters from "Desktop", "Mobile" and "All".</summary>
    public sealed class PlatformIgniters : SerializableDictionaryBase<int, Igniter>
    {
        public override bool TryRead(ContentNode node)
        {
            // Those of a file that this one inherits from are still on the object, and must stay silent.
            foreach (Igniter inherited in Values) inherited.Enabled = false;
            Clear();

            if (node.IsText || !node.Entries.All(entry => IsPlatform(entry.Key.Text)))
            {
                this[ALL_PLATFORMS_KEY] = node.Read<Igniter>();
                return true;
            }
            // Those of other platforms keep the state that they were given, and without their trigger stay inert.
            foreach ((ContentNode key, ContentNode value) in node.Entries)
                this[key.Text == "All" ? ALL_PLATFORMS_KEY : (int)key.Read<Platforms>()] = value.Read<Igniter>();
            return true;
        }

        static bool IsPlatform(string key) => key == "All" || Enum.IsDefined(typeof(Platforms), key);
    }
}
