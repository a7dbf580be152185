public sealed partial class IWeapon
{
    /// <summary>
    /// One frame of a ground burst: the weapon drops, fans out all its shots as it lands, and rises again.
    /// </summary>
    public void Flare()
    {
        landingTime += (landed ? 2 : 5) * Clock.Delta;
        float height = landed ? floatHeight * Maths.Clamp01(landingTime) : Maths.Lerp(floatHeight, 0, landingTime);
        Transform.Position = Transform.Position with { Y = height };

        if (height == 0)
        {
            landed = true;
            if (!usedSpecial) FanOut();
        }
        else if (height == floatHeight)
        {
            attackCount = 0;
            usedSpecial = false;
            landed = false;
            landingTime = 0;
        }
    }

    void FanOut()
    {
        for (int i = 0; i < numberOfBullets; i++)
        {
            Quaternion turn = Quaternion.FromEuler(0, flareAngle * (i - (numberOfBullets - 1) / 2f), 0);
            MakeShot(Transform.Position + Vector3.Up * 0.5f, Transform.Rotation * turn, pooled: true);
        }
        (usedSpecial, attackTimer, landingTime) = (true, 0, 0);
    }
}
