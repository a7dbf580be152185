/*
 * Checks that PoolManager hands out distinct copies, takes back those whose time is over or that
 * were switched off, and restarts the time of a reused copy. Inactive copies are the ones
 * available again, so the tests steer reuse through time and SetActive.
 */
using Kiln.Pool;

namespace Kiln.Tests;

public class PoolManagerTests
{
    [Fact]
    public void ThePoolGrowsOnDemandAndReusesACopyThatHasExpired()
    {
        using TestWorld world = new TestWorld().With("spark", "name: Spark").Load();
        SceneObject template = Content.Load<SceneObject>("spark");

        // All 21 picks are still active, so none may be handed out twice. The parent then has
        // exactly 21 children: growth added no spare copies.
        SceneObject[] taken = [.. Enumerable.Range(0, 21).Select(_ => PoolManager.Instance.Pick(template)!)];
        Assert.Equal(21, taken.Distinct().Count());
        Assert.Equal(21, taken[0].Transform.Parent!.ChildCount);

        // Without a PoolObject a copy lasts ten seconds: active at 9.9, free by 10.1.
        world.Run(9.9);
        Assert.All(taken, copy => Assert.True(copy.IsActive));
        world.Run(0.2);
        // The pool has to cope with a copy destroyed behind its back and return the first free
        // one.
        taken[^1].DestroyImmediate();
        Assert.Same(taken[0], PoolManager.Instance.Pick(template));
    }

    [Fact]
    public void ACopyFreedEarlyGetsItsWholeTimeAgain()
    {
        using TestWorld world = new TestWorld()
            .Load("- { name: Spark, components: [PoolObject: { initCount: 0, duration: 1 }] }");
        SceneObject template = world.Find("Spark");
        SceneObject copy = PoolManager.Instance.Pick(template)!;
        // A template that stands in the scene is switched off once it is used for copies.
        Assert.False(template.IsActive);

        world.Run(0.8);
        copy.SetActive(false);
        Assert.Same(copy, PoolManager.Instance.Pick(template));
        // 1.6 seconds have passed since the first pick. A timer left over from it would have
        // switched the copy off at 1.0, but the second pick began a new full second at 0.8.
        world.Run(0.8);
        Assert.True(copy.IsActive);
    }
}
