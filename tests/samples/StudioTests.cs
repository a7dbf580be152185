/*
 * Plays the studio sample through its keys and judges the figure by where its bones go, not by
 * reading the animations. The private helper owns the world, runs it for a second before handing
 * it over, and samples a quantity over time to give its lowest and highest value. Measuring moves
 * the world's clock on, so the order of the assertions is part of each test: a later one sees the
 * figure after the earlier one's time has passed. Thresholds on those extremes then tell a still
 * figure from a stepping or waving one, with the on-screen texts checked beside them.
 */
using Kiln.Characters;

namespace Kiln.Tests;

public class StudioTests
{
    /// <summary>The studio, and what a person would look at in the figure over a second.</summary>
    sealed class Studio : IDisposable
    {
        public TestWorld World { get; } = TestWorld.OfSample("studio");

        public Studio() => World.Run(1);

        /// <summary>
        /// Looked up again at each use, and the body is reached through the current model, so
        /// measurements follow the new bones once a key has swapped the model.
        /// </summary>
        public CharacterAnimator Animator => World.Find<CharacterAnimator>("Figure");

        HumanBody Body => Animator.Model!.Body!;

        /// <summary>How far the higher hand rises above the head, at most, in the next second.</summary>
        public float HandOverHead() => Over(1, () => MathF.Max(Body[HumanBone.LeftHand]!.Position.Y,
            Body[HumanBone.RightHand]!.Position.Y) - Body[HumanBone.Head]!.Position.Y).High;

        /// <summary>How far a foot rises and falls in the next second.</summary>
        public float FootSwing() => Over(1, () => Body[HumanBone.LeftFoot]!.Position.Y) is var (low, high) ? high - low : 0;

        /// <summary>How squarely the head faces the bee, at worst, in the next five seconds.</summary>
        public float HeadOnTheBee() => Over(5, () => Vector3.Dot(Body[HumanBone.Head]!.Forward.Flattened.Normalized,
            (World.Find("Bee").Transform.Position - Body[HumanBone.Head]!.Position).Flattened.Normalized)).Low;

        /// <summary>Whether the bee stays in sight, never under a panel, all through its five-second round.</summary>
        public bool BeeInSight() =>
            Over(5, () => World.InClearView(World.Find("Bee").Transform.Position) ? 1 : 0).Low == 1;

        public void Press(Key key) => World.Tap(key);

        (float Low, float High) Over(double seconds, Func<float> measure)
        {
            // Starting from the opposite extremes lets the first sample set both. A duration of
            // zero would return them untouched, with low above high.
            float low = float.MaxValue, high = float.MinValue;
            for (double t = 0; t < seconds; t += 0.05)
            {
                // The world moves before each sample, so the state at the moment of the call is
                // not measured. One second gives about twenty samples.
                World.Run(0.05);
                float value = measure();
                (low, high) = (MathF.Min(low, value), MathF.Max(high, value));
            }
            return (low, high);
        }

        public void Dispose() => World.Dispose();
    }

    [Fact]
    public void StatesOnTheThreeLayersMoveTheFigureAndClearAgainAndTheThirdTakesItsWeight()
    {
        using var studio = new Studio();
        // At rest the higher hand stays over 0.3 below the head and the left foot hardly moves.
        // The same two bounds close the test, to show that the layers left nothing behind.
        Assert.True(studio.HandOverHead() < -0.3f);
        Assert.True(studio.FootSwing() < 0.01f);

        studio.Press(Key.Digit1);
        Assert.True(studio.FootSwing() > 0.2f);
        studio.Press(Key.Digit2);
        Assert.True(studio.HandOverHead() > 0.15f);
        // The legs must go on swinging while the hand is up, which shows that the masked wave
        // leaves the first layer's movement alone.
        Assert.True(studio.FootSwing() > 0.2f);
        Assert.Equal("Layer 2: waves with the upper body (a masked clip)", studio.World.TextOf("Two"));

        // W takes the wave off before the drill starts, so the height measured next belongs to the
        // drill.
        studio.Press(Key.W);
        studio.Press(Key.Digit3);
        Assert.Equal("looks/strike-drill", studio.Animator.GetState(CharacterAnimation.Layer.Layer3)?.ResourcePath);
        float full = studio.HandOverHead();
        studio.Press(Key.Digit4);
        Assert.True(studio.HandOverHead() < full - 0.1f);
        Assert.Equal("Layer 3 weight: ½, blended with what lies below", studio.World.TextOf("Weight"));

        studio.Press(Key.Q);
        studio.Press(Key.W);
        studio.Press(Key.E);
        Assert.Equal("Layer 3: empty (out with a hop)", studio.World.TextOf("Three"));
        // The text is checked straight after the key, but the state gets 1.5 seconds to leave
        // before the layer must be empty.
        studio.World.Run(1.5);
        Assert.Null(studio.Animator.GetState(CharacterAnimation.Layer.Layer3));
        Assert.True(studio.HandOverHead() < -0.3f);
        Assert.True(studio.FootSwing() < 0.01f);
    }

    /// <summary>Only a drill that is on the layer has its hop out.</summary>
    [Theory]
    [InlineData(new[] { Key.E })]
    [InlineData(new[] { Key.Digit3, Key.E, Key.E })]
    [InlineData(new[] { Key.Digit3, Key.F, Key.E })]
    [InlineData(new[] { Key.Digit3, Key.D, Key.E })]
    public void ClearingTheThirdLayerSpeaksOfAHopOnlyWhenTheDrillWasOnIt(Key[] keys)
    {
        using TestWorld world = TestWorld.OfSample("studio");
        // The cases reach the last E with no drill to clear: none was started, an earlier E
        // cleared it, or F or D came in between.
        world.Step(2);
        foreach (Key key in keys)
        {
            world.Tap(key);
            world.Run(0.3);
        }
        Assert.Equal("Layer 3: empty", world.TextOf("Three"));
    }

    [Fact]
    public void TheBeeThatTheHeadFollowsIsNeverUnderTheBoard()
    {
        using var studio = new Studio();
        // Each sample scores 1 or 0, so a single hidden one among the hundred or so pulls the
        // minimum to 0 and fails the test.
        Assert.True(studio.BeeInSight());
    }

    [Fact]
    public void TheGestureWavesUntilStoppedAndTheBaseModelHeadAndVisibilityChangeByKeys()
    {
        using var studio = new Studio();
        studio.Press(Key.G);
        Assert.True(studio.HandOverHead() > 0.15f);
        // Measuring again covers the following second, which a gesture that played once and ended
        // early would fail.
        Assert.True(studio.HandOverHead() > 0.15f);
        studio.Press(Key.S);
        studio.World.Run(0.5);
        Assert.True(studio.HandOverHead() < -0.3f);

        // The lowest cosine between the head's heading and the way to the bee, 1 being straight at
        // it. Sampling a full round keeps the later comparisons independent of where the bee
        // starts.
        float following = studio.HeadOnTheBee();
        studio.Press(Key.H);
        Assert.True(studio.HeadOnTheBee() < following - 0.1f);
        studio.Press(Key.H);
        studio.World.Run(1);
        Assert.Equal(following, studio.HeadOnTheBee(), 0.03f);

        studio.Press(Key.D);
        Assert.True(studio.FootSwing() > 0.05f);
        studio.Press(Key.M);
        studio.World.Run(0.2);
        Assert.Equal(("guard", "Model: the guard"), (studio.Animator.Model!.Name, studio.World.TextOf("Looks")));
        // The swapped model has to carry on with the movement that D began and still follow the
        // bee, so both are measured again.
        Assert.True(studio.FootSwing() > 0.05f);
        Assert.Equal(following, studio.HeadOnTheBee(), 0.05f);
        studio.Press(Key.F);
        Assert.True(studio.FootSwing() < 0.01f);

        studio.Press(Key.V);
        studio.World.Run(0.1);
        Assert.False(studio.Animator.Model!.SceneObject.IsActive);
        Assert.Equal("Hidden", studio.World.TextOf("Shown"));
        studio.Press(Key.V);
        studio.World.Run(0.1);
        Assert.True(studio.Animator.Model!.SceneObject.IsActive);
    }
}
