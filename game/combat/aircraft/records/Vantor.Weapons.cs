public sealed partial class Vantor
{
    /// <summary>The aircraft's weapons and what each has left to fire.</summary>
    public sealed class Weapons
    {
        /// <summary>The weapon last chosen to fire.</summary>
        public weapon WepType;

        /// <summary>Makes every weapon refill itself when it is empty.</summary>
        public bool Reload;

        public IWeapon? Gun;

        /// <summary>The gun's sideways offset at the start, which is also taken as its error in degrees.</summary>
        public float deltagun;

        public float GunAmmo;
        public IWeapon? Missiles;
        public float MissileAmmo;
        public IWeapon? Bombs;
        public float BombsAmmo;

        /// <summary>The weapon selected in manual flight: 0 none, 1 gun, 2 missiles, 3 bombs.</summary>
        public int indexWps;

        public bool HasAny => Gun.Exists() || Missiles.Exists() || Bombs.Exists();

        public void AimAt(SceneObject? target)
        {
            Gun?.Target = target;
            Missiles?.Target = target;
            Bombs?.Target = target;
        }

        public void ReleaseTriggers()
        {
            Gun?.fire = false;
            Missiles?.fire = false;
            Bombs?.fire = false;
        }

        public void CountAmmo()
        {
            if (Gun is { IsFitted: true }) GunAmmo = Gun.numberOfBullets;
            if (Missiles is { IsFitted: true }) MissileAmmo = Missiles.numberOfBullets;
            if (Bombs is { IsFitted: true }) BombsAmmo = Bombs.numberOfBullets;
        }
    }
}
