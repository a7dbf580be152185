/*
 * Checks the training sample's numbers from the keys that change them to the texts, bubbles and
 * figures that show them. Each test starts a world of its own, taps keys, lets time pass and reads
 * the panels, so the waits decide which bubbles and timed effects are still there to be seen.
 * Small helpers collect the bubbles, measure how much of one the panels would cover, and read the
 * dummy's tilt and remaining straw. Expected values build on one another within a test, so an
 * added or dropped key press shifts the ones after it.
 */
using Kiln.Stats;

namespace Kiln.Tests;

public class TrainingSampleTests
{
    [Fact]
    public void StatsMakeTheAttackAndBlowsTakeItLessTheArmourFromTheStraw()
    {
        using TestWorld world = TestWorld.OfSample("training");
        world.Step(2);
        // Strength starts at 10 and agility at 6: 2 × 10 + 6 = 26. Three presses of Digit1 make
        // strength 13, hence 2 × 13 + 6 = 32 below.
        Assert.Equal("Attack = 2 × strength + agility = 26", world.TextOf("Attack"));

        foreach (int _ in Enumerable.Range(0, 3)) world.Tap(Key.Digit1);
        world.Step(1);
        Assert.Equal(("Strength", "13"), (world.TextOf("Shown/Title"), world.TextOf("Shown/Value")));
        Assert.Equal("Attack = 2 × strength + agility = 32", world.TextOf("Attack"));

        world.Tap(Key.Space);
        world.Run(1);
        int straw = Straw(world);
        // The blow may take from 32 to 35, which leaves 65 to 68. The actual number is kept, since
        // the tally and the later blow are compared with it.
        Assert.InRange(straw, 100 - 32 - 3, 100 - 32);
        Assert.Equal($"Straw after the last blow: {straw}", world.TextOf("Straw/Tally"));

        foreach (int _ in Enumerable.Range(0, 5)) world.Tap(Key.A);
        world.Run(1);
        world.Tap(Key.Space);
        world.Run(0.3);
        SceneObject glance = world.Find("Dummy/FloatingMessage/Bubble");
        Assert.Equal("Glanced off the armour", glance.Get<Label>()!.text);
        // The overlaps with both panels are added up, so a sum of 0 stands for a message clear of
        // the two.
        Assert.Equal(0, OnScreen.Shared(glance, world.Find("Interface/Straw")) + OnScreen.Shared(glance, world.Find("Interface/LogPanel")));
        world.Run(1);
        // After five presses of A the blow glanced off, so the straw must still be what the first
        // blow left, even a second later.
        Assert.Equal(straw, Straw(world));

        world.Tap(Key.R);
        world.Run(1);
        Assert.Equal("100/100", world.TextOf("Straw/Value"));
    }

    [Fact]
    public void TheBoardFollowsItsTabAndStrengthFromGauntletsAndFuryLiftsTheStone()
    {
        using TestWorld world = TestWorld.OfSample("training");
        world.Step(2);
        world.ClickOn("AgilityTab");
        Assert.Equal(("Agility", "6"), (world.TextOf("Shown/Title"), world.TextOf("Shown/Value")));
        world.ClickOn("StrengthTab");

        float ground = world.Find("Stone").Transform.Position.Y;
        world.Tap(Key.L);
        world.Run(0.5);
        // Exact equality: at strength 10 the stone must not stir at all.
        Assert.Equal(ground, world.Find("Stone").Transform.Position.Y);

        world.Tap(Key.G);
        world.Tap(Key.F);
        world.Step(1);
        // Gauntlets add 3 and a fury 5: 10 + 3 + 5 = 18. The second fury makes 23, enough to lift
        // the stone, and taking the gauntlets off leaves 20.
        Assert.Equal("18", world.TextOf("Shown/Value"));
        Assert.True(world.Find("RightHand/Gauntlets").IsActive);
        Assert.Equal("Fury", world.TextOf("Effects"));
        world.Run(2);
        world.Tap(Key.F);
        world.Tap(Key.L);
        world.Run(0.5);
        Assert.True(world.Find("Stone").Transform.Position.Y > ground + 0.5f);

        world.Tap(Key.G);
        world.Step(1);
        Assert.Equal(("20", false), (world.TextOf("Shown/Value"), world.Find("RightHand/Gauntlets").IsActive));
        // Long enough for both furies to run out, which brings strength back to its 10.
        world.Run(9);
        Assert.Equal("10", world.TextOf("Shown/Value"));
    }

    [Theory]
    [InlineData(Key.Digit1)]
    [InlineData(Key.Digit2)]
    [InlineData(Key.F)]
    public void TheFightersBubblesKeepClearOfTheBoard(Key key)
    {
        using TestWorld world = TestWorld.OfSample("training");
        world.Step(2);
        world.Tap(key);
        world.Run(0.5);
        SceneObject[] bubbles = Bubbles();
        // Assert.All passes on an empty array, so without this line a key that raised no bubble
        // would go unnoticed.
        Assert.NotEmpty(bubbles);
        Assert.All(bubbles, bubble => Assert.Equal(0, UnderThePanels(world, bubble)));
    }

    [Fact]
    public void AFourthFuryIsRefusedRatherThanEndingTheOldestAndFuryAndStrengthSayItApart()
    {
        using TestWorld world = TestWorld.OfSample("training");
        world.Step(2);
        world.Tap(Key.F);
        world.Run(0.3);
        SceneObject[] bubbles = Bubbles();
        // Sorting the texts frees the check from the order in which the scene lists the bubbles.
        // It also proves that there are exactly two, which the indexing below relies on.
        Assert.Equal(["Fury!", "Stronger"], bubbles.Select(bubble => bubble.Get<Label>()!.text).Order());
        Assert.Equal(0, OnScreen.Shared(bubbles[0], bubbles[1]));

        world.Run(2);
        foreach (int _ in Enumerable.Range(0, 3)) world.Tap(Key.F);
        world.Run(0.3);
        // Three furies at 5 each on a strength of 10 give 25; the fourth press adds nothing.
        Assert.Equal("25", world.TextOf("Shown/Value"));
        bubbles = Bubbles();
        string[] said = [.. bubbles.Select(bubble => bubble.Get<Label>()!.text)];
        Assert.Contains("No fourth fury", said);
        // An old fury ending to make room would have announced itself with this word.
        Assert.DoesNotContain("Weaker", said);
        Assert.All(bubbles, bubble => Assert.Equal(0, UnderThePanels(world, bubble)));
    }

    [Fact]
    public void TheNumbersAreWrittenToTheLog()
    {
        using TestWorld world = TestWorld.OfSample("training");
        world.Step(2);
        world.Tap(Key.K);
        string[] lines = [.. world.Entries.Select(entry => entry.Message)];
        Assert.Contains("Stat attack: 26", lines);
        Assert.Contains("Attribute health: 100/100", lines);
        // With an attack of 26 and up to 3 more on a blow, the figure runs from 26 to 29, so only
        // its first digit is fixed.
        Assert.Contains(lines, line => line.StartsWith("Formula blow: 2", StringComparison.Ordinal));
        Assert.StartsWith("information: Stat attack: 26\ninformation: Attribute health: 100/100\n", world.TextOf("LogPanel/Lines"));
    }

    [Fact]
    public void TheDummyFallsWholeAsDownShowsAndStandsUpWholeWhenMended()
    {
        using TestWorld world = TestWorld.OfSample("training");
        world.Step(2);
        Transform figure = world.Find("Dummy/Figure").Transform;
        // Four blows of at least 26 take 104 or more, enough to empty the straw's 100. The pause
        // comes before each tap, so the waits below count from the last blow.
        foreach (int _ in Enumerable.Range(0, 4))
        {
            world.Run(0.3);
            world.Tap(Key.Space);
        }
        world.Run(0.1);
        Assert.Equal("Down!", world.Find<Label>("Bubble").text);

        world.Run(0.15);
        Assert.True(Tilt(figure) > 20, "the dummy starts to fall as the bubble shows");
        world.Run(1);
        Assert.InRange(Tilt(figure), 75, 90);
        // Every part must share the figure's rotation, or the dummy would have come apart in
        // falling.
        foreach (string part in new[] { "Body", "Head", "Arms", "Post" })
            Near.Equal(figure.Rotation, world.Find($"Dummy/Figure/{part}").Transform.Rotation, 0.1f);
        Assert.True(world.Find("Dummy/Figure/Head").Transform.Position.Y < 0.6f);

        // A blow on the fallen dummy must neither raise it nor push it past lying flat.
        world.Tap(Key.Space);
        world.Run(1);
        Assert.InRange(Tilt(figure), 75, 90);

        world.Tap(Key.R);
        world.Run(1);
        Assert.Equal("100/100", world.TextOf("Straw/Value"));
        Assert.InRange(Tilt(figure), 0, 0.5f);
        Near.Equal(new Vector3(1.2f, 2.1f, 0.6f), world.Find("Dummy/Figure/Head").Transform.Position, 0.01f);
    }

    /// <summary>
    /// Matches the exact name across the scenes' objects, without regard to what a bubble says or
    /// whom it belongs to.
    /// </summary>
    static SceneObject[] Bubbles() => [.. Scenes.Objects().Where(item => item.Name == "Bubble")];

    /// <summary>Square pixels of a bubble that the board or the straw's panel would cover.</summary>
    static float UnderThePanels(TestWorld world, SceneObject bubble) =>
        OnScreen.Shared(bubble, world.Find("Board")) + OnScreen.Shared(bubble, world.Find("Interface/Straw"));

    /// <summary>Degrees between the dummy's up and the world's.</summary>
    static float Tilt(Transform figure) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Transform(Vector3.UnitY, figure.Rotation).Y, -1, 1)));

    /// <summary>
    /// Takes the part before the slash, so "68/100" gives 68. Parsing throws if that part is not a
    /// whole number.
    /// </summary>
    static int Straw(TestWorld world) => int.Parse(world.TextOf("Straw/Value").Split('/')[0]);
}
