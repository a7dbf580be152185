/*
 * Sets time scales through TimeManager in a loaded TestWorld and reads the outcome from the static
 * Clock, so each test loads its own world before it touches either.
 */
using Kiln.Core;

namespace Kiln.Tests;

public class TimeManagerTests
{
    [Fact]
    public void TheSlowestLayerHoldsAndThePhysicsStepFollows()
    {
        using TestWorld world = new TestWorld().Load();
        TimeManager time = TimeManager.Instance;

        // The request for 150 comes out as 99, the top of the range.
        time.SetTimeScale(150);
        Assert.Equal(99, Clock.Scale);
        time.SetTimeScale(0, layer: 200);
        // Layer 200 still asks for 0, and the lowest layer wins over this newer 0.5.
        time.SetTimeScale(0.5f);
        Assert.Equal(0, Clock.Scale);
        time.SetTimeScale(1, layer: 200);
        Assert.Equal((0.5f, 0.01f), (Clock.Scale, Clock.Step));
    }

    [Fact]
    public void ASmoothMoveEasesInGameTimeAndGivesWayToAnImmediateValue()
    {
        using TestWorld world = new TestWorld().Load();
        TimeManager.Instance.SetSmoothTimeScale(0.5f, duration: 2);

        Assert.True(world.RunUntil(() => Clock.Time >= 0.5f, 5));
        // A quarter of the way, smoothstep gives 3/16 - 2/64 = 0.156, and 1 - 0.5 * 0.156 = 0.922.
        Assert.Equal(0.922f, Clock.Scale, 0.01f);
        Assert.True(world.RunUntil(() => Clock.Time >= 1, 5));
        Assert.Equal(0.75f, Clock.Scale, 0.01f);

        TimeManager.Instance.SetTimeScale(2);
        world.Step(5);
        Assert.Equal(2, Clock.Scale);
    }

    [Fact]
    public void AMoveToAStandstillEndsWithinItsDurationAndAMoveFromOneStarts()
    {
        using TestWorld world = new TestWorld().Load();
        // Measured in unscaled time, since game time slows down with the scale.
        float start = Clock.Unscaled;
        TimeManager.Instance.SetSmoothTimeScale(0, duration: 2);

        Assert.True(world.RunUntil(() => Clock.Unscaled >= start + 1, 5));
        Assert.Equal(0.5f, Clock.Scale, 0.015f);
        Assert.True(world.RunUntil(() => Clock.Scale == 0, 1.1f));
        float frozen = Clock.Time;
        world.Step(5);
        Assert.Equal(frozen, Clock.Time);

        // Game time stands still at scale 0, so this move can only progress by unscaled time.
        TimeManager.Instance.SetSmoothTimeScale(1, duration: 1);
        Assert.True(world.RunUntil(() => Clock.Scale == 1, 1.1f));
    }
}
