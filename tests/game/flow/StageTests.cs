/*
 * Tests what a stage number and a vehicle bring into a stage, and how the stage ends and pays.
 * Battle sets up the world and the player's vehicle, Begin starts the stage, and the tests then
 * strike units and run the clock to see the outcome.
 */
using Kiln.Inventory;

namespace Kiln.Tests;

public class StageTests
{
    [Theory]
    [InlineData(1, "JetAttacker JetAttacker2 JetAttacker")]
    [InlineData(2, "JetAttacker HeliAttacker1 PropAttacker PropAttacker")]
    [InlineData(4, "JetAttacker JetAttacker PropAttacker PropAttacker JetAttacker2")]
    [InlineData(11, "JetAttacker HeliAttacker1 JetAttacker")]
    public void AStageNumberDecidesItsWave(int number, string wave)
    {
        using var battle = new Battle();
        Stage stage = battle.Auto.Begin(number);

        Assert.Equal(wave.Split(), stage.airUnits.Select(aircraft => aircraft.Name));
        // Names may repeat within a wave, but two aircraft must not share a waypoint base.
        Assert.Distinct(stage.airUnits.Select(aircraft => aircraft.Waypoint.WaypointBase));
        Assert.Null(stage.Boss);
    }

    /// <summary>
    /// Pins the draw for seeds 0 to 5, so a change in the generator shows here as well as in the
    /// waves.
    /// </summary>
    [Fact]
    public void AircraftTakeTheirLanesBySeed() =>
        Assert.Equal([3, -1, 3, 0, 3, 0], Enumerable.Range(0, 6).Select(index => new SeededRandom(index).Next(-2, 5)));

    [Theory]
    [InlineData(5, 1, 6, 300)]
    [InlineData(10, 12, 7, 400)]
    [InlineData(15, 99, 8, 800)]
    public void ABossIsFoughtAloneAndPaysByItsNumber(int number, int bossNumber, int hitPoints, int reward)
    {
        using var battle = new Battle();
        // Set apart from the stage number and before Begin, so that the stage starts with this
        // boss number.
        Corvane.Instance.CurrentBossStage = bossNumber;
        Stage stage = battle.Begin(number);

        Assert.Equal(hitPoints, stage.Boss!.CurrentHp);
        // The player's vehicle is the only ground unit, so a boss stage has no allies.
        Assert.Equal([Battle.Vehicle], Scenes.FindComponents<GroundUnit>());

        stage.airUnits.Single().Dead(null);
        battle.World.Run(3);
        Assert.Equal(reward, stage.Reward);
    }

    /// <summary>
    /// Three kills clear the wave and win even if the player falls too; one kill and a fall lose,
    /// but still pay 100.
    /// </summary>
    [Theory]
    [InlineData(3, false, true)]
    [InlineData(1, true, false)]
    [InlineData(3, true, true)]
    public void TheEndTestWaitsThreeSecondsAndPaysForKillsWhoeverWins(int kills, bool playerFalls, bool won)
    {
        using var battle = new Battle();
        Stage stage = battle.Begin();
        int purse = InventoryManager.Instance.GetCurrency();
        for (int i = 0; i < kills; i++) battle.Strike(Battle.Park(stage.airUnits[i], 10 * i), Battle.Vehicle, 99);
        if (playerFalls) battle.Strike(Battle.Vehicle, null, 999);

        // Two seconds after the strikes the stage must still be open; four more take it well past
        // the wait.
        battle.World.Run(2);
        Assert.False(stage.isGameOver);

        battle.World.Run(4);
        Assert.Equal(purse + kills * 100, InventoryManager.Instance.GetCurrency());
        Assert.Equal(won ? 2 : 1, Corvane.Instance.CurrentStage);
    }

    [Fact]
    public void AShipBringsTheSeaAndItsOwnAllies()
    {
        // Only the vehicle differs from an ordinary battle, so the sea and the three navy units
        // follow from the frigate.
        using var battle = new Battle(vehicle: "frigate");
        Stage stage = battle.Begin();

        Assert.NotNull(stage.ground!.GetInChildren<Water>());
        Assert.Equal(3, stage.groundUnits.Count(unit => unit.isNavy));
    }
}
