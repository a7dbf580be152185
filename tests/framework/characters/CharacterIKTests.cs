using Kiln.Characters;
using Limb = Kiln.Characters.CharacterHandIK.Limb;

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
        cup.Position = Quaternion.Around(Vector3.Forward, 90) * start;
        hands.Reach(Limb.LeftHand, cup, 1);
        float nearest = float.PositiveInfinity;
        for (int frame = 0; frame < 60; frame++)
        {
            world.Step();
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
        cup.Position = body.RightArm.Tip.Position + new Vector3(0, 0, 0.2f);
        hands.Reach(reach, cup, 0);
        world.Step(2);
        Assert.Equal((reach != Limb.RightHand && reach != Limb.NearestHand, true), Held(body));
        hands.LetGo(letGo, 0.2f);
        world.Run(0.5);
        Assert.Equal(left, body.LeftArm.PositionWeight, 0.01f);
        Assert.Equal(right, body.RightArm.PositionWeight, 0.01f);
    }

    static (bool, bool) Held(HumanBody body) =>
        (body.LeftArm.PositionWeight > 0.99f, body.RightArm.PositionWeight > 0.99f);

    static (CharacterHandIK, HumanBody) Hands(TestWorld world)
    {
        CharacterAnimator animator = world.Hero.animator!;
        return (animator.GetCharacterHandIK()!, animator.Model!.Body!);
    }
}
