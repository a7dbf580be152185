/*
 * Tests small, very fast bodies, which cover many metres in a physics step, against a crossing
 * wing, an oncoming missile, land and sea. One round is loaded switched off and used again for
 * each shot through Fire, which resets it. The tests give positions and speeds so that the time
 * and place of each meeting are known, then check what the recorders heard. As the recorders keep
 * their contents between shots, a test counts the difference or clears them first.
 */
namespace Kiln.Tests;

public class RoundTests
{
    /// <summary>
    /// Switched off until Fire brings it into play, so it cannot touch anything beforehand. The
    /// blank last line lets further scene items be appended.
    /// </summary>
    const string Round = """
        - name: Round
          active: false
          components:
            - RigidBody: { round: true, gravity: false, mass: 0.001 }
            - SphereCollider: { radius: 0.02 }
            - ContactRecorder

        """;

    /// <summary>
    /// The last number is the sum over 200 shots, so 200 means one hit for each shot and 0 means
    /// none. The first two cases expect the same hits with Round set and unset.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 200)]
    [InlineData(false, 0, 200)]
    [InlineData(true, 0.15f, 0)]
    public void RoundsHitACrossingWingOnceAndNearMissesDoNot(bool isRound, float missBy, int expected)
    {
        using TestWorld world = new TestWorld().Load(Round + """
            - name: Wing
              components:
                - RigidBody: { gravity: false, lockRotation: true, mass: 1e6 }
                - BoxCollider: { size: [3, 0.4, 8] }
                - ContactRecorder
            """);
        (RigidBody round, RigidBody wing) = (world.Find<RigidBody>("Round"), world.Find<RigidBody>("Wing"));
        round.Round = isRound;
        wing.Velocity = new Vector3(120, 0, 0);
        int Hits(RigidBody body, string other) => body.Require<ContactRecorder>().Heard.Count(line => line == other);

        // Each shot is counted on its own, so that a double hit cannot make up for a miss.
        var hitsByShot = new List<(int Wing, int Round)>();
        for (int shot = 0; shot < 200; shot++)
        {
            (int wingBefore, int roundBefore) = (Hits(wing, "hit Round"), Hits(round, "hit Wing"));
            float flight = Dice.Range(0.05f, 0.1f);
            // The wing reaches 1.5 to each side. Misses pass at 1.65, left on even shots and right
            // on odd ones, and hits stay within 1.4 so that none is a doubtful graze.
            float along = missBy > 0 ? (1.5f + missBy) * (shot % 2 * 2 - 1) : Dice.Range(-1.4f, 1.4f);
            // The wing starts 120 x flight short of x = 0 and the round 1000 x flight below y =
            // 500, so they meet after flight seconds. With 0.05 s that is 6 m and 50 m. Varying
            // the time moves the meeting to different points within a physics step.
            wing.Transform.Position = new Vector3(-120 * flight, 500, 0);
            Fire(round, new Vector3(along, 500 - 1000 * flight, Dice.Range(-3.9f, 3.9f)), Vector3.Up * 1000);
            world.Run(0.25);
            hitsByShot.Add((Hits(wing, "hit Round") - wingBefore, Hits(round, "hit Wing") - roundBefore));
        }

        int once = expected / 200;
        Assert.All(hitsByShot, hits => Assert.Equal((once, once), hits));
    }

    [Fact]
    public void ARoundLeavesItsGunBouncesOffAnOncomingMissileAndIsReportedThoughItSwitchesOff()
    {
        using TestWorld world = new TestWorld().Load(Round + """
            - { name: Gun, components: [BoxCollider: { size: 3 }, ContactRecorder] }
            - name: Missile
              position: [0, 0, 300]
              components:
                - RigidBody: { gravity: false, mass: 50 }
                - CapsuleCollider: { radius: 0.2, height: 3, axis: Z }
                - ContactRecorder
            """);
        (RigidBody round, RigidBody missile) = (world.Find<RigidBody>("Round"), world.Find<RigidBody>("Missile"));
        // Switching the round off inside its own callback must not keep the missile from hearing
        // about the hit and the parting.
        round.Require<ContactRecorder>().OnContact = () => round.SceneObject.SetActive(false);
        missile.Velocity = new Vector3(0, 0, -400);
        Fire(round, Vector3.Zero, new Vector3(0, 0, 1000));
        // They close 300 m at 1400 m/s and so meet after about 0.21 s.
        world.Run(0.4);

        // The round starts in the middle of the gun's box, yet neither blocks nor reports the
        // other.
        Assert.Empty(world.Find<ContactRecorder>("Gun").Heard);
        Assert.Equal(["hit Round", "parted Round"], missile.Require<ContactRecorder>().Heard);
        // Relative velocity is the other body's less one's own: 1000 - (-400) = 1400 as the
        // missile sees it.
        Near.Equal(new Vector3(0, 0, 1400), missile.Require<ContactRecorder>().RelativeVelocity, 0.1f);
        // To have bounced, the round must fly back faster than the missile that follows at -400.
        // Its velocity can still be read after it is switched off.
        Assert.True(round.Velocity.Z < -400);
    }

    [Fact]
    public void RoundsAndFallingBodiesStopAtTheLandAndTheSea()
    {
        using TestWorld world = new TestWorld().Load(Round + """
            - from: models/lands/hills
              children: [{ name: Terrain, components: [Terrain] }]
            - { name: Sea, position: [30000, -50, 0], components: [BoxCollider: { size: [20000, 100, 20000] }] }
            - { name: Wreck, position: [0, 5000, 0], components: [RigidBody, BoxCollider: { size: [6, 0.5, 4] }] }
            """);
        (RigidBody round, RigidBody wreck) = (world.Find<RigidBody>("Round"), world.Find<RigidBody>("Wreck"));
        ContactRecorder recorder = round.Require<ContactRecorder>();
        for (int shot = 0; shot < 40; shot++)
        {
            // Every fourth shot goes to the sea, whose box spans x from 20000 to 40000 with its
            // top at y = 0. Spots lie within 2000 of 25000 and so stay well inside it.
            bool atSea = shot % 4 == 0;
            Vector3 spot = Dice.InSphere.Flattened * 2000 + Vector3.Right * (atSea ? 25000 : 0);
            spot.Y = Terrain.Active!.HeightAt(spot);
            // Old points have to go, because the check below takes the first one as this shot's
            // place of impact.
            recorder.Points.Clear();
            // At 900 m/s a step covers 18 m, so the surface has to be found between two positions.
            // The 70 m take less than a tenth of a second.
            Fire(round, spot + Vector3.Up * 70, Vector3.Down * 900);
            // The wreck starts 20 m to the side, clear of the round's straight way down.
            wreck.Transform.SetPose(spot + new Vector3(20, 150, 0), Dice.Rotation);
            wreck.Velocity = new Vector3(60, -200, 0);
            world.Run(4);

            Near.Equal(spot, recorder.Points[0].Position, 0.1f);
            Vector3 rest = wreck.Transform.Position;
            // The wreck's centre must lie above the ground below it, wherever it slid or rolled to
            // in the four seconds.
            Assert.True(rest.Y > Terrain.Active.HeightAt(rest), $"Wreck {shot} fell through, to {rest}");
        }
    }

    /// <summary>
    /// Gets the round ready for a shot whatever the last one left behind: switched off by its own
    /// listener, or still flying. Halt comes before the new velocity, as it would otherwise wipe it
    /// out.
    /// </summary>
    static void Fire(RigidBody round, Vector3 from, Vector3 velocity)
    {
        round.SceneObject.SetActive(false);
        round.SceneObject.SetActive(true);
        round.Transform.Position = from;
        round.Halt();
        round.Velocity = velocity;
    }
}
