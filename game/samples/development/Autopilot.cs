using Button = Kiln.Platform.Key;

/// <summary>
/// Flies a hand-flown helicopter by itself, as a pilot would with the stick held forward: to a height, round to
/// face a place, and on straight ahead, so that what the aircraft does by itself on the way can be watched, such as
/// its rays turning it from high ground. It lets go once it has been turned off its course or has passed the place,
/// or when the pilot takes the controls.
/// </summary>
public class Autopilot : Component
{
    /// <summary>Degrees a second.</summary>
    const float TurnRate = 40;

    /// <summary>A turn this far off the course, in degrees, is what there was to see.</summary>
    const float TurnedAway = 25;

    /// <summary>Metres above its height that it holds rather than sinks.</summary>
    const float Slack = 10;

    public Key key = Key.R;
    public Vantor? aircraft;

    /// <summary>What it turns to face before it flies on.</summary>
    public SceneObject? towards;

    /// <summary>Metres above the ground.</summary>
    public float height = 35;

    /// <summary>How far forward the stick is held, from 0 to 1.</summary>
    public float stick = 1;

    static readonly Button[] Controls =
        [Button.W, Button.A, Button.S, Button.D, Button.LeftShift, Button.LeftControl, Button.MouseLeft];

    /// <summary>The heading that it flies on, in degrees; none while it is not flying.</summary>
    [RunTime]
    public float? course;

    bool isLinedUp;

    public bool IsFlying => course != null;

    protected override void EveryFrame()
    {
        if (aircraft is not { isAlive: true } flown || !towards.Exists()) return;
        if (Input.WasPressed(key)) (course, isLinedUp) = (Bearing(flown.Transform, towards.Transform), false);
        if (course is not { } heading) return;
        if (Array.Exists(Controls, Input.IsHeld) || flown.Sensors.FuelLow) course = null;
        else if (isLinedUp && (IsTurnedAway(flown.Transform, heading) || HasPassed(flown.Transform))) course = null;
        else Fly(flown, heading);
    }

    void Fly(Vantor flown, float heading)
    {
        flown.AirInfo.EngineForce = RotorFor(flown.AirInfo.height);
        if (!isLinedUp) LineUp(flown.Transform, heading);
        else if (flown.Get<RigidBody>() is { } body)
        {
            // What W gives: the forward force, held for one step in each sixtieth of a second.
            float push = stick * flown.Keyboard.ForwardForce * body.Mass * Clock.Step * 60 * Clock.Delta;
            body.Push(flown.Transform.Forward * push, PushMode.Impulse);
        }
    }

    /// <summary>
    /// More rotor than the 30 that holds a height while below it, less while well above, so that it meets the high
    /// ground at its height from wherever it was sent, rather than passing over it.
    /// </summary>
    float RotorFor(float above) => above < height ? 34 : above > height + Slack ? 26 : 30;

    void LineUp(Transform flown, float heading)
    {
        float off = Maths.DeltaAngle(flown.Euler.Y, heading);
        float turn = Math.Clamp(off, -TurnRate * Clock.Delta, TurnRate * Clock.Delta);
        flown.Euler = flown.Euler with { Y = flown.Euler.Y + turn };
        isLinedUp = MathF.Abs(off - turn) < 1;
    }

    static bool IsTurnedAway(Transform flown, float heading) =>
        MathF.Abs(Maths.DeltaAngle(heading, flown.Euler.Y)) > TurnedAway;

    bool HasPassed(Transform flown) => Vector3.Dot(flown.Forward.Flattened, towards!.Transform.Position - flown.Position) < 0;

    static float Bearing(Transform from, Transform to)
    {
        Vector3 way = (to.Position - from.Position).Flattened;
        return MathF.Atan2(way.X, way.Z) * Maths.ToDegrees;
    }
}
