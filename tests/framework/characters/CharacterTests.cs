/*
 * Covers the hero's movement and what hangs on it: walking, following, jumping, dashing, falling,
 * clothing, models and hotspots. Most tests open the yard with an action list, play it to its end
 * with Perform and then look at where the hero is, while others call the locomotion directly. Many
 * expected numbers follow from the yard's layout, such as the platform's front face at z = 5 and
 * its top at 3, so a change to Ground shifts them.
 */
using Kiln.Characters;
using Kiln.Inventory;

namespace Kiln.Tests;

public class CharacterTests
{
    /// <summary>
    /// The first goal is on top of the platform, so the hero ends in front of its face at z = 5. In
    /// the second a speed of 9 in frames of 0.1 seconds makes strides of 0.9, which do not divide
    /// 3.1, so the last stride must be cut short to end within 0.06.
    /// </summary>
    [Theory]
    [InlineData("{}", "[0, 3, 6]", 0, 4.6f, 0.3f)]
    [InlineData("{ characterLocomotion: { canUseNavigationMesh: false, runSpeed: 9 } }", "[3.1, 0, 0]", 3.1f, 0, 0.06f)]
    public void AWalkEndsAsNearAsItCanGetEvenInLongFrames(string hero, string goal, float x, float z, float within)
    {
        using TestWorld world = Ground.Open($"[ActionCharacterMoveTo: {{ target: Player, position: {goal} }}]", hero);
        // The frame length is changed only now, so that the hero has settled on the floor in
        // ordinary frames.
        world.FrameSeconds = 0.1;
        world.Perform();
        Near.Equal(new Vector3(x, 0, z), world.Hero.Transform.Position, within);
        Assert.True(world.Hero.IsControllable());
    }

    [Fact]
    public void AWalkThatNoPathCompletesGoesToTheEndOfTheBestOneWhateverTheThreshold()
    {
        using TestWorld world =
            Ground.Open("[ActionCharacterMoveTo: { target: Player, position: [0, 3, 6], stopThreshold: 2 }]");
        world.Perform();
        // Were the threshold of 2 measured from the end of the path near 4.6, the hero would stop
        // around 2.6, and measured from the goal itself around 4. The range rules out both.
        Assert.InRange(world.Hero.Transform.Position.Z, 4.5f, 4.8f);
    }

    [Theory]
    [InlineData(true, false, CharacterLocomotion.LOCOMOTION_SYSTEM.NavigationMeshAgent)]
    [InlineData(false, true, CharacterLocomotion.LOCOMOTION_SYSTEM.CharacterController)]
    public void AFollowerKeepsToTheWayThatItMayGoWhenItIsSent(
        bool mayThen, bool mayLater, CharacterLocomotion.LOCOMOTION_SYSTEM way)
    {
        using TestWorld world =
            Ground.Open(hero: "{ inputType: PointAndClick }", others: "- { name: Lead, position: [6, 0, -6] }");
        CharacterLocomotion locomotion = world.Hero.characterLocomotion;
        locomotion.canUseNavigationMesh = mayThen;
        locomotion.FollowTarget(world.Find("Lead").Transform, 1, 2);
        // The permission is flipped after the order is given, so the check shows that the way is
        // chosen when FollowTarget is called and not looked up again in each frame.
        locomotion.canUseNavigationMesh = mayLater;
        world.Run(0.5);
        Assert.Equal(way, locomotion.currentLocomotionType);
        Assert.True(world.Hero.characterState.forwardSpeed.Z > 1);
        // The follower was told to come within 1 of its leader, hence a limit just above that.
        Assert.True(world.RunUntil(() => Vector3.Distance(world.Hero.Transform.Position, new(6, 0, -6)) < 1.1f, 5));
    }

    [Fact]
    public void AnAgentThatStandsStillLeavesTheCharactersSpeedToItsController()
    {
        using TestWorld world = Ground.Open(
            hero: "{ inputType: PointAndClick }", others: "- { name: Lead, position: [0, 0, -1] }");
        CharacterLocomotion locomotion = world.Hero.characterLocomotion;
        // The hero needs some speed of its own before the agent takes over, or there would be
        // nothing to compare.
        locomotion.SetDirectionalDirection(Vector3.Right);
        world.Run(0.5);
        // The leader is 1 away, already inside the inner radius of 2, so the agent has no reason
        // to move and its own speed would say nothing about the hero's.
        locomotion.FollowTarget(world.Find("Lead").Transform, 2, 4);
        world.Step();
        Assert.Equal(CharacterLocomotion.LOCOMOTION_SYSTEM.NavigationMeshAgent, locomotion.currentLocomotionType);
        Near.Equal(
            world.Hero.Transform.ToLocalDirection(locomotion.characterController.Velocity),
            world.Hero.characterState.forwardSpeed);
        // Guards the comparison above, which two zero vectors would also satisfy.
        Assert.NotEqual(Vector3.Zero, world.Hero.characterState.forwardSpeed);
    }

    [Fact]
    public void TheAgentTakesTheMeasuresOfTheCapsule()
    {
        using TestWorld world = Ground.Open();
        CharacterLocomotion locomotion = world.Hero.characterLocomotion;
        NavigationAgent agent = locomotion.navmeshAgent!;
        Assert.Equal((locomotion.characterController.Radius, locomotion.characterController.Height),
            (agent.radius, agent.height));
        // The agent must follow a change of height in the same call, with no frame in between.
        locomotion.ChangeHeight(1.2f);
        Assert.Equal(1.2f, agent.height);
    }

    [Fact]
    public void AKeyCancelsAWalkOnlyAfterTheDelayAndEndsTheList()
    {
        using TestWorld world = Ground.Open(
            """
            [ActionCharacterMoveTo: { target: Player, position: [9, 0, 0], cancelable: true }, ActionDestroy: Player]
            """);
        // The key goes down before the walk begins. An immediate cancel would leave the hero near
        // the origin, and no cancel would take it to 9, so an end between 3 and 4.2 shows the
        // delay at work.
        world.Feed.Press(Key.X);
        world.Perform();
        world.Run(1);
        Assert.InRange(world.Hero.Transform.Position.X, 3, 4.2f);
        // ActionDestroy comes next in the list and would have removed the hero, so finding it here
        // also shows that cancelling ended the list.
        Assert.True(world.Hero.IsControllable());
    }

    [Theory]
    [InlineData("ActionCharacterAttachment: { character: Player }", "no object to attach")]
    [InlineData("ActionCharacterModel: { character: Bare, prefabModel: models/guard }", "no model to change")]
    [InlineData("ActionCharacterMoveTo", "no character to move")]
    [InlineData("ActionCharacterMoveTo: { target: Player, moveTo: Transform }", "no Transform to move to")]
    [InlineData("ActionCharacterRagdoll: { character: Bare }", "has no ragdoll")]
    public void AnAuthoringErrorIsLoggedAndTheListGoesOn(string action, string error)
    {
        using TestWorld world = Ground.Open(
            $"[{action}, ActionCharacterTeleport: [-4, 0, 0]]",
            others: "- { name: Bare, position: [5, 1, 0], components: [CapsuleController, Character] }");
        // The teleport after the faulty step is the proof that the list went on: x is -4 only if
        // it ran. Bare has a Character but no model, which is what several of the errors need.
        world.Perform();
        world.ExpectError(error);
        Assert.Equal(-4, world.Hero.Transform.Position.X, 0.01f);
        Assert.True(world.Hero.IsControllable());
    }

    /// <summary>
    /// Only the yaw counts: the camera's pitch of 60 and the target's height of 5 are ignored. The
    /// direction (1, 0, -1) lies at 135 degrees, and a walk to a marker ends with the marker's own
    /// rotation of -120.
    /// </summary>
    [Theory]
    [InlineData("ActionCharacterDirection: { character: Player, direction: CameraDirection }", 70)]
    [InlineData("ActionCharacterDirection: { character: Player, direction: Target, directionTarget: [-3, 5, 0] }", -90)]
    [InlineData("ActionCharacterRotateTowards: { character: Player, target: [1, 0, -1] }", 135)]
    [InlineData("ActionCharacterMoveTo: { target: Player, moveTo: Marker, marker: Mark }", -120)]
    public void EachWayOfTurningEndsFacingItsMark(string action, float yaw)
    {
        using TestWorld world = Ground.Open(
            $"[{action}, ActionWait: 1]",
            others: "- { name: Mark, position: [3, 0, 0], rotation: [0, -120, 0], components: [NavigationMarker] }");
        world.Find("Eye").Transform.Euler = new Vector3(60, 70, 0);
        world.Perform();
        Near.Equal(Quaternion.FromEuler(0, yaw, 0), world.Hero.Transform.Rotation, degrees: 1);
    }

    /// <summary>
    /// The beam is centred at 2.5 with its underside at 2, between the two heights. The hero's own
    /// capsule fills the space being tested, so counting it would make both rows fail.
    /// </summary>
    [Theory]
    [InlineData(1.9f, true)]
    [InlineData(2.1f, false)]
    public void RoomOverheadIsJudgedWithoutTheCharacterItself(float height, bool isFree)
    {
        using TestWorld world =
            Ground.Open(others: "- { name: Beam, position: [0, 2.5, 0], components: [BoxCollider] }");
        var room = world.Find("Script").Add<ConditionCharacterCapsule>();
        (room.character.character, room.height) = (world.Hero, height);
        Assert.Equal(isFree, room.Check(null));
    }

    /// <summary>
    /// The ground is taken away under the hero, and the time allowed for a late jump ends somewhere
    /// between these two moments. A result of -1 means that the jump was refused.
    /// </summary>
    [Theory]
    [InlineData(0.25, 1)]
    [InlineData(0.35, -1)]
    public void AJumpIsForgivenAMomentAfterTheGroundHasGone(double seconds, int chain)
    {
        using TestWorld world = Ground.Open(hero: "{ characterLocomotion: { jumpTimes: 0 } }");
        world.Find("Floor").SetActive(false);
        world.Run(seconds);
        Assert.Equal(chain, world.Hero.characterLocomotion.Jump());
    }

    /// <summary>The hero walks along +X into a surface whose normal lies this many degrees from up.</summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(45, true, true)]
    [InlineData(90, false, true)]
    [InlineData(90.4f, false, false)]
    [InlineData(120, false, false)]
    public void AContactPushesFromASlopeToAWallAndOnlyGroundIsStoodOn(float degrees, bool isGround, bool pushes)
    {
        using TestWorld world = Ground.Open(
            hero: "{ inputType: PointAndClick }",
            others: "- { name: Crate, position: [-6, 0.5, -6], components: [BoxCollider, RigidBody] }");
        // The hero must be on the move when the contact is reported, as the push comes from its
        // walking.
        world.Hero.characterLocomotion.SetDirectionalDirection(Vector3.Right, null);
        world.Run(0.5);
        var crate = world.Find<RigidBody>("Crate");
        float radians = degrees * MathF.PI / 180;
        var normal = new Vector3(-MathF.Sin(radians), MathF.Cos(radians), 0);
        ((IBumpListener)world.Hero).WhenBumped(new Hit(world.Find<Collider>("Crate"), crate.Position, normal, 0));
        // An exact match works as a flag: the hero takes over the normal only from a surface that
        // it accepts as ground.
        Assert.Equal(isGround, world.Hero.characterLocomotion.terrainNormal == normal);
        world.Step();
        // Flat ground is not pushed, nor is a surface that leans over the hero; the rows at 90 and
        // 90.4 pin the upper limit.
        Assert.Equal(pushes, crate.Velocity.X > 0.1f);
    }

    [Fact]
    public void ALongFirstFrameIsNoFall()
    {
        using TestWorld world = Ground.Open();
        // The scene is loaded again because the world has already settled while opening, and the
        // first frames after a load are the ones in question.
        Scenes.Load("test");
        world.FrameSeconds = 0.2;
        world.Step(2);
        Assert.True(world.Hero.IsGrounded());
    }

    [Fact]
    public void AScriptedJumpSetsOffItsIgniters()
    {
        using TestWorld world = Ground.Open("[ActionCharacterJump: Player, ActionWait: 2]", others: """
            - name: ears
              components:
                - Probe
                - LocalVariables: { references: [{ name: speed, number: 0 }] }
                - Trigger as first: { igniters: IgniterOnJump, onExecute: [{ call: Probe.Note, with: jump }] }
                - Trigger as second: { igniters: { IgniterOnJump: 1 }, onExecute: [{ call: Probe.Note, with: again }] }
                - Trigger as land: { igniters: { IgniterOnLand: { storeVerticalSpeed: { local: speed } } } }
            """);
        world.Perform();
        // The second trigger asks for jump number 1 and stays silent here, so only the first one's
        // note is expected.
        Assert.Equal(["ears.jump"], Probe.Calls.Where(call => call is "ears.jump" or "ears.again"));
        // The stored speed is signed, and about -6 is the downward speed on landing.
        Assert.Equal(-6, (float)Variables.VariablesManager.GetLocal(world.Find("ears"), "speed")!, 0.5f);
    }

    [Fact]
    public void APoseForTheNextSceneIsUsedOnce()
    {
        using TestWorld world = Ground.Open("[ActionLoadScenePlayer: { sceneName: test, playerPosition: [3, 0, -2] }]");
        world.Perform();
        world.Step(2);
        Near.Equal(new Vector3(3, 0, -2), world.Hero.Transform.Position, within: 0.02f);
        // A second plain load must bring the hero back to the origin, which shows that the pose
        // was given up after its first use.
        Scenes.Load("test");
        world.Step(3);
        Near.Equal(Vector3.Zero, world.Hero.Transform.Position, within: 0.02f);
    }

    [Fact]
    public void ADashInAPauseAndARootMovementCoverTheirDistances()
    {
        using TestWorld world = Ground.Open();
        Clock.Scale = 0;
        world.Step();
        // With the clock stopped the dash must still be accepted and keep its impulse, so that the
        // distance is covered once time runs again.
        Assert.True(world.Hero.Dash(Vector3.Right, impulse: 3, duration: 0, drag: 10));
        Clock.Scale = 1;
        world.Run(1);
        Assert.InRange(world.Hero.Transform.Position.X, 2.4f, 3);

        // The first curve rises from 0 to 1 and is scaled by 2, and the hero faces +Z, so z ends
        // at 2. The two empty curves add no movement.
        world.Hero.RootMovement(2, 1, 1, Curve.Linear(0, 0, 1, 1), new Curve(), new Curve());
        world.Run(2);
        Assert.Equal(2, world.Hero.Transform.Position.Z, 0.1f);
    }

    [Fact]
    public void ANewModelTakesOverTheAttachmentsEvenFromAFallenOne()
    {
        using TestWorld world = Ground.Open(
            """
            [ActionCharacterAttachment: { character: Player, instance: Hat, bone: Head }, ActionCharacterRagdoll,
                ActionWait: 0.5, ActionCharacterModel: { character: Player, prefabModel: Twin }, ActionWait: 1]
            """,
            others: """
                - { name: Hat }
                - { name: Twin, from: models/guard, components: [Animator: { humanoid: true }] }
                """);
        // The list swaps the model half a second into the fall, so the hat has to move from a
        // ragdoll's head to the new model's, and the last wait gives the hero time to stand.
        world.Perform();
        Assert.Equal(world.Hero.animator!.GetHeadTransform(), world.Find("Hat").Transform.Parent);
        Assert.Equal(1.37f, world.Find("Hat").Transform.Position.Y, 0.05f);
        Assert.False(world.Hero.characterLocomotion.isBusy);
    }

    [Fact]
    public void AFallenBodyNeitherJumpsNorDashesNorFallsAgainUntilItIsUp()
    {
        using TestWorld world = Ground.Open();
        Character hero = world.Hero;
        // This is no mere query: an accepted dash really starts and the jump is then not tried. It
        // can be called repeatedly only while both are refused.
        bool CanMove() => hero.Dash(Vector3.Right, 5, 0, 10) || hero.characterLocomotion.Jump() >= 0;

        hero.SetRagdoll(true);
        world.Run(1);
        Assert.False(CanMove());
        hero.SetRagdoll(false);
        world.Run(0.5);
        // Half a second into getting up, a new fall must be ignored. Had it been accepted,
        // recovery would start afresh and the 0.4 seconds below would be too short, since 0.5 were
        // not enough before.
        hero.SetRagdoll(true);
        hero.SetRagdoll(false);
        Assert.Equal((CharacterRagdoll.State.Recover, false), (hero.ragdoll!.GetState(), CanMove()));
        world.Run(0.4);
        Assert.Equal(CharacterRagdoll.State.Normal, hero.ragdoll.GetState());
        Assert.True(CanMove());
    }

    [Fact]
    public void GarmentsPutOnInOneFrameAllBindToTheBodyAndComeOffOneByOne()
    {
        using TestWorld world = Ground.Open();
        SceneObject cape = Content.Load<Template>("models/cape").Root;
        SceneObject[] worn = [SkinmeshManager.Wear(cape, world.Hero)!, SkinmeshManager.Wear(cape, world.Hero)!];
        world.Step();
        // A garment follows the body only if its renderer uses the hero's bones, so the hero's
        // head must be among them for both copies.
        Assert.All(worn, one =>
            Assert.Contains(world.Hero.animator!.GetHeadTransform(), one.GetInChildren<SkinnedMeshRenderer>()!.bones));
        // Garments are named by their template, and one call removes one copy even though two were
        // made from it.
        SkinmeshManager.TakeOff(cape, world.Hero);
        Assert.Single(worn, Existence.Exists);
    }

    [Fact]
    public void AHotspotShowsItsCursorOnlyWhileThePlayerIsNear()
    {
        using TestWorld world = Ground.Open(others: """
            - name: Lever
              position: [1, 0.5, 3]
              components:
                - BoxCollider
                - Trigger: { igniters: IgniterInvoke, minDistance: true, minDistanceToPlayer: 2 }
                - Hotspot: { cursorData: { enabled: true, mouseOverCursor: pictures/icons/target } }
            """);
        // The camera faces the lever with the pointer on it throughout, so only the distance to
        // the hero changes: about 3.2 at first and 1.6 after the teleport, either side of the
        // limit of 2.
        world.Find("Eye").Transform.Position = new Vector3(1, 0.5f, 0);
        world.Feed.MoveTo(Screen.Size / 2);
        world.Step(3);
        Assert.Null(Cursor.Image);
        world.Hero.characterLocomotion.Teleport(new Vector3(-0.5f, 0, 3));
        world.Step(2);
        Assert.NotNull(Cursor.Image);
        world.Find("Lever").DestroyImmediate();
        // No frame is run after the destruction, so the hotspot must give the cursor back as it
        // goes.
        Assert.Null(Cursor.Image);
    }
}
