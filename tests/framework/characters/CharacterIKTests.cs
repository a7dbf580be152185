/*
 * Checks how a character's hands reach for things and let go of them, and how its head follows a
 * target. The hand tests take the hand control and the body from Ground's hero, start a reach, let
 * time pass and read each arm's goal and weight, where 1 means that the arm is fully held to its
 * goal. The head tests read the tracker's state and the weight that arrives at the body.
 */
using Kiln.Characters;
using Limb = Kiln.Characters.CharacterHandIK.Limb;
using TrackState = Kiln.Characters.CharacterHeadTrack.TrackState;

namespace Kiln.Tests;

public class CharacterIKTests
{
    [Fact]
    public void AReachingHandSweepsRoundAsSeenFromTheOriginAndArrives()
    {
        using TestWorld world = Ground.Open();
        (CharacterHandIK hands, HumanBody body) = Hands(world);
        Vector3 start = body.LeftArm.Tip.Position;
        Transform cup = new SceneObject("Cup").Transform;
        // A quarter turn about the world origin leaves the cup as far from it as the hand was.
        cup.Position = Quaternion.Around(Vector3.Forward, 90) * start;
        hands.Reach(Limb.LeftHand, cup, 1);
        float nearest = float.PositiveInfinity;
        for (int frame = 0; frame < 60; frame++)
        {
            world.Step();
            // On a straight line the hand would come as near as about 0.71 of the starting
            // distance halfway. A smallest distance equal to the start therefore shows that it
            // went round on the arc.
            nearest = MathF.Min(nearest, body.LeftArm.Position.Length());
        }
        Assert.Equal(start.Length(), nearest, 0.01f);
        Near.Equal(cup.Position, body.LeftArm.Position, within: 0.01f);
        Assert.Equal(1, body.LeftArm.PositionWeight, 0.01f);
    }

    [Theory]
    [InlineData(Limb.BothHands, Limb.NearestHand, 0, 0)]
    [InlineData(Limb.BothHands, Limb.LeftHand, 0, 1)]
    [InlineData(Limb.BothHands, Limb.BothHands, 0, 0)]
    [InlineData(Limb.NearestHand, Limb.LeftHand, 0, 1)]
    [InlineData(Limb.RightHand, Limb.RightHand, 0, 0)]
    public void TheNearestHandReachesAloneButLetsGoOfBoth(Limb reach, Limb letGo, float left, float right)
    {
        using TestWorld world = Ground.Open();
        (CharacterHandIK hands, HumanBody body) = Hands(world);
        Transform cup = new SceneObject("Cup").Transform;
        // The cup is 0.2 m in front of the right hand, which makes that one the nearest.
        cup.Position = body.RightArm.Tip.Position + new Vector3(0, 0, 0.2f);
        hands.Reach(reach, cup, 0);
        world.Step(2);
        // The right hand reaches in each row; the left joins in for BothHands alone.
        Assert.Equal((reach != Limb.RightHand && reach != Limb.NearestHand, true), Held(body));
        // NearestHand lets go of both arms here, while letting go of a left hand that was not
        // reaching leaves the right one in place.
        hands.LetGo(letGo, 0.2f);
        world.Run(0.5);
        Assert.Equal(left, body.LeftArm.PositionWeight, 0.01f);
        Assert.Equal(right, body.RightArm.PositionWeight, 0.01f);
    }

    [Theory]
    [InlineData(true, true, TrackState.TRACKING_POSITION, 0.8f)]
    [InlineData(true, false, TrackState.TRACKING_POSITION, 0)]
    [InlineData(false, true, TrackState.NOT_TRACKING, 0.8f)]
    public void TheHeadTurnsToItsTargetOrAheadAndNotAtAllWithoutSmartHeadIK(
        bool tracks, bool smart, TrackState state, float weight)
    {
        using TestWorld world = Ground.Open();
        CharacterHeadTrack head = world.Hero.GetHeadTracker()!;
        world.Hero.animator!.useSmartHeadIK = smart;
        var cup = new Vector3(3, 1.5f, 0);
        // Without this call the head still looks somewhere: at a point 10 m ahead of it, with the
        // same weight of 0.8.
        if (tracks) head.Track(cup, 0.1f);
        world.Run(1);
        // The state and position are kept up even when smart head IK is off; it is the weight that
        // falls to 0.
        Assert.Equal(state, head.trackInfo.currentTrackState);
        Assert.Equal(weight, head.trackInfo.currentWeight, 0.01f);
        Vector3 ahead = head.trackInfo.headTransform.Position + 10 * world.Hero.Transform.Forward;
        Near.Equal(tracks ? cup : ahead, head.trackInfo.currentPosition, within: 0.02f);
        Assert.Equal(weight, world.Hero.animator!.Model!.Body!.LookWeight, 0.01f);
    }

    [Fact]
    public void ACharacterIsLookedInTheFaceAndAGoneTargetIsNoTarget()
    {
        using TestWorld world = Ground.Open(others: "- { name: Cup, position: [1, 1, 1] }");
        var face = new CharacterHeadTrack.TargetTransform(world.Hero.Transform);
        // A target made from a character's own transform is swapped for its head, whereas the
        // plain cup stays itself.
        Assert.Equal(world.Hero.animator!.GetHeadTransform(), face.transform);
        var cup = new CharacterHeadTrack.TargetTransform(world.Find("Cup").Transform);
        Assert.Equal((true, new Vector3(1, 1, 1)), (cup.HasTarget(), cup.GetPosition()));
        // Destroyed at once, without a step, so the target must notice by itself and give the zero
        // vector as its position.
        world.Find("Cup").DestroyImmediate();
        Assert.Equal((false, Vector3.Zero), (cup.HasTarget(), cup.GetPosition()));
    }

    /// <summary>
    /// Tells for left and right whether the arm is held, with a margin of 0.01 for weights that
    /// stop just short of 1.
    /// </summary>
    static (bool, bool) Held(HumanBody body) =>
        (body.LeftArm.PositionWeight > 0.99f, body.RightArm.PositionWeight > 0.99f);

    static (CharacterHandIK, HumanBody) Hands(TestWorld world)
    {
        CharacterAnimator animator = world.Hero.animator!;
        // Both come from the same animator, so what is asked of the hand control shows in this
        // body's arms.
        return (animator.GetCharacterHandIK()!, animator.Model!.Body!);
    }
}
