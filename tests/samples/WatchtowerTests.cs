/*
 * Checks what the watchtower sample says about sight: whether the lookout sees the hero and why
 * not, how many villagers he has in view, and whether bubbles and hero stay clear of the panels.
 * The lookout's view comes and goes over one spot, so the texts are awaited with a time limit
 * instead of being read once. The hero is set down directly where only the sight rules matter, and
 * walked with keys where the view itself is tested.
 */
namespace Kiln.Tests;

public class WatchtowerTests
{
    [Fact]
    public void TheBannerSaysWhetherTheLookoutSeesYouAndWhyNotAsTheKeysChangeHisSight()
    {
        using TestWorld world = TestWorld.OfSample("watchtower");
        // Both texts must match in the same moment; when time runs out the result is false. The
        // default leaves room for his view to leave a spot and return to it.
        bool Says(string seen, string why, double seconds = 16) => world.RunUntil(
            () => world.TextOf("Seen") == seen && world.TextOf("Why") == why, seconds);
        void StandAt(float x, float z)
        {
            world.Find("Hero").Transform.SetPose(new Vector3(x, 0, z), Quaternion.Identity);
            world.Run(0.3);
        }

        StandAt(0, -4);
        Assert.True(Says("The lookout sees you", "in his view, nothing in the way"));
        Assert.True(Says("Unseen", "outside his field of view"));

        StandAt(-6, -3);
        Assert.True(Says("Unseen", "in his view, but behind a wall"));

        // The hero goes back to a spot where he was seen before, so the shorter sight distance
        // alone accounts for the new reason.
        world.Tap(Key.Digit1);
        StandAt(0, -4);
        Assert.Equal("Sight distance 5 m", world.TextOf("Distance"));
        Assert.True(Says("Unseen", "in his view, but too far away"));
        // The marker's width and depth follow the distance of 5 while its height stays 1.
        Near.Equal(new Vector3(5, 1, 5), world.Find("Range").Transform.LocalScale);

        world.Tap(Key.Digit3);
        world.Tap(Key.Digit6);
        Assert.Equal(("Sight distance 14 m", "Field of view 200°"), (world.TextOf("Distance"), world.TextOf("Angle")));
        StandAt(2, 6);
        // With the wider view he must be found within 3 seconds, not the usual 16.
        Assert.True(Says("The lookout sees you", "in his view, nothing in the way", 3));
    }

    [Fact]
    public void TheVillagersAreCountedAsTheyComeIntoSightAndGoOutOfIt()
    {
        using TestWorld world = TestWorld.OfSample("watchtower");
        world.Tap(Key.Digit3);
        world.Tap(Key.Digit6);
        // The villagers keep walking, so either count will do.
        Assert.True(world.RunUntil(() => world.TextOf("Count") is "Villagers in sight: 2" or "Villagers in sight: 3", 20));
        Assert.Equal("Last: one came into sight", world.TextOf("Last"));
        world.Tap(Key.Digit4);
        Assert.True(world.RunUntil(() => world.TextOf("Last") == "Last: one went out of sight", 10));
        Assert.True(world.RunUntil(() => world.TextOf("Count") == "Villagers in sight: 0", 20));
    }

    [Fact]
    public void TheBubblesOverTheVillagersAndTheHeroAreNeverUnderThePanels()
    {
        using TestWorld world = TestWorld.OfSample("watchtower");
        string[] walkers = ["Ada", "Bo", "Cy", "Hero"];
        // Looks at every tenth of 1200 steps, 120 looks for each walker.
        for (int frame = 0; frame < 20 * 60; frame += 10)
        {
            world.Step(10);
            foreach (string walker in walkers)
            {
                Vector3 bubble = world.Find(walker).Transform.Position + new Vector3(0, 2.1f, 0);
                Assert.True(world.InClearView(bubble), $"{walker}'s bubble at {bubble} is hidden");
            }
        }
    }

    [Fact]
    public void YouStayInViewAndClearOfThePanelsInEveryCornerOfTheCourt()
    {
        using TestWorld world = TestWorld.OfSample("watchtower");
        world.Run(0.5);
        Transform hero = world.Find("Hero").Transform;
        // Each hold starts where the last one ended: the first pair of keys leads into a corner,
        // and each single key after it along a side to the next.
        foreach (Key[] ways in new[] { new[] { Key.W, Key.A }, [Key.D], [Key.S], [Key.A] })
        {
            world.Hold(9, ways);
            Assert.True(Math.Abs(hero.Position.X) > 11 && Math.Abs(hero.Position.Z) > 11, $"not in a corner: {hero.Position}");
            // Checks his feet and, 2.1 higher, the height where a bubble hangs.
            foreach (float up in new[] { 0, 2.1f })
                Assert.True(world.InClearView(hero.Position + new Vector3(0, up, 0)), $"hidden {up} m up at {hero.Position}");
        }
    }
}
