/// <summary>Marks a bullet that has bounced.</summary>
public sealed class RicochetBullet : Component;
