using Kiln.Tools;

namespace Kiln.Tests;

/// <summary>The real game, loaded and equipped, in a test world.</summary>
sealed class Battle : IDisposable
{
    public Battle(string weapon = Autoplayer.FirstWeapon, string vehicle = Autoplayer.FirstVehicle, int seed = 0)
    {
        World = new TestWorld(new WorldSettings { Seed = seed }).Start("game");
        Auto = new Autoplayer(World, vehicle, weapon);
    }

    public TestWorld World { get; }

    public Autoplayer Auto { get; }

    public static Unit Vehicle => Player.instance.currentUnit!;

    public static Transform Eye => SceneCamera.Main!.Transform;

    /// <summary>Starts a stage with the allies holding their fire, and lets the camera arrive.</summary>
    public Stage Begin(int number = 1)
    {
        Stage stage = Auto.Begin(number);
        foreach (Ai crew in Scenes.FindComponents<Ai>()) crew.Enabled = false;
        World.Run(0.3);
        return stage;
    }

    /// <summary>Holds an aircraft still, 300 m away and so many degrees to the right of the aim.</summary>
    public static Vantor Park(Vantor aircraft, float degrees = 0)
    {
        (aircraft.AirInfo.mode, aircraft.AirInfo.EngineForce) = (Vantor.Mode.EngineOff, 0);
        aircraft.Sensors.Engine = aircraft.Require<RigidBody>().Gravity = false;
        aircraft.Require<RigidBody>().Halt();
        aircraft.Transform.Position = Eye.Position + Quaternion.Around(Eye.Up, degrees) * Eye.Forward * 300;
        return aircraft;
    }

    /// <summary>Drops a round on a unit from just above it.</summary>
    public void Strike(IUnit victim, IUnit? shooter, int damage = 1, Vector3 localPoint = default)
    {
        string template = victim is GroundUnit ? "templates/rounds/enemy-bullet" : "templates/rounds/bullet";
        Vector3 start = victim.Transform.ToWorldPoint(localPoint) + Vector3.Up * 12;
        Projectile round = Content.Load<Projectile>(template).Copy(start, Quaternion.Identity);
        (round.Parent, round.Damage) = (shooter, damage);
        round.Shoot(Vector3.Down, 800, null);
        World.Run(0.1);
        round.SceneObject.DestroyImmediate();
    }

    public void Dispose() => World.Dispose();
}
