using Kiln.Characters;

namespace Kiln.Tests;

/// <summary>The yard sample, a second after its start, and handles on those in it.</summary>
sealed class Yard : IDisposable
{
    public Yard(bool withGuard = false, WorldSettings? settings = null)
    {
        World = TestWorld.OfSample("yard", settings);
        if (!withGuard) World.Find("Guard").SetActive(false);
        World.Run(1);
    }

    public TestWorld World { get; }

    public Character Hero => World.Find<Character>("Hero");

    public HumanBody Body => Hero.animator!.Model!.Body!;

    public Vector3 Here => Hero.Transform.Position;

    public void Put(float x, float y, float z, float yaw = 0)
    {
        Hero.Transform.SetPose(new Vector3(x, y, z), Quaternion.FromEuler(0, yaw, 0));
        World.Run(0.6);
    }

    /// <returns>The way that the hero has come meanwhile.</returns>
    public Vector3 Hold(double seconds, params Key[] keys)
    {
        Vector3 start = Here;
        World.Hold(seconds, keys);
        return Here - start;
    }

    /// <summary>Taps keys, and waits for any change of camera to end.</summary>
    public void Choose(params Key[] keys)
    {
        Array.ForEach(keys, World.Tap);
        World.Run(1.5);
    }

    public static Vector2 OnScreen(Vector3 point) => SceneCamera.Main!.WorldToScreen(point).AsVector2();

    public void Dispose() => World.Dispose();
}
