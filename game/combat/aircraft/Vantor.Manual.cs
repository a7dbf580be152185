using Button = Kiln.Platform.Key;

public sealed partial class Vantor
{
    /// <summary>A helicopter's answer to the stick: a turning torque and a forward push.</summary>
    public void MoveProcess()
    {
        Vector2 stick = Keyboard.hMove;
        float turn = Maths.Lerp(stick.X, stick.X * (Keyboard.turnTiltForcePercent - MathF.Abs(stick.Y)), stick.Y);
        Keyboard.hTurn = Maths.Lerp(Keyboard.hTurn, Keyboard.TurnForce * turn, Clock.Step * Keyboard.TurnForce);
        if (Body is not { } body) return;
        body.Turn(Transform.Up * (Keyboard.hTurn * body.Mass));
        body.Push(Transform.Forward * MathF.Max(stick.Y * Keyboard.ForwardForce * body.Mass, 0));
    }

    /// <summary>Leans a helicopter with the stick.</summary>
    public void TiltProcess() => Lean(Vector2.One);

    /// <summary>Leans a jet with the stick, twice as far.</summary>
    public void TiltProcessAir()
    {
        Lean(new Vector2(2));
        Transform.TurnLocally(new Vector3(Keyboard.hMove.Y, 0, Keyboard.hMove.X));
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
        if (Input.IsHeld(Button.LeftShift)) AirInfo.EngineForce += 0.1f;
        else if (Input.IsHeld(Button.LeftControl) && AirInfo.EngineForce > 0) AirInfo.EngineForce -= 0.12f;
        Rise(MathF.Sign(AirInfo.EngineForce - LiftForce) * Clock.Delta * AirInfo.EngineForce / 10);
        Body?.Gravity = AirInfo.EngineForce < LiftForce;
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
