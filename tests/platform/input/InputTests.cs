/*
 * Drives Input through a test world's Feed: a test queues presses, releases or motion, steps the
 * world, and reads the state that belongs to that frame.
 */
namespace Kiln.Tests;

public class InputTests
{
    [Fact]
    public void ATapWithinOneFrameIsSeenForThatFrameOnly()
    {
        using var world = new TestWorld();
        world.Feed.Press(Key.E);
        world.Feed.Release(Key.E);
        world.Step();
        Assert.True(Input.WasPressed(Key.E) && Input.WasReleased(Key.E) && !Input.IsHeld(Key.E));
        world.Step();
        Assert.False(Input.WasAnyPressed);
    }

    [Fact]
    public void KeyAxesEaseAndMouseAxesLastOneFrame()
    {
        using var world = new TestWorld();
        world.Feed.Press(Key.A);
        world.Feed.Motion = new Vector2(20, 0);
        world.Step();
        // The raw key axis is at -1 at once, and a motion of 20 reads as 2 on the mouse axis.
        Assert.Equal((-1, 2), (Input.Axis("Horizontal", raw: true), Input.Axis("Mouse X")));
        // The eased axis has barely left zero after one frame, and must reach -1 within the next
        // half second.
        Assert.InRange(Input.Axis("Horizontal"), -0.1f, -0.01f);
        world.Run(0.5);
        Assert.Equal((-1, 0), (Input.Axis("Horizontal"), Input.Axis("Mouse X")));
    }

    [Fact]
    public void OnATouchDeviceTheMouseIsAFinger()
    {
        using var world = new TestWorld(new WorldSettings { Touch = true });
        Action[] moves =
        [
            () => world.Feed.Press(Key.MouseLeft),
            () => { },
            () => world.Feed.MoveTo(Vector2.One),
            () => world.Feed.Release(Key.MouseLeft),
            () => { },
        ];
        // Select is lazy, so ToArray below runs the moves in order, one frame each. An extra
        // finger would lengthen that frame's string and fail the test.
        IEnumerable<string> phases = moves.Select(move =>
        {
            move();
            world.Step();
            return string.Concat(Input.Touches.Select(touch => touch.Phase));
        });
        Assert.Equal(["Began", "Stationary", "Moved", "Ended", ""], phases.ToArray());
    }
}
