/*
 * Checks how gestures and layered states blend on a character by playing clips that each hold one
 * constant number. MarkAfter lets the given time pass and then reads the blended curve, so its
 * value tells the share of each clip: 15 between clips of 10 and 20 means half of each. Successive
 * calls add up their time, so the order of the checks matters.
 */
using Kiln.Characters;
using static Kiln.Characters.CharacterAnimation;
using static Kiln.Tests.Marks;

namespace Kiln.Tests;

/// <summary>Each clip holds the curve "mark" at one number, so that the curve shows the blend.</summary>
public class CharacterAnimationTests
{
    [Theory]
    [InlineData(0.25f, 0.125, 0.5f)]
    [InlineData(0.25f, 0.5, 1)]
    [InlineData(0.25f, 0.875, 0.5f)]
    [InlineData(0.25f, 1.1, 0)]
    [InlineData(0, 0, 1)]
    [InlineData(0, 0.95, 1)]
    [InlineData(0, 1.1, 0)]
    public void AGestureFadesInAndOutAndAFadeOfNothingIsImmediate(float fade, double seconds, float mark)
    {
        using TestWorld world = Ground.Open();
        // The gesture lasts one second. With fades of 0.25 s it is half in at 0.125 s and half out
        // at 0.875 s.
        world.Hero.animator!.CrossFadeGesture(Marked(1), 1, null, fade, fade);
        Assert.Equal(mark, MarkAfter(world, seconds), 0.05f);
        // A fade of zero length must not divide by zero, as the resulting NaN would spread into
        // the bones.
        Assert.True(float.IsFinite(world.Hero.animator!.GetHeadTransform().Position.Y));
    }

    [Fact]
    public void TheGraphStandsStillInAPauseEvenOverAModelThatPlaysOn()
    {
        using TestWorld world = Ground.Open();
        // The model itself ignores the pause, so it is the graph that has to hold still.
        world.Hero.animator!.Model!.unscaledTime = true;
        world.Hero.animator!.CrossFadeGesture(Marked(7), 1, null, 0, 0);
        Clock.Scale = 0;
        // Two seconds pass without using up any of the one-second gesture, which then ends 1.1 s
        // after time resumes.
        Assert.Equal(7, MarkAfter(world, 2));
        Clock.Scale = 1;
        Assert.Equal(0, MarkAfter(world, 1.1));
    }

    [Fact]
    public void AGestureNearItsEndHoldsForTheNextUnlessItIsCutOff()
    {
        using TestWorld world = Ground.Open();
        CharacterAnimator animator = world.Hero.animator!;
        animator.CrossFadeGesture(Marked(10), 1, null, 0, 0);
        world.Run(0.9);
        animator.CrossFadeGesture(Marked(20), 1, null, 0.4f, 0);
        // The first gesture would have ended at 1 s, yet at 1.1 s it still lies under the second,
        // which is half faded in: (10 + 20) / 2 = 15. Without the hold the mark would be 10.
        Assert.Equal(15, MarkAfter(world, 0.2), 0.5f);
        animator.PlayGesture(Marked(4), 1, null, 0.4f, 0);
        // PlayGesture drops the earlier ones at once, so half of 4 is blended with nothing.
        Assert.Equal(2, MarkAfter(world, 0.2), 0.2f);
        animator.StopGesture(0);
        Assert.Equal(0, MarkAfter(world, 0));
    }

    [Fact]
    public void StatesLieByLayerWhateverOrderTheyCameIn()
    {
        using TestWorld world = Ground.Open();
        CharacterAnimator animator = world.Hero.animator!;
        void Set(Layer layer, float mark) => animator.SetState(Marked(mark, loop: true), null, 1, 0.2f, 1, layer);
        // Added out of order on purpose: at full weight the highest layer must cover the others,
        // though it came first.
        Set(Layer.Layer3, 30);
        Set(Layer.Layer1, 10);
        Set(Layer.Layer2, 20);
        Assert.Equal(30, MarkAfter(world, 2));
        animator.ChangeStateWeight(Layer.Layer3, 0.5f);
        // Half of 30 over half of 20 gives 25; layer 1 stays hidden beneath layer 2.
        Assert.Equal(25, MarkAfter(world, 0));

        animator.ResetState(0, Layer.Layer3);
        Set(Layer.Layer2, 22);
        Assert.Equal(22, MarkAfter(world, 0.3));
        animator.ResetState(0.2f, Layer.Layer2);
        // Halfway through the fade the mark lies midway between 22 and the 10 below it, with some
        // room for the frame in which it is read.
        Assert.Equal(16, MarkAfter(world, 0.1), 1.5f);
        Assert.Equal(10, MarkAfter(world, 0.2));
    }

    [Fact]
    public void AStateAssetPlaysItsOverridesBetweenItsGestures()
    {
        using TestWorld world = Ground.Open()
            .With("plain", "AnimationClip: { loop: true, curves: { mark: [[0, 1], [1, 1]] } }")
            .With("bold", "AnimationClip: { loop: true, curves: { mark: [[0, 5], [1, 5]] } }")
            .With("simple", "AnimatorController: { layers: [states: { Only: { motion: { clip: plain } } }] }")
            .With("bolder", "from: simple\nAnimatorController: { overrides: { plain: bold } }")
            .With("proud", "CharacterState: { rtcSimple: bolder }");
        // The controller plays "plain", which its override replaces with "bold", so the body of
        // the state must read 5 and not 1. The enter and exit clips have to be set before SetState
        // plays the asset.
        var proud = Content.Load<CharacterState>("proud");
        (proud.enterClip, proud.exitClip) = (Marked(8), Marked(9));
        CharacterAnimator animator = world.Hero.animator!;
        animator.SetState(proud, null, 1, 0.2f, 1, Layer.Layer1);
        // The tuple is evaluated from left to right, so the readings fall at 0.5 s, in the enter
        // clip, and at 1.5 s, in the body.
        Assert.Equal((8, 5, proud), (MarkAfter(world, 0.5), MarkAfter(world, 1), animator.GetState(Layer.Layer1)));
        animator.ResetState(0.2f, Layer.Layer1);
        // The exit clip plays after the reset, and once it is over the layer reports no state.
        Assert.Equal((9, 0, null), (MarkAfter(world, 0.5), MarkAfter(world, 1), animator.GetState(Layer.Layer1)));
    }
}
