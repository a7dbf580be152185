/*
 * Checks how the yard's hero moves under each control scheme and how his body, clothes and camera
 * follow. The yard helper places him, holds keys and returns the way he has come, and its waits
 * let movements and camera changes end before anything is measured. Expected places are written as
 * coordinates of the yard, so moving a wall, step, rope or crate in the sample breaks the numbers
 * here. Bones are read from the posed model, so the checks cover what is seen and not just the
 * hero's own position.
 */
using Kiln.Characters;
using Kiln.Core;

namespace Kiln.Tests;

public class YardMovementTests
{
    [Theory]
    [InlineData(Key.Digit1, Key.W, 0, 1)]
    [InlineData(Key.Digit1, Key.D, 1, 0)]
    [InlineData(Key.Digit2, Key.W, -1, 0)]
    [InlineData(Key.Digit2, Key.S, 1, 0)]
    [InlineData(Key.Digit5, Key.A, -1, 0)]
    [InlineData(Key.Digit5, Key.W, 0, 0)]
    [InlineData(Key.Digit6, Key.D, 0, 1)]
    public void EachSchemeOfKeysSteersItsOwnWay(Key scheme, Key key, float east, float north)
    {
        using var yard = new Yard();
        // Facing west parts the schemes that go by his facing from those that do not: W leads
        // north under Digit1 but west under Digit2.
        yard.Put(0, 0, -8, yaw: -90);
        yard.Choose(scheme, Key.F2);
        // Only the direction counts, with height dropped and length set to one. The case with 0
        // and 0 expects the key to move him nowhere.
        Near.Equal(new Vector3(east, 0, north), yard.Hold(1, key).Flattened.Normalized, within: 0.05f);
        yard.World.Run(1.5);
        Assert.Equal(0, yard.Hero.GetCharacterMotion());
    }

    [Fact]
    public void AClickSendsTheHeroRoundTheWallWithTheFriendBehindAndAHeldPointerLeadsHimOn()
    {
        using var yard = new Yard();
        var goal = new Vector3(0, 0, 5);
        yard.Choose(Key.Digit3, Key.F3);
        yard.World.Click(Yard.OnScreen(goal));
        // Being more than 3 to the side while level with the wall shows that he goes round its end
        // and not through it.
        Assert.True(yard.World.RunUntil(() => MathF.Abs(yard.Here.X) > 3 && MathF.Abs(yard.Here.Z) < 0.3f, 4));
        yard.World.Run(4);
        Near.Equal(goal, yard.Here, within: 0.15f);
        // The friend has come along but keeps at least 1.8 away from the goal.
        Assert.InRange(Vector3.Distance(yard.World.Find("Friend").Transform.Position, goal), 1.8f, 4);

        yard.Choose(Key.Digit4);
        yard.World.Feed.MoveTo(Yard.OnScreen(new Vector3(-5, 0, 9)));
        yard.Hold(3, Key.MouseLeft);
        Near.Equal(new Vector3(-5, 0, 9), yard.Here, within: 0.15f);
    }

    [Fact]
    public void TheStickSteersAndHidesWhileItCannot()
    {
        using var yard = new Yard(settings: new WorldSettings { Touch = true });
        Box stick = yard.World.Find<Box>("TouchStick/Base");
        // A push of 0.4 of the width from the centre is 0.8 of the way to the edge, since the edge
        // lies at 0.5. The direction read below is that 0.8.
        yard.World.Feed.MoveTo(stick.ScreenCentre + new Vector2(stick.ScreenRect.Width * 0.4f, 0));
        Near.Equal(Vector3.Right, yard.Hold(1, Key.MouseLeft).Normalized, within: 0.05f);

        var knob = stick.Require<TouchStick>();
        Near.Equal(new Vector3(0.8f, 0, 0), knob.GetDirection().AsVector3(), within: 0.02f);
        DatabaseGeneral.Load().touchstickMode = TouchStick.Mode.Discrete;
        // The same push now counts in full, 1 instead of 0.8.
        Near.Equal(Vector3.Right, knob.GetDirection().AsVector3());

        yard.Hero.characterLocomotion.SetIsControllable(false);
        // The stick needs a step of the world to notice that the hero cannot be steered and to
        // hide.
        yard.World.Step();
        Assert.Equal((false, Vector2.Zero), (stick.SceneObject.IsActive, knob.GetDirection()));
    }

    [Fact]
    public void TheHeroJumpsTwiceAtMostLandsOnceAndDashes()
    {
        using var yard = new Yard();
        List<string> heard = [];
        yard.Hero.onJump.Raised += chain => heard.Add($"jump {chain}");
        // Only the sign of the speed is kept: -1 stands for coming down, however fast.
        yard.Hero.onLand.Raised += speed => heard.Add($"land {MathF.Sign(speed)}");
        // The taps are 0.35 seconds apart, so the third comes while he is still in the air and
        // must go unheard.
        for (int i = 0; i < 3; i++)
        {
            yard.World.Tap(Key.Space);
            yard.World.Run(0.35);
        }
        Assert.InRange(yard.Here.Y, 1, 2.3f);
        yard.World.Run(2);
        Assert.Equal(["jump 0", "jump 1", "land -1"], heard);
        Assert.InRange(yard.Hold(0.6, Key.LeftShift).Z, 2, 3.5f);
    }

    [Fact]
    public void StepsAreClimbedOnPlantedFeetWhileTheSlopeThrowsHimOffAndCratesGiveWay()
    {
        using var yard = new Yard();
        int steps = 0;
        yard.Hero.onStep.Raised += _ => steps++;
        yard.Put(-9, 0, -7);
        yard.Hold(4, Key.W, Key.LeftControl);
        // The top of the stairs. The number of steps heard is given a range, as it depends on his
        // stride.
        Assert.Equal(2, yard.Here.Y, 0.03f);
        Assert.InRange(steps, 9, 14);

        // Side-on, with a foot on each side of the edge between the second step and the third.
        yard.World.Run(1.5);
        yard.Put(-9, 0.7f, -4.65f, yaw: 90);
        const float Ankle = 0.09f;
        // The second step is at 0.4 and the third at 0.6. Ankle is the height of a leg's tip over
        // the ground when the foot is planted, so the left one belongs at 0.69.
        Assert.Equal(0.6f + Ankle, yard.Body.LeftLeg.Tip.Position.Y, 0.025f);
        // The lower foot may sink 0.025 at most but hang up to 0.1 over its step: from 0.465 to
        // 0.59.
        Assert.InRange(yard.Body.RightLeg.Tip.Position.Y, 0.4f + Ankle - 0.025f, 0.5f + Ankle);

        yard.Put(-3.8f, 0, 1);
        // Walking against the slope for 1.5 seconds may gain him no more than 0.35 in height.
        Assert.InRange(yard.Hold(1.5, Key.A).Y, -0.01f, 0.35f);
        yard.World.Run(1.5);
        // Set down up on the slope, he must slide back to the ground by himself.
        yard.Put(-6, 1.6f, 1);
        yard.World.Run(1.5);
        Assert.InRange(yard.Here.Y, 0, 0.1f);

        yard.Put(5.5f, 0, -9);
        yard.Hold(1.5, Key.W);
        Assert.True(Vector3.Distance(yard.World.Find("Crate1").Transform.Position, new Vector3(5.5f, 0, -7)) > 0.5f);
    }

    [Fact]
    public void TheBellDrawsHisEyesAndHisHand()
    {
        using var yard = new Yard();
        Vector3 rope = yard.World.Find("Rope").Transform.Position;
        Transform head = yard.Body[HumanBone.Head]!;
        yard.Put(0.5f, 0, -5.3f);
        yard.World.Run(1.5);
        // The rope is over 55 degrees off the way his body faces, so the next check can pass only
        // if the head has turned on its own.
        Assert.True(Vector3.Angle(yard.Hero.Transform.Forward, rope - head.Position) > 55);
        Assert.InRange(Vector3.Angle(head.Forward, rope - head.Position), 0, 20);
        Assert.True(yard.World.Find("spark").IsActive);

        yard.Choose(Key.E);
        Near.Equal(rope, yard.Body.RightArm.Tip.Position, within: 0.1f);
        yard.World.Run(2);
        // After the pull both hands must hang at his sides again, not just the one that reached.
        Assert.All([yard.Body.LeftArm, yard.Body.RightArm], arm => Assert.InRange(arm.Tip.Position.Y, 0.7f, 0.9f));

        yard.Put(-3, 0, -10);
        yard.World.Run(1);
        Assert.InRange(Vector3.Angle(head.Forward, yard.Hero.Transform.Forward), 0, 5);
        Assert.False(yard.World.Find("spark").IsActive);
    }

    [Fact]
    public void TheCapeAndTheLanternGoWithHimUntilTheyAreTakenOff()
    {
        using var yard = new Yard();
        yard.Choose(Key.C, Key.L);
        yard.Hold(1, Key.A);
        var cape = yard.World.Find<SkinnedMeshRenderer>("Skinwear-cape/Body");
        Vector3[] cloth = new Vector3[cape.mesh!.Positions.Length];
        cape.Deform(cloth, new Vector3[cloth.Length]);
        // Each point of the deformed cape is tested, so even one left behind by the bones would
        // show.
        Assert.All(cloth, point => Near.Equal(yard.Body[HumanBone.Chest]!.Position, point, within: 0.65f));
        SceneObject lantern = yard.World.Find("lantern");
        Near.Equal(yard.Body.LeftArm.Tip.Position, lantern.Transform.Position, within: 0.1f);

        yard.Choose(Key.C, Key.L);
        // Both must be gone; one that remained would make the whole condition true and fail the
        // test.
        Assert.False(cape.Exists() || lantern.Exists());
    }

    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.S)]
    [InlineData(Key.None)]
    public void ARagdollFallsInOnePieceAndStandsUpWhereItLay(Key run)
    {
        using var yard = new Yard();
        yard.Choose(Key.Digit2);
        yard.Put(-4, 0, -9, yaw: 90);
        // With None he stands still, so the fall is tried from forward, backward and no movement.
        yard.Hold(0.7, run);
        yard.World.Tap(Key.R);
        Transform hips = yard.Body[HumanBone.Hips]!, head = yard.Body[HumanBone.Head]!;
        // He has to leave this state by lying still. The limit of 480 steps turns an endless
        // tumble into a failure.
        for (int frame = 0; yard.Hero.ragdoll!.GetState() == CharacterRagdoll.State.Ragdoll; frame++)
        {
            Assert.True(frame < 480, "It never lies still");
            Assert.InRange(hips.Position.Y, 0, 1);
            // A foot further than 0.85 from the hips would mean that the limbs had been pulled
            // apart.
            Assert.InRange(Vector3.Distance(yard.Body.LeftLeg.Tip.Position, hips.Position), 0, 0.85f);
            yard.World.Step();
        }
        Assert.InRange(head.Position.Y, 0, 0.7f);
        Vector3 lying = hips.Position;

        yard.World.Tap(Key.R);
        yard.World.Run(2.5);
        Assert.False(yard.Hero.IsRagdoll() || yard.Hero.characterLocomotion.isBusy);
        // The head must end 1.37 above the spot where the hips lay, so he rises there and is not
        // put back where he fell.
        Near.Equal(lying.Flattened + Vector3.Up * 1.37f, head.Position, within: 0.15f);
        Assert.True(yard.Hold(1, Key.W).Length() > 1);
    }

    [Fact]
    public void EveryMotorHasAViewOfItsOwnAndAShakeDiesAway()
    {
        using var yard = new Yard(withGuard: true);
        Transform eye = yard.World.Find("Eye").Transform;
        List<Vector3> views = [];
        // Counts down through neighbouring key values, so it relies on F1 to F7 following one
        // another in the enum.
        for (Key key = Key.F7; key >= Key.F1; key--)
        {
            yard.Choose(key);
            // Compares with the views gathered so far; on the first round the list is empty and
            // this passes.
            Assert.All(views, other => Assert.True(Vector3.Distance(other, eye.Position) > 0.5f));
            views.Add(eye.Position);
            // The view on F7 is the one that hides his model, and the aim check below leaves it
            // out too.
            Assert.Equal(key != Key.F7, yard.Hero.animator!.Model!.SceneObject.IsActive);
            if (key != Key.F7) Assert.InRange(Vector3.Angle(eye.Forward, yard.Here + Vector3.Up - eye.Position), 0, 30);
        }

        yard.World.Run(2);
        Vector3 calm = eye.Position;
        yard.World.Tap(Key.K);
        // The shake is awaited, not read at a set time, because the eye may pass close to its
        // resting place at any single moment.
        Assert.True(yard.World.RunUntil(() => Vector3.Distance(eye.Position, calm) > 0.05f, 1));
        yard.World.Run(2);
        Near.Equal(calm, eye.Position, within: 0.02f);
    }
}
