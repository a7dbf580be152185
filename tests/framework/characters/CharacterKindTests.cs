/*
 * Each test opens the shared yard, puts a step or condition on the Script object, sets its fields
 * in code and calls InstantExecute or Check directly, so no action list is involved. Clips come
 * from Marks: a clip holds the curve "mark" at one number, and the hero's animator then reports
 * the blend of what is playing. Other results are read from the hero's locomotion, its model or
 * the calls noted by Probe. Most effects need the world to run for a while before they are read,
 * and the lengths of those runs are part of each test.
 */
using Kiln.Characters;
using Kiln.Core;
using Kiln.Variables;
using static Kiln.Characters.CharacterLocomotion;
using static Kiln.Tests.Marks;

namespace Kiln.Tests;

/// <summary>The character's own step kinds, each run once on the hero, who stands at the origin facing +Z.</summary>
public class CharacterKindTests
{
    /// <summary>The clips are marked forward 1, left 2, right 3 and backward 4.</summary>
    [Theory]
    [InlineData(0, 5, 1)]
    [InlineData(5, 5, 1)]
    [InlineData(-5, 5, 1)]
    [InlineData(5, 0, 3)]
    [InlineData(-5, 0, 2)]
    [InlineData(5, -5, 4)]
    [InlineData(-5, -5, 4)]
    [InlineData(0, -5, 4)]
    public void ADashPlaysTheClipOfItsSide(float x, float z, float mark)
    {
        using TestWorld world = Ground.Open();
        // No character is set on the step, so the checks on the hero below also cover whom it acts
        // on by default.
        var dash = Kind<ActionCharacterDash>(world);
        dash.direction = ActionCharacterDash.Direction.TowardsPosition;
        // The hero is at the origin facing +Z, so x is its right and z its front: (5, 0) gives the
        // right clip, 3, and (-5, 0) the left one, 2. An exact diagonal goes to the front or back
        // clip, never to a side: (5, 5) gives 1 and (5, -5) gives 4.
        dash.position.targetPosition = new Vector3(x, 0, z);
        (dash.dashClipForward, dash.dashClipLeft, dash.dashClipRight, dash.dashClipBackward) =
            (Marked(1), Marked(2), Marked(3), Marked(4));
        dash.InstantExecute(null, [], 0);
        // The run must be long enough for the clip to reach full weight and shorter than the dash,
        // because isDashing is read while it is still under way.
        world.Run(0.1);
        Assert.Equal(mark, world.Hero.animator!.Model!.GetFloat("mark"), 0.01f);
        Assert.True(world.Hero.characterLocomotion.currentLocomotionSystem.isDashing);
    }

    /// <summary>
    /// Any matches from both ends: a trigger set to Any hears the right foot, and a trigger set to
    /// Left hears a step raised as Any. Only two different single feet fail to match.
    /// </summary>
    [Theory]
    [InlineData(STEP.Left, STEP.Left, true)]
    [InlineData(STEP.Left, STEP.Any, true)]
    [InlineData(STEP.Left, STEP.Right, false)]
    [InlineData(STEP.Right, STEP.Left, false)]
    [InlineData(STEP.Any, STEP.Right, true)]
    public void AStepTriggerHearsItsOwnFootAndBoth(STEP step, STEP foot, bool fires)
    {
        using TestWorld world = Ground.Open(others: $$"""
            - name: Ears
              components:
                - Probe
                - Trigger:
                    igniters: { IgniterCharacterStep: {{step}} }
                    onExecute: [{ call: Probe.Note, with: step }]
            """);
        // The list of calls is shared through the Probe type and the world has already run while
        // opening, so it is emptied to count only the step raised next.
        Probe.Calls.Clear();
        // The event is raised by hand, so the result does not depend on the hero's gait; the frame
        // after it lets the trigger run its list.
        world.Hero.onStep.Raise(foot);
        world.Step();
        Assert.Equal(fires, Probe.Calls.Contains("Ears.step"));
    }

    /// <summary>
    /// The two flags are the expected answers while standing and while walking. IsRunning is false
    /// in both and CanRun turns false in the second because the test forbids running before it
    /// sends the hero off.
    /// </summary>
    [Theory]
    [InlineData(ConditionCharacterProperty.CharacterProperty.IsControllable, true, false)]
    [InlineData(ConditionCharacterProperty.CharacterProperty.IsIdle, true, false)]
    [InlineData(ConditionCharacterProperty.CharacterProperty.IsWalking, false, true)]
    [InlineData(ConditionCharacterProperty.CharacterProperty.IsRunning, false, false)]
    [InlineData(ConditionCharacterProperty.CharacterProperty.IsGrounded, true, true)]
    [InlineData(ConditionCharacterProperty.CharacterProperty.IsOnAir, false, false)]
    [InlineData(ConditionCharacterProperty.CharacterProperty.CanRun, true, false)]
    [InlineData(ConditionCharacterProperty.CharacterProperty.CanJump, true, true)]
    public void APropertyConditionReadsTheCharacterStandingAndWalkingSlowly(
        ConditionCharacterProperty.CharacterProperty property, bool standing, bool walking)
    {
        using TestWorld world = Ground.Open(hero: "{ inputType: PointAndClick }");
        var condition = world.Find("Script").Add<ConditionCharacterProperty>();
        (condition.target.character, condition.property) = (world.Hero, property);
        // The standing answer has to be taken before the lines below change the flags that several
        // of the properties read.
        Assert.Equal(standing, condition.Check(null));

        world.Hero.characterLocomotion.canRun = false;
        world.Hero.characterLocomotion.SetIsControllable(false);
        // The goal lies away from the platform and short of the floor's edge at z = -10, and is
        // far enough that the hero is still walking when it is read a second later.
        world.Hero.characterLocomotion.SetTarget(new Vector3(0, 0, -8));
        world.Run(1);
        Assert.Equal(walking, condition.Check(null));

        var nobody = world.Find("Script").Add<ConditionCharacterProperty>();
        nobody.property = property;
        // With no character the condition passes, whatever the property; ConditionCharacterBusy
        // fails in the same case.
        Assert.True(nobody.Check(null));
    }

    [Fact]
    public void TheBusyConditionFollowsTheFlagAndFailsWithoutACharacter()
    {
        using TestWorld world = Ground.Open();
        var busy = world.Find("Script").Add<ConditionCharacterBusy>();
        var idle = world.Find("Script").Add<ConditionCharacterBusy>();
        (busy.character.character, idle.character.character) = (world.Hero, world.Hero);
        idle.state = ConditionCharacterBusy.Busy.IsNotBusy;
        // Both conditions watch the same hero and ask opposite questions, so exactly one of the
        // pair passes, and the pair swaps once the flag is set.
        Assert.Equal((false, true), (busy.Check(null), idle.Check(null)));
        world.Hero.characterLocomotion.isBusy = true;
        Assert.Equal((true, false), (busy.Check(null), idle.Check(null)));
        var nobody = world.Find("Script").Add<ConditionCharacterBusy>();
        Assert.False(nobody.Check(null));
        // IsNotBusy is not a plain negation of the other state: without a character both of them
        // fail.
        nobody.state = ConditionCharacterBusy.Busy.IsNotBusy;
        Assert.False(nobody.Check(null));
    }

    [Fact]
    public void StateStepsSetWeighAndClearALayer()
    {
        using TestWorld world = Ground.Open();
        // The same step component is used three times, so fields set here, such as the layer,
        // still hold for the Reset and Change runs below.
        var state = Kind<ActionCharacterState>(world);
        (state.state, state.stateClip, state.transitionTime, state.layer) =
            (ActionCharacterState.StateInput.AnimationClip, Marked(10, loop: true), 0, CharacterAnimation.Layer.Layer2);
        state.InstantExecute(null, [], 0);
        Assert.Equal(10, MarkAfter(world, 0.2f));

        var weight = Kind<ActionCharacterStateWeight>(world);
        (weight.layer, weight.weight) = (CharacterAnimation.Layer.Layer2, new NumberProperty(0.5f));
        weight.InstantExecute(null, [], 0);
        // The clip's mark of 10 at a layer weight of 0.5 gives 10 × 0.5 = 5, as nothing beneath
        // the layer adds to the curve.
        Assert.Equal(5, MarkAfter(world, 0.2f));

        state.action = ActionCharacterState.StateAction.Reset;
        state.InstantExecute(null, [], 0);
        Assert.Equal(0, MarkAfter(world, 0.2f));

        state.action = ActionCharacterState.StateAction.Change;
        // A change to no clip must leave the layer empty and not throw, so the mark stays at 0.
        state.stateClip = null;
        state.InstantExecute(null, [], 0);
        Assert.Equal(0, MarkAfter(world, 0.2f));
    }

    [Fact]
    public void AStopGestureStepFadesTheGestureOut()
    {
        using TestWorld world = Ground.Open();
        world.Hero.animator!.CrossFadeGesture(Marked(6), 1, null, 0, 0);
        Assert.Equal(6, MarkAfter(world, 0.1f));
        var stop = Kind<ActionCharacterStopGesture>(world);
        (stop.character.character, stop.transition) = (world.Hero, 0.4f);
        stop.InstantExecute(null, [], 0);
        // Half of the 0.4 second fade has passed, so about half of 6 is left. The tolerance is
        // wide because MarkAfter runs one frame beyond the 0.2 seconds.
        Assert.Equal(3, MarkAfter(world, 0.2f), 0.5f);
        // About 0.6 seconds of the one second clip have been played by now, so the zero comes from
        // the fade and not from the clip running out.
        Assert.Equal(0, MarkAfter(world, 0.3f));
    }

    [Fact]
    public void ADefaultStateStepReplacesTheBaseController()
    {
        using TestWorld world = Ground.Open()
            .With("plain", "AnimationClip: { loop: true, curves: { mark: [[0, 7], [1, 7]] } }")
            .With("simple", "AnimatorController: { layers: [states: { Only: { motion: { clip: plain } } }] }")
            .With("calm", "CharacterState: { rtcSimple: simple }");
        // The assets chain by name, calm to simple to plain, so a mark of 7 shows up only if the
        // state's controller is the one that plays.
        var step = Kind<ActionCharacterDefaultState>(world);
        step.state = Content.Load<CharacterState>("calm");
        step.InstantExecute(null, [], 0);
        Assert.Equal(7, MarkAfter(world, 0.2f));
    }

    [Fact]
    public void VisibilityStopMovingAndIKStepsDoWhatTheySay()
    {
        using TestWorld world = Ground.Open(hero: "{ inputType: PointAndClick }");
        Character hero = world.Hero;

        var hide = Kind<ActionCharacterVisibility>(world);
        (hide.character.target, hide.character.character) = (TargetCharacter.Target.Character, hero);
        hide.visible = new BoolProperty(false);
        hide.InstantExecute(null, [], 0);
        // No frame is run before this check: the model is switched off within the call. Only the
        // model's object is hidden, and the hero can still be sent walking below.
        Assert.False(hero.animator!.Model!.SceneObject.IsActiveSelf);

        hero.characterLocomotion.SetTarget(new Vector3(0, 0, -8));
        world.Run(0.5);
        Kind<ActionCharacterStopMoving>(world).InstantExecute(null, [], 0);
        world.Run(0.5);
        // Stopping swaps the system that was heading for the target for the directional one, and
        // the half second before this lets the speed die away.
        Assert.IsType<LocomotionSystemDirectional>(hero.characterLocomotion.currentLocomotionSystem);
        Assert.True(hero.characterState.forwardSpeed.Length() < 0.01f);

        // Walking the enum runs every section, including one added later, but the check below
        // covers only the three flags it names.
        foreach (ActionCharacterIK.Section part in Enum.GetValues<ActionCharacterIK.Section>())
        {
            var ik = Kind<ActionCharacterIK>(world);
            ik.part = part;
            ik.InstantExecute(null, [], 0);
        }
        CharacterAnimator animator = hero.animator;
        Assert.Equal((false, false, false), (animator.useSmartHeadIK, animator.useHandIK, animator.useFootIK));
    }

    /// <summary>
    /// Each call adds another component to Script, so a test that asks twice for one kind gets two
    /// separate steps.
    /// </summary>
    static T Kind<T>(TestWorld world) where T : Component, new() => world.Find("Script").Add<T>();
}
