/*
 * Moves the missile one physics step at a time: not at all once it has exploded, a check of the
 * lock while it is tracking on the rail, and Fly once rocketIsOn is set. Fly checks time and
 * range, has Guide turn the tracker towards the aim point, then pushes and turns the body. The
 * tracker links the two halves, for Guide sets its rotation and Steer reads its angles against the
 * missile. A false from Guide ends the step, because the missile has exploded or just lost its
 * target.
 */
namespace Brindle;

public sealed partial class Missile
{
    /// <summary>Seconds that a homing missile flies on without a target.</summary>
    const float Patience = 1;

    bool IsArmed => flightDistance >= activationDistance;

    protected override void PhysicsStep()
    {
        if (isExploded) return;
        (lastPosition, currentPosition) = (currentPosition, Transform.Position);
        // Measured from positions, so that it also catches the launcher's motion while the missile
        // rides the rail. LeaveRail hands that on when inheritLauncherSpeed is set.
        relativeSpeed = Transform.ToLocalDirection((currentPosition - lastPosition) / Clock.Step);
        if (rocketIsOn) Fly();
        else if (isTracking) HoldLock();
    }

    void HoldLock()
    {
        if (target.Exists() && tracker != null) currentGimbalAngle = AngleTo(target.Position);
        if (currentGimbalAngle > gimbalAngle) target = null;
        else playTargetLockSound();
    }

    void Fly()
    {
        flightTime += Clock.Step;
        if (flightTime >= lifeSpan || flightDistance >= maxRange)
        {
            EndFlight(": Exploded - Life Span");
            return;
        }
        flightDistance += Vector3.Distance(lastPosition, currentPosition);
        if (IsArmed) coll?.Enabled = true;
        // Without a tracker there is neither guidance nor proximity fuze, and only contact,
        // lifeSpan or maxRange ends the flight here.
        if (tracker != null && !Guide(tracker)) return;

        if (IsArmed) Thrust();
        // Overwrites the spin, so it has to come before Steer, which adds its turn to the roll.
        if (rotationAngular != 0) rigidBody.Spin = Transform.Forward * (IsArmed ? rotationAngular : 0);
        if (mode == MissileMode.Unguided) Weathercock();
        else if (IsArmed) Steer();
    }

    /// <returns>Whether the step goes on.</returns>
    bool Guide(Transform seeker)
    {
        if (!IsArmed)
        {
            seeker.Rotation = Quaternion.Identity;
            return true;
        }
        bool fliesOn = mode switch
        {
            MissileMode.Laser => RideBeam(),
            MissileMode.Homing => target.Exists() ? Home(target.Position) : FlyBlind(),
            _ => true,
        };
        if (fliesOn) seeker.LookAt(targetPos + Chance.InCube(dispersion).ClampedTo(dispersion));
        return fliesOn;
    }

    bool RideBeam()
    {
        if (IsFuzeTripped(targetPos)) return EndFlight(": Exploded - Proximity Fuze.");
        currentGimbalAngle = AngleTo(targetPos);
        if (currentGimbalAngle > gimbalAngle) targetPos = DeadAhead;
        return true;
    }

    bool Home(Vector3 quarry)
    {
        if (targetLead != 0) (lastTargetPos, currentTargetPos) = (currentTargetPos, quarry);
        targetSpeed = targetLead != 0 ? (currentTargetPos - lastTargetPos) / Clock.Step : Vector3.Zero;
        if (IsFuzeTripped(quarry)) return EndFlight(": Exploded - Proximity Fuze.");

        // The lead is the target's velocity times distance left over distance flown, so it shrinks
        // on the approach. For 20 m/s at 100 m, 50 m of flight gives 40 m, cut to a targetLead of
        // 10, and 400 m gives 5. The 0.001 keeps the divisor above zero.
        targetPos = quarry + (targetSpeed * targetDistance / (flightDistance + 0.001f)).ClampedTo(targetLead);
        currentGimbalAngle = AngleTo(targetPos);
        if (currentGimbalAngle <= gimbalAngle) return true;
        if (targetDistance < expRadius) return EndFlight(": Exploded just before losing track!");
        Report(": Lost Track!");
        target = null;
        return false;
    }

    bool FlyBlind()
    {
        targetPos = DeadAhead;
        // Adds up over the whole flight: finding a target again does not set it back.
        autoExplode += Clock.Step;
        return autoExplode <= Patience || EndFlight(": Auto Exploded after Losing Track.");
    }

    bool IsFuzeTripped(Vector3 point)
    {
        targetDistance = Vector3.Distance(Transform.Position, point);
        return targetDistance < proximityFuze;
    }

    void Thrust()
    {
        float weight = rigidBody.Mass * Physics.Gravity.Length();
        rigidBody.Push(Transform.Forward * (thrust * weight), PushMode.Force);
        if (mode == MissileMode.Unguided)
            rigidBody.Push(Transform.Right * (Dice.Value * dispersion * weight), PushMode.Force);
    }

    void Steer()
    {
        Vector3 demand = tracker?.LocalEuler ?? Vector3.Zero;
        rigidBody.Spin += rigidBody.Mass * (Limited(demand.X) * Transform.Right + Limited(demand.Y) * Transform.Up);
        // Swings the velocity on to the nose at the same speed, so that turning the missile also
        // turns its path.
        rigidBody.Velocity = Transform.Forward * rigidBody.Velocity.Length();

        // Takes the short way round: 350 degrees becomes -10, and then -1 at a maneuverability of
        // 1.
        float Limited(float angle) => Maths.Clamp(Maths.DeltaAngle(0, angle), -maneuverability, maneuverability);
    }

    /// <summary>Turns the nose on to the flight path, and keeps the roll.</summary>
    void Weathercock()
    {
        if (rigidBody.Velocity == Vector3.Zero) return;
        Transform.Rotation = Quaternion.Facing(rigidBody.Velocity) * Quaternion.FromEuler(0, 0, Transform.Euler.Z);
    }

    float AngleTo(Vector3 point) => Vector3.Angle(Transform.Forward, point - (tracker ?? Transform).Position);

    /// <returns>False, for the step ends here.</returns>
    bool EndFlight(string reason)
    {
        Report(reason);
        detonate();
        return false;
    }

    void Report(string news)
    {
        if (displayConsoleMsg) Log.Info(Name + news, this);
    }
}
