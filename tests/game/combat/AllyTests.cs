/*
 * Checks how an allied gunner picks a target, opens fire and paces its bursts. Crew begins a
 * stage, in which Battle has disabled the allied crews, and wakes a single one, while Hold pins
 * aircraft at exact offsets from it. Tests then set the crew's distances and timings directly and
 * read its state, target and shot count.
 */
namespace Kiln.Tests;

/// <summary>The crews of the allied vehicles.</summary>
public class AllyTests
{
    /// <summary>An ally's crew at work, with every aircraft held still and far off.</summary>
    static AiGroundUnit Crew(Battle battle, out List<Vantor> wave)
    {
        wave = battle.Begin().airUnits;
        AiGroundUnit crew = Scenes.FindComponents<AiGroundUnit>().First(ally => ally.SceneObject.IsActive);
        // Every aircraft is first put 5000 overhead, so a test decides which one comes near.
        foreach (Vantor aircraft in wave) Hold(aircraft, crew, Vector3.Up * 5000);
        crew.Enabled = true;
        return crew;
    }

    /// <summary>
    /// Park's own position is overwritten at once; the body is made kinematic and the hit points
    /// huge, so neither physics nor gunfire changes the set-up.
    /// </summary>
    static void Hold(Vantor aircraft, Ai crew, Vector3 offset)
    {
        Battle.Park(aircraft).Transform.Position = crew.Transform.Position + offset;
        aircraft.Require<VantorAddon>().Enabled = false;
        aircraft.Require<RigidBody>().Kinematic = true;
        aircraft.CurrentHp = aircraft.MaxHp = 100_000;
    }

    static Unit Ally(Ai crew) => (Unit)crew.parent!;

    [Theory]
    [InlineData(0, AiState.Attacking)]
    [InlineData(1, AiState.Idle)]
    public void AnAircraftAtTheAttackDistanceIsFiredOnAndOneBeyondItOnlyFollowed(float beyond, AiState state)
    {
        using var battle = new Battle();
        AiGroundUnit crew = Crew(battle, out List<Vantor> wave);
        Hold(wave[0], crew, new Vector3(30, 60, 40));
        // With beyond at 0 the limit equals the true distance, about 78, and must count as in
        // range. With 1 the aircraft is a metre too far: it is tracked but draws no shot.
        crew.startAttackDistance = Vector3.Distance(crew.Transform.Position, wave[0].Transform.Position) - beyond;
        crew.maxAttackCooldown = 0;

        battle.World.Run(1.5);

        Assert.Equal((state, wave[0]), (crew.state, crew.attackTarget));
        Assert.Equal(state == AiState.Attacking, Ally(crew).shootCount > 0);
        Turret turret = Ally(crew).turrets[0];
        Vector3 aim = wave[0].Transform.Position - turret.Transform.Position;
        Assert.InRange(Vector3.Angle(turret.muzzle!.Forward, aim), 0, state == AiState.Idle ? 3 : 12);
    }

    [Fact]
    public void ANearerAircraftCutsTheBurstAndWithoutAPauseBurstsFollowOneAnother()
    {
        using var battle = new Battle();
        AiGroundUnit crew = Crew(battle, out List<Vantor> wave);
        Hold(wave[0], crew, new Vector3(0, 60, 40));
        (crew.startAttackDistance, crew.maxAttackCooldown, crew.openFireDuration) = (500, 0, 0.5f);
        // With no pause allowed, a new burst must begin in the very frame the last one ends, so
        // the time left never reads zero.
        for (int frame = 0; frame < 120; frame++)
        {
            battle.World.Step();
            Assert.True(crew._openFireTimeLeft > 0);
        }

        crew.maxAttackCooldown = 1000;
        battle.World.Run(0.2);
        Assert.True(crew is { _openFireTimeLeft: > 0, _attackCooldown: > 1 }, $"{crew._attackCooldown}");
        // The second aircraft is about 36 away against 72 for the first, so the crew changes
        // target and drops the burst. The pause already drawn, over a second, keeps it silent for
        // the 0.3 seconds checked.
        Hold(wave[1], crew, new Vector3(0, 30, 20));
        battle.World.Step();
        int shots = Ally(crew).shootCount;
        battle.World.Run(0.3);

        // The time left may run slightly below zero, so it is raised to 0 before comparing.
        Assert.Equal((wave[1], 0f), (crew.attackTarget, MathF.Max(crew._openFireTimeLeft, 0)));
        Assert.Equal(shots, Ally(crew).shootCount);
    }
}
