namespace Kiln.Inventory;

/// <summary>Marks a whole number that is a mask of item types.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InventoryMultiItemTypeAttribute : Attribute;
