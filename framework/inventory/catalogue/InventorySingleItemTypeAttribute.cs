namespace Kiln.Inventory;

/// <summary>Marks a whole number that is one item type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InventorySingleItemTypeAttribute : Attribute;
