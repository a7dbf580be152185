/// <summary>Marks the crew of an aircraft, which leaves the flying to the unit.</summary>
public sealed class AiAirUnit : Ai;
