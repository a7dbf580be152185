/*
 * Checks game time on a TestWorld whose frames the test itself advances: physics steps, routines,
 * delays, timed calls, tasks and tweens. A test loads a tiny scene from text, starts its work
 * before the first frame, then moves time on with Step (a number of frames) or Run (seconds) and
 * compares what was recorded. The records are the static Probe.Calls, a local list or the Alarm's
 * counter. Clock is static too, so its values are read straight after the world has moved.
 */
using System.Collections;

namespace Kiln.Tests;

public class TimeTests
{
    const string OneProbe = "- { name: a, components: [Probe] }";

    /// <summary>
    /// Sixty frames of 1/60 s make one second and 50 steps, so a step is 0.02 s; at half scale the
    /// same frames give 25. A single frame of 30 s yields 10 steps, 0.2 s of simulation, and the
    /// rest of the stall is dropped.
    /// </summary>
    [Theory]
    [InlineData(1f, 1 / 60.0, 60, 50)]
    [InlineData(0.5f, 1 / 60.0, 60, 25)]
    [InlineData(0f, 1 / 60.0, 60, 0)]
    [InlineData(1f, 30.0, 1, 10)]
    public void StepsFollowGameTimeAndAStallIsNotCaughtUp(float scale, double frameSeconds, int frames, int steps)
    {
        using TestWorld world = new TestWorld { FrameSeconds = frameSeconds }.Load(OneProbe);
        Clock.Scale = scale;
        world.Step(frames);
        Assert.Equal(steps, Probe.Calls.Count(call => call == "a.step"));
        // Wall time ignores both the scale and the cap on steps: it reads 30 after the stalled
        // frame and 1 after the sixty short ones.
        Assert.Equal(frameSeconds * frames, Clock.Wall, 6);
    }

    [Fact]
    public void ARoutineRunsToItsFirstYieldAndItsWaiterResumesInTheFrameItEnds()
    {
        using TestWorld world = new TestWorld().Load(OneProbe);
        var probe = world.Find<Probe>("a");
        List<string> story = [];

        IEnumerator Inner()
        {
            story.Add($"begun {Clock.Frame}");
            // A yielded value that is no kind of wait costs one frame: resumed in frame 1, the
            // routine then waits for the physics step of frame 2.
            yield return 7;
            yield return Wait.PhysicsStep;
            story.Add($"stepped {Clock.Frame} {Clock.Delta == Clock.Step}");
            yield return Wait.Seconds(0.505f);
            story.Add($"ended {Clock.Frame}");
        }
        IEnumerator Outer()
        {
            yield return probe.StartRoutine(Inner());
            story.Add($"resumed {Clock.Frame}");
        }

        probe.StartRoutine(Outer());
        world.Run(1);
        // "begun 0" shows that both routines ran inside StartRoutine, before any frame. Outer's
        // entry carries the same frame as Inner's end, so a waiter loses no frame.
        Assert.Equal(["begun 0", "stepped 2 True", "ended 32", "resumed 32"], story);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARoutineAndTheStepsThatItYieldsEndTogether(bool isStopped)
    {
        using TestWorld world = new TestWorld().Load(OneProbe);
        var probe = world.Find<Probe>("a");

        IEnumerator Inner()
        {
            if (!isStopped) probe.SceneObject.SetActive(false);
            yield return null;
            probe.Note("late");
        }
        IEnumerator Outer()
        {
            // The bare enumerator is yielded without StartRoutine, so it has no Routine of its own
            // to stop and must end with Outer.
            yield return Inner();
            probe.Note("late");
        }

        probe.StartRoutine(Outer()).Stop();
        world.Step(3);
        Assert.DoesNotContain("a.late", Probe.Calls);
    }

    [Fact]
    public void DeactivationKillsARoutineButNotADelayOrATimedCall()
    {
        using TestWorld world = new TestWorld().Load("- { name: a, components: [Alarm] }");
        var alarm = world.Find<Alarm>("a");
        Routine routine = alarm.StartRoutine(nameof(Alarm.RingLater));
        alarm.RingAfterDelay().Forget();
        alarm.CallAfter(nameof(Alarm.Ring), 1);
        alarm.SceneObject.SetActive(false);
        alarm.SceneObject.SetActive(true);

        // All three were asked to ring after one second. Two seconds at scale 0 bring no ring, so
        // the delay and the timed call count game time, not wall time.
        Clock.Scale = 0;
        world.Run(2);
        Assert.Equal(0, alarm.Rings);
        Clock.Scale = 1;
        world.Run(1.1);
        Assert.True(routine.IsDone);
        // One ring comes from the delay and one from the timed call. A third would mean that the
        // routine had outlived the deactivation, even though the object was active again before
        // any frame ran.
        Assert.Equal(2, alarm.Rings);
    }

    [Fact]
    public void RoutinesAndTimedCallsAreCancelledByName()
    {
        using TestWorld world = new TestWorld().Load("- { name: a, components: [Alarm] }");
        var alarm = world.Find<Alarm>("a");
        alarm.StartRoutine(nameof(Alarm.RingLater));
        alarm.CallAfter(nameof(Alarm.Ring), 1);
        alarm.StopRoutines(nameof(Alarm.RingLater));
        alarm.CancelCalls();
        world.Run(2);
        Assert.Equal(0, alarm.Rings);
    }

    [Fact]
    public void NestedTasksResumeOnTheFrameLoopAndFailuresAreLogged()
    {
        using TestWorld world = new TestWorld().Load(OneProbe);
        (int Thread, int Frame) resumed = default;

        static async Task Inner()
        {
            while (Clock.Frame < 3) await Delay.NextFrame;
        }
        async Task Outer()
        {
            await Inner();
            resumed = (Environment.CurrentManagedThreadId, Clock.Frame);
            throw new InvalidOperationException("from a task");
        }
        static IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("from a routine");
        }

        Outer().Forget();
        world.Find<Probe>("a").StartRoutine(Failing());
        world.Step(3);
        // Inner goes on awaiting while the frame is below 3, so Outer resumes in frame 3, on the
        // thread that runs the test and not on a pool thread.
        Assert.Equal((Environment.CurrentManagedThreadId, 3), resumed);
        world.ExpectError("from a task");
        world.ExpectError("from a routine");
    }

    [Fact]
    public void ATweenGoesThereAndBackAndEndsExactly()
    {
        using TestWorld world = new TestWorld().Load(OneProbe);
        (float value, int finishes) = (-1, 0);
        // The linear ease makes the value equal the progress. After 1.25 s the second pass is a
        // quarter done on its way back, hence 1 - 0.25 = 0.75; the start value of -1 shows whether
        // the callback ran at all.
        _ = new Tween(world.Find("a"), 1, t => value = t)
        {
            Ease = t => t,
            Passes = 2,
            ThereAndBack = true,
            WhenFinished = () => finishes++,
        };
        world.Run(1.25);
        Assert.Equal(0.75f, value, 3);
        world.Run(2);
        Assert.Equal((0, 1), (value, finishes));
    }

    sealed class Alarm : Component
    {
        public int Rings { get; private set; }

        public void Ring() => Rings++;

        public IEnumerator RingLater()
        {
            yield return Wait.Seconds(1);
            Ring();
        }

        public async Task RingAfterDelay()
        {
            await Delay.Milliseconds(1000);
            Ring();
        }
    }
}
