/*
 * Tests rigid bodies from landing and stacking to pushes, volumes, layers and physics queries.
 * Each test loads a small scene from text, runs it for a set time and compares positions, speeds
 * and the messages kept by ContactRecorder. Frames here last 1/60 s, while the expected numbers
 * for pushes show physics steps of 1/50 s, so the two do not line up. Names in the scene text
 * matter, because the recorders write them into the messages that are compared.
 */
namespace Kiln.Tests;

public class RigidBodyTests
{
    const string Floor =
        "- { name: Floor, position: [0, -1, 0], components: [BoxCollider: { size: [400, 2, 400] }] }\n";

    /// <summary>
    /// The cases pair box, sphere and lying capsule with a huge box, a small box, terrain and a
    /// mesh. Each shape rests with its centre 0.5 above a surface at y = 0, so one expected
    /// position serves them all.
    /// </summary>
    [Theory]
    [InlineData("BoxCollider", "BoxCollider: { size: [20000, 2, 20000], centre: [0, -1, 0] }")]
    [InlineData("SphereCollider", "BoxCollider: { size: [9, 2, 9], centre: [0, -1, 0] }")]
    [InlineData("CapsuleCollider: { axis: X }", "BoxCollider: { size: [9, 2, 9], centre: [0, -1, 0] }")]
    [InlineData("BoxCollider", "Terrain: { mesh: \"models/lands/hills#Terrain\" }")]
    [InlineData("CapsuleCollider: { axis: Z }", "MeshCollider: { mesh: \"models/lands/hills#Terrain\" }")]
    public void ABodyLandsOnceSleepsAndFallsOnWhenTheFloorGoes(string shape, string floor)
    {
        using TestWorld world = new TestWorld().Load($$"""
            - { name: Floor, components: [{{floor}}, ContactRecorder] }
            - { name: Crate, position: [0, 4, 0], components: [{{shape}}, RigidBody, ContactRecorder] }
            """);
        RigidBody crate = world.Find<RigidBody>("Crate");
        world.Run(4);

        Near.Equal(new Vector3(0, 0.5f, 0), crate.Transform.Position, 0.05f);
        Assert.True(crate.IsAsleep);
        // A single entry means that the crate did not lose and regain contact while it settled and
        // fell asleep.
        Assert.Equal(["hit Floor"], crate.Require<ContactRecorder>().Heard);
        Assert.Equal(["hit Crate"], world.Find<ContactRecorder>("Floor").Heard);
        Assert.True(crate.Require<ContactRecorder>().Impulse.Y > 0);

        // The crate is asleep at this point, so removing its support has to wake it and also end
        // the contact.
        world.Find("Floor").Destroy();
        world.Run(1);
        Assert.True(crate.Transform.Position.Y < -2);
        Assert.Equal(["hit Floor", "parted Floor"], crate.Require<ContactRecorder>().Heard);
    }

    [Fact]
    public void AStackStandsUntilAKinematicBodyShovesIt()
    {
        using TestWorld world = new TestWorld().Load(Floor + """
            - { name: Low, position: [0, 0.5, 0], components: [BoxCollider, RigidBody] }
            - { name: High, position: [0.1, 1.6, 0], components: [BoxCollider, RigidBody] }
            - name: Ram
              position: [-3, 0.5, 0]
              components: [BoxCollider: { size: 0.8 }, RigidBody: { kinematic: true }]
            """);
        world.Run(3);
        // High starts 0.1 above its resting place and must come down without sliding, keeping its
        // offset of 0.1 in x.
        Near.Equal(new Vector3(0.1f, 1.5f, 0), world.Find("High").Transform.Position, 0.05f);
        Assert.True(world.Find<RigidBody>("High").IsAsleep);

        // The step sits in the loop header, so it runs after each shift. The ram covers 120 / 24 =
        // 5 m, from x = -3 to 2. With half sizes of 0.4 and 0.5, that pushes the centre of Low to
        // about 2.9.
        for (int frame = 0; frame < 120; frame++, world.Step())
            world.Find("Ram").Transform.Position += Vector3.Right / 24;
        Assert.InRange(world.Find("Low").Transform.Position.X, 2.7f, 5);
    }

    [Theory]
    [InlineData(0.00001f)]
    [InlineData(0.001f)]
    [InlineData(0.05f)]
    public void ABallThatLandsOffTheTopOfAnotherRollsOffIt(float offset)
    {
        using TestWorld world = new TestWorld().Load(Floor + $$"""
            - { name: Low, position: [0, 0.3, 0], components: [SphereCollider: { radius: 0.3 }, RigidBody] }
            - { name: High, position: [{{offset}}, 3, 0], components: [SphereCollider: { radius: 0.3 }, RigidBody] }
            """);
        world.Run(6);
        // A ball on the floor has its centre at its radius, 0.3, while one balanced on the other
        // would stay at 0.9. Even an offset of a hundredth of a millimetre has to grow until the
        // ball falls.
        Assert.InRange(world.Find("High").Transform.Position.Y, 0.25f, 0.35f);
    }

    [Fact]
    public void FlightIsEvenFromFrameToFrameThoughTheTransformIsWritten()
    {
        using TestWorld world = new TestWorld().Load("- { name: Jet, components: [RigidBody: { gravity: false }] }");
        RigidBody jet = world.Find<RigidBody>("Jet");
        jet.Velocity = new Vector3(0, 0, 120);
        // Gets the motion under way before frames are measured against each other.
        world.Step(5);
        for (int frame = 0; frame < 30; frame++)
        {
            Vector3 before = jet.Transform.Position;
            // Writing the transform must shift the body without disturbing its flight. A write
            // that restarted the motion would show up as an uneven step.
            jet.Transform.Position += Vector3.Up * 0.1f;
            jet.Transform.TurnLocally(new Vector3(0, 1, 0));
            world.Step();
            // At 120 m/s a frame of 1/60 s covers 2 m, plus the 0.1 written by hand. Frames are
            // shorter than physics steps, so a position that changed only with the steps would
            // sometimes stand still. The turning does not bend the course, as the velocity is in
            // world space.
            Near.Equal(new Vector3(0, 0.1f, 2), jet.Transform.Position - before, 0.01f);
        }
        // One degree in each of 30 frames, with none lost or counted twice.
        Near.Equal(Quaternion.FromEuler(0, 30, 0), jet.Transform.Rotation);

        // Without the halt the jet would fly on from the new place at its old speed.
        jet.Halt();
        jet.Transform.Position = new Vector3(7, 8, 9);
        world.Step(3);
        Near.Equal(new Vector3(7, 8, 9), jet.Transform.Position);
    }

    [Fact]
    public void AFrozenBodyLosesItsSpeedSoThatOnceFreedItStartsFromRest()
    {
        using TestWorld world = new TestWorld().Load(Floor + """
            - { name: Ball, position: [0, 0.4, 0], components: [SphereCollider: { radius: 0.4 }, RigidBody] }
            """);
        RigidBody ball = world.Find<RigidBody>("Ball");
        world.Run(1);
        ball.Push(Vector3.Right * 3, PushMode.Impulse);
        world.Run(0.3);
        // The ball is still moving when it turns kinematic. Its speed has to be dropped, not
        // stored, or it would roll on when freed.
        ball.Kinematic = true;
        world.Run(0.5);
        Vector3 frozen = ball.Transform.Position;

        ball.Kinematic = false;
        world.Run(1);
        Near.Equal(frozen, ball.Transform.Position, 0.05f);
    }

    [Fact]
    public void PointsNameTheirOwnColliderAndAReparentedColliderLeavesItsBody()
    {
        using TestWorld world = new TestWorld().Load(Floor + """
            - name: Plane
              position: [0, 0.6, 0]
              components: [RigidBody, ContactRecorder]
              children:
                - { name: Left, position: [-2, 0, 0], components: [BoxCollider, ContactRecorder] }
                - { name: Right, position: [2, 0, 0], components: [BoxCollider] }
            """);
        ContactRecorder plane = world.Find<ContactRecorder>("Plane");
        Collider left = world.Find<Collider>("Left");
        // The action throws after the recorder has stored the contact. Run must still finish, and
        // the other listener must still be told.
        plane.OnContact = () => throw new InvalidOperationException("Listener fault");
        world.Run(0.5);

        world.ExpectError("Listener fault");
        // Plane has no collider of its own. Its two children touch the floor as one body, so it
        // hears one hit and not two.
        Assert.Equal(["hit Floor"], plane.Heard);
        Assert.Equal(["hit Floor"], left.Require<ContactRecorder>().Heard);
        // The body's contact mixes points of both children, and Own tells which collider each
        // point belongs to.
        Assert.Equal(["Left", "Right"], plane.Points.Select(point => point.Own.Name).Order());

        // Taken away so that later contacts do not throw again.
        plane.OnContact = null;
        left.Transform.SetParent(null);
        // With no parent left, there is no body above the collider to belong to.
        Assert.Null(left.Body);
        // A body of its own lets Left fly up alone, while Plane must stay down, untouched by the
        // push.
        left.SceneObject.Add<RigidBody>().Push(Vector3.Up * 8, PushMode.Impulse);
        world.Run(0.5);
        Assert.True(left.Transform.Position.Y > 2);
        Near.Equal(new Vector3(0, 0.5f, 0), plane.Transform.Position, 0.1f);
    }

    /// <summary>
    /// With a mass of 4 and a step of 0.02 s, a push of 10 gives 10 / 4 x 0.02 = 0.05 as a force,
    /// 10 x 0.02 = 0.2 as an acceleration, 10 / 4 = 2.5 as an impulse and the full 10 as a change
    /// of velocity. Force and acceleration act for one step only, although the world runs for
    /// longer.
    /// </summary>
    [Theory]
    [InlineData(PushMode.Force, 0.05f)]
    [InlineData(PushMode.Acceleration, 0.2f)]
    [InlineData(PushMode.Impulse, 2.5f)]
    [InlineData(PushMode.VelocityChange, 10)]
    public void PushesAndBlastsFollowTheirMode(PushMode mode, float speed)
    {
        using TestWorld world = new TestWorld().Load(
            "- { name: Ball, components: [SphereCollider, RigidBody: { mass: 4, gravity: false }] }");
        RigidBody ball = world.Find<RigidBody>("Ball");
        ball.Push(Vector3.Right * 10, mode);
        // The blast fades with the distance to the collider's surface, not to its centre. The
        // ball's radius is 0.5, so that distance is 2 out of 4, half of 20 is left, and forward
        // speed equals the sideways speed.
        ball.Blast(20, new Vector3(0, 0, -2.5f), radius: 4, mode: mode);
        // The surface is 4.5 away and the radius 4, so this blast must add nothing.
        ball.Blast(20, new Vector3(0, 5, 0), radius: 4, mode: mode);
        world.Run(0.1);
        Near.Equal(new Vector3(speed, 0, speed), ball.Velocity);
    }

    [Fact]
    public void AVolumeHearsComingStayingAndGoingAndLayersDecideWhatTouches()
    {
        using TestWorld world = new TestWorld().Load(Floor + """
            - name: Gate
              position: [0, 3, 0]
              components: [BoxCollider: { isVolume: true, size: 2 }, ContactRecorder]
            - { name: Ball, position: [0, 6, 0], components: [SphereCollider, RigidBody, ContactRecorder] }
            - { name: Ghost, layer: Effects, position: [0, 6, 0], components: [SphereCollider, RigidBody] }
            """);
        world.Run(2);

        Assert.Equal(["entered Ball", "left Ball"], world.Find<ContactRecorder>("Gate").Heard);
        // The ball touches the gate while its centre falls from 4.5 to 1.5, having started at 6.
        // That takes about 0.4 s, or 20 steps of 0.02 s.
        Assert.InRange(world.Find<ContactRecorder>("Gate").StepsInside, 15, 25);
        Assert.Equal(["entered Gate", "left Gate", "hit Floor"], world.Find<ContactRecorder>("Ball").Heard);
        // Ghost starts in the same place as Ball but on the Effects layer, which neither the gate
        // nor the floor touches, so it falls past both.
        Assert.True(world.Find("Ghost").Transform.Position.Y < -5);
    }

    [Fact]
    public void QueriesSeeCollidersWhereTheirTransformsAreNow()
    {
        using TestWorld world = new TestWorld().Load("""
            - { name: Around, components: [SphereCollider] }
            - { name: Volume, position: [0, 0, 3], components: [BoxCollider: { isVolume: true }] }
            - { name: Hidden, layer: Ignore Raycast, position: [0, 0, 5], components: [BoxCollider] }
            - { name: Far, position: [0, 0, 2000], components: [CapsuleCollider] }
            - { name: Wall, position: [0, 0, 10], scale: [4, 4, 2], components: [BoxCollider] }
            """);
        var ahead = new Ray(Vector3.Zero, Vector3.Forward);
        List<Hit> hits = [];
        Physics.CastAll(ahead, 0.25f, hits);
        // Nearest first. The sphere that the cast starts inside, the volume and the collider on
        // the Ignore Raycast layer are left out.
        Assert.Equal(["Wall", "Far"], hits.Select(found => found.Collider.Name));
        Near.Equal(new Vector3(0, 0, 9), hits[0].Point, 0.02f);
        // The distance is how far the centre of the cast sphere travels: 2000, less the capsule's
        // radius of 0.5 and the cast's own 0.25.
        Assert.Equal(1999.25f, hits[1].Distance, 0.01f);
        Assert.True(Physics.CastRay(ahead, out Hit hit, volumes: true) && hit.Collider.Name == "Volume");
        Assert.False(Physics.CastLine(Vector3.Zero, new Vector3(0, 0, 8.9f), out _));

        // No step follows, so the queries below must read the new rotation by themselves. The wall
        // now spans 1 to each side in x and from 8 to 12 in z.
        world.Find("Wall").Transform.Euler = new Vector3(0, 90, 0);
        Assert.True(Physics.CastRay(ahead, out hit));
        Assert.Equal(8, hit.Distance, 0.001f);
        Near.Equal(-Vector3.Forward, hit.Normal);
        // Each coordinate is clamped to the turned box: x from 5 to 1, y from 5 to 2 and z from 0
        // to 8.
        Near.Equal(new Vector3(1, 2, 8), hit.Collider.ClosestPoint(new Vector3(5, 5, 0)));

        List<Collider> found = [];
        // The nearest edge of the wall is at (1, 0, 8), about 1.41 away, so a radius of 1.5
        // reaches it and one of 1.3 does not.
        Physics.OverlapSphere(new Vector3(2, 0, 7), 1.5f, found);
        Assert.Equal("Wall", Assert.Single(found).Name);
        Physics.OverlapSphere(new Vector3(2, 0, 7), 1.3f, found);
        // The list still held the wall from the query before, so an empty one shows that each
        // query clears it first.
        Assert.Empty(found);
    }
}
