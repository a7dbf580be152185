/*
 * Walks the hero of the "gate-yard" sample through its gate, lamp, plate, jumps and beacon, and
 * checks heights, labels and camera distance. Each test opens a new world and runs it for a second
 * before acting. The hero gets about either by held keys, where the way there matters, or by Put,
 * which sets him down and lets the scene react. Whether something is open or raised is judged by
 * its height.
 */
using Kiln.Characters;

namespace Kiln.Tests;

public class GateYardTests
{
    [Fact]
    public void WalkingUpOpensStayingRaisesAndEMendsTheLampWhileThere()
    {
        using TestWorld world = TestWorld.OfSample("gate-yard");
        world.Run(1);
        float Height(string path) => world.Find(path).Transform.Position.Y;

        world.Hold(1.6, Key.W);
        world.Run(0.8);
        Assert.True(Height("Gate/Door") > 3, "the gate opens before the player");
        Put(world, 0, -4);
        Assert.True(Height("Gate/Door") < 1.5f, "and shuts behind");

        world.Tap(Key.E);
        Assert.False(world.Find("LampPost/Glow").IsActiveSelf, "E does nothing away from the lamp");
        Put(world, -5, 1);
        world.Tap(Key.E);
        Assert.True(world.Find("LampPost/Glow").IsActiveSelf);
        Assert.Equal("Lamp: it was dark, so E lit it", world.TextOf("Board/Panel/Lamp"));
        world.Tap(Key.E);
        Assert.Equal(
            (false, "Lamp: it was lit, so E put it out"),
            (world.Find("LampPost/Glow").IsActiveSelf, world.TextOf("Board/Panel/Lamp")));

        Put(world, 5, 1);
        // Put has already run 0.6 s, so this makes a stay of about 1.6 s, still under two. The
        // next run brings it to about 3.6 s, and the flag must be up.
        world.Run(1);
        Assert.True(Height("Plate/Flag") < 1, "the flag waits for a stay of two seconds");
        world.Run(2);
        Assert.True(Height("Plate/Flag") > 2.4f);
        Put(world, 0, -4);
        world.Run(1);
        Assert.True(Height("Plate/Flag") < 1, "and comes down when the player leaves");
    }

    [Fact]
    public void JumpsLandingsAndTheBeaconInViewAreShown()
    {
        using TestWorld world = TestWorld.OfSample("gate-yard");
        world.Run(1);
        world.Tap(Key.Space);
        world.Run(0.3);
        // Pressed 0.3 s after the first jump, while the hero is still in the air, so it counts as
        // a second jump. The fall from it must read as hard, and that from the single jump further
        // down as soft.
        world.Tap(Key.Space);
        Assert.Equal("Jumps 2", world.TextOf("Board/Panel/Jumps"));
        world.Run(2);
        Assert.StartsWith("Last landing: hard", world.TextOf("Board/Panel/Landing"));
        world.Tap(Key.Space);
        world.Run(2);
        Assert.StartsWith("Last landing: soft", world.TextOf("Board/Panel/Landing"));

        Assert.Equal("Beacon: out of view, so dark", world.TextOf("Board/Panel/Beacon"));
        world.Feed.Press(Key.MouseRight);
        world.Feed.Motion = new Vector2(400, 0);
        // Stops turning as soon as the text changes, and the motion is cleared at once so the
        // camera does not swing past the beacon. If the three seconds run out first, the text
        // check below fails.
        world.RunUntil(() => world.TextOf("Board/Panel/Beacon") != "Beacon: out of view, so dark", 3);
        world.Feed.Motion = Vector2.Zero;
        world.Feed.Release(Key.MouseRight);
        Assert.Equal("Beacon: in view, so lit", world.TextOf("Board/Panel/Beacon"));
        Assert.True(world.Find<Renderer>("Beacon/Lamp").Material!.color.R > 1);
    }

    [Fact]
    public void TheGateOpensFromBothSidesTheCameraPassesClearOfItsCardAndTheYardHasNoEdge()
    {
        using TestWorld world = TestWorld.OfSample("gate-yard");
        world.Run(1);
        Transform hero = world.Find("Hero").Transform, door = world.Find("Gate/Door").Transform;
        Transform eye = world.Find("Eye").Transform, card = world.Find("Gate/Card").Transform;
        float nearest = float.MaxValue;
        world.Feed.Press(Key.W);
        // Goes step by step, 480 in all, instead of using one long Hold, so that the camera's
        // closest pass by the card is not missed.
        for (int frame = 0; frame < 8 * 60; frame++)
        {
            world.Step();
            nearest = MathF.Min(nearest, Vector3.Distance(eye.Position, card.Position));
        }
        world.Feed.Release(Key.W);
        Assert.True(nearest > 2, $"the camera came within {nearest} m of the gate's card");
        world.Run(1);
        // Eight seconds of walking must end between 15 and 16 at ground height: the hero is
        // stopped there and does not drop off an edge.
        Assert.InRange(hero.Position.Z, 15, 16);
        Assert.InRange(hero.Position.Y, -0.05f, 0.05f);
        Assert.True(door.Position.Y < 1.5f, "the gate shuts behind the hero");

        world.Hold(5, Key.S);
        Assert.True(hero.Position.Z < 5, "the hero came back through the gate");
        Assert.InRange(hero.Position.Y, -0.05f, 0.05f);

        Put(world, 0, 8);
        Assert.True(door.Position.Y > 3, "the gate opens before the hero on its far side");
    }

    /// <summary>
    /// Sets the hero down at ground level, facing the default way, and runs 0.6 s so that gate,
    /// lamp and plate can notice him. Callers must count that time in their own waits.
    /// </summary>
    static void Put(TestWorld world, float x, float z)
    {
        world.Find<Character>("Hero").Transform.SetPose(new Vector3(x, 0, z), Quaternion.Identity);
        world.Run(0.6);
    }
}
