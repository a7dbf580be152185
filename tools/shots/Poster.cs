using Kiln.Desktop;

namespace Kiln.Tools;

/// <summary>
/// The store's picture. It watches real fights from the water beside the ship, and keeps the finest moment: a long
/// burst at a near, banking jet, with flares and smoke in the sky.
/// </summary>
sealed class Poster(DesktopHost host, string file)
{
    const float FieldOfView = 50;

    readonly Burst burst = new();
    float best;

    static Vector3 Eye => Corvane.Instance.WorldCenter + new Vector3(46, 6, -56);

    static Quaternion Gaze => Quaternion.FromEuler(-14, -22, 0);

    /// <summary>Call it in every frame of a fight.</summary>
    public void Consider()
    {
        if (!burst.IsFull()) return;

        List<Vantor> wave = Stage.Instance.airUnits;
        int flares = Scenes.FindComponents<Tossed>().Count(flare => IsInSky(flare.Transform.Position));
        int smoking = wave.Count(aircraft =>
            aircraft.CurrentHp < aircraft.MaxHp / 2 && IsInSky(aircraft.Transform.Position));
        float appeal = wave.Max(AppealOf) * (2 + Math.Min(flares, 4) + smoking);
        if (appeal <= best * 1.05f) return;
        best = appeal;
        Take();
    }

    static float AppealOf(Vantor aircraft)
    {
        (Transform jet, Transform sight) = (aircraft.Transform, SceneCamera.Main!.Transform);
        bool isUnderFire = Vector3.Angle(sight.Forward, jet.Position - sight.Position) < 12;
        if (!aircraft.isAlive || aircraft.effects.AfterBurner.Length == 0 || !isUnderFire) return 0;
        float bank = MathF.Abs(jet.Right.Y);
        return IsInSky(jet.Position, lowest: 0.12f) ? (0.3f + bank) / Vector3.DistanceSquared(jet.Position, Eye) : 0;
    }

    /// <summary>Whether a point is in the upper part of the picture, and clear of its edges.</summary>
    static bool IsInSky(Vector3 point, float lowest = -0.1f)
    {
        Vector3 seen = Gaze.Inverted * (point - Eye);
        Vector2 slope = seen.AsVector2() / seen.Z;
        return seen.Z > 0 && MathF.Abs(slope.X) < 0.6f && slope.Y > lowest && slope.Y < 0.33f;
    }

    void Take()
    {
        SceneCamera camera = SceneCamera.Main!;
        (Vector3 position, Quaternion rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        float fieldOfView = camera.fieldOfView;

        camera.Transform.SetPose(Eye, Gaze);
        camera.fieldOfView = FieldOfView;
        Interface.Drawn.Clear();
        host.Photograph(superSize: 2).Save(file);
        camera.Transform.SetPose(position, rotation);
        camera.fieldOfView = fieldOfView;
    }
}
