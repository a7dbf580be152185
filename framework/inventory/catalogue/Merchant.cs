namespace Kiln.Inventory;

public class Merchant : Asset
{
    /// <summary>Names the merchant's stock in saved games.</summary>
    public string uuid = "";

    public string title = "";
    public string description = "";

    /// <summary>A window to use in place of the settings' one.</summary>
    public SceneObject? merchantUI;

    public Warehouse warehouse = new();

    /// <summary>The factor on prices when the player buys.</summary>
    public NumberProperty purchasePercent = new(1);

    /// <summary>The factor on prices when the player sells.</summary>
    public NumberProperty sellPercent = new(0.8f);

    public class Warehouse
    {
        [Shorthand]
        public Ware[] wares = [];
    }

    public class Ware
    {
        [Shorthand]
        public ItemHolder item = new();

        public bool limitAmount;

        /// <summary>The stock at first, when it is limited.</summary>
        public int maxAmount = 10;
    }
}
