/// <summary>Marks a collider that breaks off when it is struck on an aircraft with no hit points left.</summary>
public sealed class DetatchablePart : Component;
