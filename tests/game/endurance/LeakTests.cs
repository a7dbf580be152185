/*
 * Plays stage after stage with changing loadouts and checks that the world does not hold on to
 * more and more. Play runs one stage, and CountAtRest brings the game to the same quiet state
 * before each census, so that only leftovers can differ. The first census waits until some stages
 * are over, so what is made once and kept is already in it.
 */
using Kiln.Tools;
using Xunit.Abstractions;

namespace Kiln.Tests;

public class LeakTests(ITestOutputHelper output)
{
    static readonly string[] Weapons =
        ["twin-cannon", "quad-gun", "rotary-gun", "heavy-gun", "missile-launcher", "gun-missile"];

    static readonly string[] Vehicles = ["truck", "patrol-boat", "armoured-car", "frigate", "tank"];

    [Fact]
    public void StageAfterStageLeavesNothingBehind()
    {
        using TestWorld world = new TestWorld(new WorldSettings { Seed = Soak.Seed }).Start("game");
        var player = new Autoplayer(world);
        (int round, int stages) = (Soak.Length(6, 30), Soak.Length(14, 200));

        // Six stages are enough to use all six weapons and all five vehicles once.
        for (int stage = 1; stage <= round; stage++) Play(player, stage);
        Dictionary<string, long> first = CountAtRest(world, player);
        for (int stage = round + 1; stage <= stages; stage++) Play(player, stage);
        Dictionary<string, long> last = CountAtRest(world, player);

        foreach ((string kind, long count) in last)
            output.WriteLine($"{kind}: {first.GetValueOrDefault(kind)}, then {count}");
        Assert.Empty(Census.Growth(first, last));
    }

    static void Play(Autoplayer player, int stage)
    {
        player.Equip(Weapons[stage % Weapons.Length]);
        // Six weapons and five vehicles pair up in all 30 ways in 30 stages, and the added term
        // then shifts the pairing: stages 1 and 31 share a weapon, but have vehicles 1 and 2.
        player.Equip(Vehicles[(stage + stage / 30) % Vehicles.Length]);
        SetResolutionAndFPS.Instance.HighQualityGraphic = stage % 4 != 0;
        StageReport report = player.Play(stage, stage % 7 == 3 ? GunnerKind.Idle : GunnerKind.Aim);
        Assert.False(report.Stalled, $"{report}, with {GameDriver.WeaponName} on {GameDriver.Vehicle.UnitName}");
    }

    /// <summary>With the first loadout and no stage, once every round and effect has had its time.</summary>
    static Dictionary<string, long> CountAtRest(TestWorld world, Autoplayer player)
    {
        // Both censuses need the same loadout and stage, or the difference between two vehicles
        // would pass for growth.
        player.Equip(Weapons[0]);
        player.Equip(Vehicles[0]);
        player.Begin(1);
        world.Step();
        Corvane.Instance.ToMain();
        Stage.Instance.SceneObject.DestroyImmediate();
        world.Run(30);
        Dictionary<string, long> counts = Census.Take();
        Corvane.Instance.ToMain();
        return counts;
    }
}
