namespace Kiln.Platform;

public sealed partial class RigidBody
{
    Vector3 position, lastPosition, shownPosition;
    Quaternion rotation, lastRotation, shownRotation;
    int shownVersion;

    /// <summary>The true position.</summary>
    internal Vector3 Position { get => position; set => position = value; }

    /// <summary>Whether it has not been stepped since it was switched on, let go or put somewhere else.</summary>
    internal bool IsNew { get; set; }

    /// <summary>The body's index in its list in the simulation.</summary>
    internal int Slot { get; set; }

    /// <summary>
    /// A write to the transform that moves it by less than this does not break off the flight: half a metre more than
    /// the body flies in a slow frame.
    /// </summary>
    float LongestNudge => 0.5f + Velocity.Length() * 0.1f;

    /// <summary>Takes over what was written to the transform since it was last shown.</summary>
    internal void ReadTransform()
    {
        if (shownVersion == Transform.Version && !IsNew) return;
        (Vector3 written, Quaternion turned) = (Transform.Position, Transform.Rotation);
        if (!float.IsFinite(written.LengthSquared()))
        {
            Log.Error($"A body cannot be at {written}", this);
            Show(1);
            return;
        }

        Vector3 offset = written - shownPosition;
        if (IsNew || Kinematic || offset.Length() > LongestNudge)
        {
            IsNew |= !Kinematic;
            position = lastPosition = written;
            rotation = lastRotation = turned;
        }
        else
        {
            Nudge(offset, turned);
        }

        if (offset != Vector3.Zero || turned != shownRotation) IsAsleep = false;
        (shownPosition, shownRotation, shownVersion) = (written, turned, Transform.Version);
    }

    internal void RememberPose() => (lastPosition, lastRotation) = (position, rotation);

    /// <summary>Writes a pose between the last step's and the true one to the transform.</summary>
    internal void Show(float blend)
    {
        Vector3 between = blend == 1 ? position : lastPosition + (position - lastPosition) * blend;
        Quaternion turned =
            blend == 1 || lastRotation == rotation ? rotation : Quaternion.Lerp(lastRotation, rotation, blend);

        // A body further up the tree may have carried the transform off.
        bool isCarried = shownVersion != Transform.Version;
        if (isCarried || turned != shownRotation) Transform.Rotation = turned;
        if (isCarried || between != shownPosition) Transform.Position = between;
        (shownPosition, shownRotation, shownVersion) = (Transform.Position, Transform.Rotation, Transform.Version);
    }

    /// <summary>Moves a round through one step, and returns how far.</summary>
    internal Vector3 Fly(Vector3 gravity, float step)
    {
        Velocity = (Gravity ? Velocity + gravity * step : Velocity) * (1 - Maths.Clamp01(Drag * step));
        if (Spin != Vector3.Zero && !LockRotation)
            rotation = Quaternion.Around(Spin, Spin.Length() * step * Maths.ToDegrees) * rotation;
        position += Velocity * step;
        return Velocity * step;
    }

    /// <summary>
    /// What was shown lags behind the true pose, so only the change is taken over. Outside a step it moves the last
    /// pose as well; inside one it is part of that step's motion, and is drawn as smoothly as the rest.
    /// </summary>
    void Nudge(Vector3 offset, Quaternion turned)
    {
        position += offset;
        if (!Simulation.Current.IsStepping) lastPosition += offset;
        if (turned == shownRotation) return;

        Quaternion turn = turned * shownRotation.Inverted;
        rotation = Quaternion.Normalize(turn * rotation);
        if (!Simulation.Current.IsStepping) lastRotation = Quaternion.Normalize(turn * lastRotation);
    }
}
