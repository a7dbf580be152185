/*
 * Plays numbered stages of the real game from start to finish and judges each by the StageReport
 * that battle.Auto.Play returns. A test sets up one Battle with a weapon, and in some cases a
 * vehicle or a seed, then names the kind of gunner who is to play. Where ten stages are played,
 * the same Battle serves them all in order. One test goes round Battle and runs an Autoplayer on a
 * plain TestWorld, to check the exit code and the JSON it writes.
 */
using System.Text.Json;
using Kiln.Tools;

namespace Kiln.Tests;

/// <summary>Whole stages of the real game, played by the gunners of the autoplay command.</summary>
public class CampaignTests
{
    [Theory]
    [InlineData("twin-cannon")]
    [InlineData("quad-gun")]
    public void AFirstWeaponPlaysTenStagesAndWinsTheFirstThree(string weapon)
    {
        using var battle = new Battle(weapon);

        // Filling the array runs the query at once, so all ten stages have been played, in order,
        // before the first assertion.
        StageReport[] reports = [.. Enumerable.Range(1, 10).Select(number => battle.Auto.Play(number, GunnerKind.Aim))];

        // Stages 4 to 10 may be lost, but none may stall or crash.
        Assert.DoesNotContain(reports, report => report.Stalled || report.Crashes > 0);
        // The slice holds stages 1 to 3. A win in under 20 seconds fails just as one after 120
        // does.
        Assert.All(
            reports[..3], report => Assert.True(report is { Won: true, Seconds: >= 20 and <= 120 }, $"{report}"));
    }

    [Fact]
    public void AlliesDoNotWinAlone()
    {
        using var battle = new Battle();

        StageReport[] reports =
            [.. Enumerable.Range(1, 10).Select(number => battle.Auto.Play(number, GunnerKind.Idle))];

        Assert.DoesNotContain(reports, report => report.Stalled);
        // Up to two wins in ten are tolerated; a third means the allies no longer need the player.
        Assert.InRange(reports.Count(report => report.Won), 0, 2);
        Assert.InRange(reports[0].Seconds, 30, 200);
    }

    [Fact]
    public void AStageThatStallsIsReportedAndFailsTheRun()
    {
        using TestWorld world = new TestWorld().Start("game");
        var output = new StringWriter();

        // The test above has an idle gunner's first stage last 30 seconds or more, so a limit of 5
        // cuts it off and PlayAll returns 1.
        Assert.Equal(1, new Autoplayer(world, timeLimit: 5).PlayAll(1, 1, GunnerKind.Idle, output));

        using JsonDocument line = JsonDocument.Parse(output.ToString());
        // Parse accepts a single JSON value, so a second line of output would already have thrown.
        // The names are compared in order, so a field that is added, renamed or moved fails here.
        Assert.Equal(
            ["stage", "wave", "won", "seconds", "kills", "crashes", "shots", "hits", "reward", "errors"],
            line.RootElement.EnumerateObject().Select(field => field.Name));
        Assert.Equal("JetAttacker", line.RootElement.GetProperty("wave")[0].GetString());
    }

    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    public void MissilesAloneBringABossDown(int number)
    {
        using var battle = new Battle("missile-launcher");

        Assert.True(battle.Auto.Play(number, GunnerKind.Aim).Won);
    }

    /// <remarks>The vehicle outlasts only four passes of the bomber at stage 15, so a slow gun must find an engine.</remarks>
    [Theory]
    [InlineData("quad-gun", 15, 2)]
    public void AGunnerWhoKnowsTheEnginesBeatsTheBossBeforeItsBombsWin(string weapon, int stage, int seed)
    {
        using var battle = new Battle(weapon, seed: seed);

        StageReport report = battle.Auto.Play(stage, GunnerKind.Aim);

        Assert.True(report.Won, $"{report}");
    }

    /// <remarks>Missiles that lock on from afar would keep a boss circling broadside, its engines open, all along.</remarks>
    [Theory]
    [InlineData("twin-cannon", 10, 0)]
    [InlineData("quad-gun", 10, 0)]
    [InlineData("heavy-gun", 10, 0)]
    [InlineData("missile-launcher", 10, 0)]
    [InlineData("rotary-gun", 10, 0)]
    [InlineData("gun-missile", 10, 0)]
    [InlineData("gun-missile", 5, 5)]
    public void APersonWhoAimsAtTheMiddleBeatsTheWardenWithEveryWeaponInAFight(string weapon, int stage, int seed)
    {
        using var battle = new Battle(weapon, seed: seed);

        StageReport report = battle.Auto.Play(stage, GunnerKind.Person);

        // The lower bound matters too: a boss that falls in under 30 seconds fails the test.
        Assert.True(report is { Won: true, Seconds: >= 30 and <= 180 }, $"{report}");
    }

    [Theory]
    [InlineData("rotary-gun", "armoured-car")]
    [InlineData("heavy-gun", "tank")]
    [InlineData("missile-launcher", "patrol-boat")]
    [InlineData("gun-missile", "frigate")]
    public void EveryLoadoutWinsAndLeavesNothingBehind(string weapon, string vehicle)
    {
        using var battle = new Battle(weapon, vehicle);
        // Taken before the stage is played, so that whatever the Battle itself set up is not
        // counted as left behind.
        string[] roots = Roots();

        Assert.True(battle.Auto.Play(2, GunnerKind.Aim) is { Won: true, Kills: > 0 });

        Stage.Instance.SceneObject.DestroyImmediate();
        // Six seconds let effects with a delayed end go before the roots are compared.
        battle.World.Run(6);
        // Except compares names only, so a leftover that shares its name with an earlier root goes
        // unnoticed. Singletons may stay.
        Assert.DoesNotContain(Roots().Except(roots), name => !name.EndsWith("(singleton)"));

        // Inactive objects are listed too, so something merely hidden still counts as left behind.
        static string[] Roots() =>
            [.. Scenes.Objects(includeInactive: true).Select(item => item.Transform.Root.Name).Distinct()];
    }
}
