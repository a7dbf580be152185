using Button = Kiln.Platform.Key;

public sealed partial class Vantor
{
    /// <summary>
    /// The frame rate that the hand controls were tuned at. What they change once a frame is that much in 1/60 s,
    /// so that the aircraft answers at the same pace at any frame rate.
    /// </summary>
    const float TunedFramesPerSecond = 60;

    /// <summary>Rotor gained a second with Shift held, and lost with Ctrl (0.1 and 0.12 a frame).</summary>
    const float RotorGain = 6, RotorLoss = 7.2f;

    /// <summary>How many tuned frames this frame stands for.</summary>
    static float TunedFrames => Clock.Delta * TunedFramesPerSecond;

    /// <summary>A helicopter's answer to the stick: a turning torque and a forward push.</summary>
    public void MoveProcess()
    {
        Vector2 stick = Keyboard.hMove;
        float turn = Maths.Lerp(stick.X, stick.X * (Keyboard.turnTiltForcePercent - MathF.Abs(stick.Y)), stick.Y);
        Keyboard.hTurn = Maths.Lerp(Keyboard.hTurn, Keyboard.TurnForce * turn, Settle(Clock.Step * Keyboard.TurnForce));
        if (Body is not { } body) return;

        // A force held for one step in each frame; as an impulse, so that a slow frame pushes for all its time.
        float held = Clock.Step * TunedFrames;
        body.Turn(Transform.Up * (Keyboard.hTurn * body.Mass * held), PushMode.Impulse);
        body.Push(Transform.Forward * MathF.Max(stick.Y * Keyboard.ForwardForce * body.Mass * held, 0), PushMode.Impulse);
    }

    /// <summary>The share of the way to its goal that a value eased by this share a tuned frame goes in this frame.</summary>
    static float Settle(float shareATunedFrame) => 1 - MathF.Pow(1 - Maths.Clamp01(shareATunedFrame), TunedFrames);

    /// <summary>Leans a helicopter with the stick.</summary>
    public void TiltProcess() => Lean(Vector2.One);

    /// <summary>Leans a jet with the stick, twice as far.</summary>
    public void TiltProcessAir()
    {
        Lean(new Vector2(2));
        Transform.TurnLocally(new Vector3(Keyboard.hMove.Y, 0, Keyboard.hMove.X) * TunedFrames);
    }

    /// <summary>Leans with the stick, and drifts towards the steering point.</summary>
    public void TiltProcess2()
    {
        Lean(new Vector2(1, -1));
        TurnTowardsHeading(0.05f);
        Vector3 direction = SteeringDirection;
        Transform.TurnLocally(new Vector3(direction.Y * 5, 0, direction.X * 10));
    }

    public void SpeedUp() => Settings.Speed = Maths.Lerp(Settings.Speed, Settings.SpeedMax, Clock.Delta * 10);

    void Lean(Vector2 gain)
    {
        Vector2 goal = Keyboard.hMove * new Vector2(Keyboard.TurnTiltForce, Keyboard.ForwardTiltForce) * gain;
        Vector2 tilt = Keyboard.hTilt = Maths.Lerp(Keyboard.hTilt, goal, Clock.Delta);
        Transform.LocalEuler = new Vector3(tilt.Y * MathF.Sign(gain.Y), Transform.LocalEuler.Y, -tilt.X);
    }

    void FlyManually()
    {
        WorkThrottle();
        Keyboard.hMove = new Vector2(Input.Axis(Keyboard.horizontalAxis) * 0.5f, Input.Axis(Keyboard.verticalAxis));
        WorkWeapons();
        if (type == Type.Helicopter)
        {
            MoveProcess();
            TiltProcess();
        }
        else if (type == Type.JetFigther)
        {
            RollForward();
            TiltProcessAir();
        }
    }

    void WorkThrottle()
    {
        if (HasRunDry) RunRotorDown();
        else if (Input.IsHeld(Button.LeftShift)) AirInfo.EngineForce += RotorGain * Clock.Delta;
        else if (Input.IsHeld(Button.LeftControl)) AirInfo.EngineForce = MathF.Max(AirInfo.EngineForce - RotorLoss * Clock.Delta, 0);
        Rise(MathF.Sign(AirInfo.EngineForce - LiftForce) * Clock.Delta * AirInfo.EngineForce / 10);
        Body?.Gravity = AirInfo.EngineForce < LiftForce;
    }

    /// <summary>With no fuel to drive it, the rotor slows as fast as Ctrl would slow it, and the aircraft sinks.</summary>
    void RunRotorDown()
    {
        AirInfo.EngineForce = MathF.Max(AirInfo.EngineForce - RotorLoss * Clock.Delta, 0);
        SpinRotors();
    }

    void WorkWeapons()
    {
        (weapons.WepType, IWeapon? selected) = weapons.indexWps switch
        {
            1 => (weapon.Gun, weapons.Gun?.AttackRange > TargetInfo.TargetDistance ? weapons.Gun : null),
            2 => (weapon.Missiles, weapons.Missiles),
            3 => (weapon.Bombs, weapons.Bombs),
            _ => (weapon.None, null),
        };
        if (Input.IsHeld(Button.MouseLeft)) selected?.fire = true;
        else weapons.ReleaseTriggers();
        weapons.indexWps = Maths.Clamp(weapons.indexWps + MathF.Sign(Input.Axis("Mouse ScrollWheel")), 0, 3);
    }
}
