/*
 * Walks a capsule controller into steps, slopes and walls and checks where it ends up and what it
 * reports. Each test builds its world from the Walker text plus a floor and obstacles, then calls
 * Walk, which moves the controller for 120 frames. The controller adds no fall of its own here;
 * Walk supplies the downward speed.
 */
namespace Kiln.Tests;

public class CapsuleControllerTests
{
    /// <summary>
    /// The blank last line leaves a line break at the end of the string, so that further list items
    /// can be appended to it.
    /// </summary>
    const string Walker = """
        - { name: Walker, components: [CapsuleController: { centre: [0, 1, 0], radius: 0.3 }, BumpRecorder] }

        """;

    const string Floor =
        "- { name: Floor, position: [0, -1, 0], components: [BoxCollider: { size: [400, 2, 400] }] }\n";

    /// <summary>
    /// The 120 frames last two seconds, so a speed of 3 reaches z = 6 if nothing stops it. A step
    /// of 0.28 is climbed, even slowly, but one of 0.4 stops the capsule its radius short, at 2 -
    /// 0.3 = 1.7. A slope of 30 degrees is climbed and one of 55 is not. At a speed of 300 a frame
    /// covers 5 m, so the wall of 0.02 would be skipped if only end positions were tested.
    /// </summary>
    [Theory]
    [InlineData("position: [0, 0.14, 12], scale: [9, 0.28, 20]", 3, 6, 0.28f)]
    [InlineData("position: [0, 0.14, 10.5], scale: [9, 0.28, 20]", 0.5f, 1, 0.28f)]
    [InlineData("position: [0, 0.2, 12], scale: [9, 0.4, 20]", 3, 1.7f, 0)]
    [InlineData("position: [0, 0, 2], rotation: [-30, 0, 0], scale: [9, 0.001, 40]", 3, 6, 2.36f)]
    [InlineData("position: [0, 0, 2], rotation: [-55, 0, 0], scale: [9, 0.001, 40]", 3, 1.84f, 0)]
    [InlineData("position: [0, 1, 2], scale: [9, 2, 0.02]", 300, 1.68f, 0)]
    public void ItClimbsWhatIsLowOrGentleAndStopsAtTheRest(string obstacle, float speed, float z, float y)
    {
        using TestWorld world =
            new TestWorld().Load(Walker + Floor + $"- {{ name: Block, {obstacle}, components: [BoxCollider] }}");
        CapsuleController walker = Walk(world, Vector3.Forward * speed);
        Near.Equal(new Vector3(0, y, z), walker.Transform.Position, 0.06f);
        Assert.True(walker.IsGrounded);
    }

    [Fact]
    public void ItSlidesAlongAWallReportsItAndSetsOffAVolume()
    {
        using TestWorld world = new TestWorld().Load(Walker + """
            - { name: Floor, components: [Terrain: { mesh: "models/lands/hills#Terrain" }] }
            - { name: Wall, position: [0, 1, 1.5], scale: [40, 2, 1], components: [BoxCollider] }
            - { name: Gate, position: [3, 1, 1], components: [BoxCollider: { isVolume: true }, ContactRecorder] }
            """);
        CapsuleController walker = Walk(world, new Vector3(3, 0, 3));

        // The wall's face is at z = 1, less the radius of 0.3. The sideways speed is kept in full:
        // 3 for two seconds gives 6.
        Near.Equal(new Vector3(6, 0, 0.7f), walker.Transform.Position, 0.03f);
        Near.Equal(new Vector3(3, 0, 0), walker.Velocity, 0.02f);
        // A volume does not block, so Gate sends enter and leave messages but is absent from the
        // bumps.
        Assert.Equal(["Floor", "Wall"], walker.Require<BumpRecorder>().Bumped.Order());
        Assert.Equal(["entered Walker", "left Walker"], world.Find<ContactRecorder>("Gate").Heard);

        walker.Move(Vector3.Up * 0.1f);
        Assert.False(walker.IsGrounded);
    }

    /// <summary>
    /// Steps before each move, so that Clock.Delta belongs to the current frame. The steady
    /// downward speed keeps the walker pressed to the ground, which IsGrounded and the way down to
    /// a surface depend on.
    /// </summary>
    static CapsuleController Walk(TestWorld world, Vector3 velocity)
    {
        CapsuleController walker = world.Find<CapsuleController>("Walker");
        for (int frame = 0; frame < 120; frame++)
        {
            world.Step();
            walker.Move((velocity + Vector3.Down * 9.8f) * Clock.Delta);
        }
        return walker;
    }

    public sealed class BumpRecorder : Component, IBumpListener
    {
        /// <summary>
        /// A set, because the floor is bumped again and again during a walk.
        /// </summary>
        public HashSet<string> Bumped { get; } = [];

        public void WhenBumped(Hit hit) => Bumped.Add(hit.Collider.Name);
    }
}
