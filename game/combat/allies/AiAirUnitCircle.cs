/// <summary>Marks the crew of a circling aircraft, which leaves the flying to the unit.</summary>
public sealed class AiAirUnitCircle : Ai;
