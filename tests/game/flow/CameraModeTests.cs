/*
 * Tests the cameras of a stage: the views on the digit keys, sniping, the choice of the watched
 * unit and a camera that follows a target's rotation. The first three tests start from NewGame and
 * read the singletons of the running stage, while the last loads two objects from text and needs
 * no stage.
 */
using static Kiln.Tests.GameDriver;

namespace Kiln.Tests;

public class CameraModeTests
{
    /// <summary>
    /// Looked up at each use, so it gives the camera that is the main one at that moment, even
    /// after a key has switched views.
    /// </summary>
    static SceneCamera Camera => SceneCamera.Main!;

    [Fact]
    public void EachKeyGivesAViewOfItsOwnAndTheSpectatorsKeepTheirUnitInSight()
    {
        using TestWorld world = NewGame();
        world.Press(Key.Enter);
        List<Vector3> places = [];
        for (Key key = Key.Digit1; key <= Key.Digit5; key++)
        {
            world.Tap(key);
            world.Run(0.8);
            // With the first key the list is still empty and this passes; the fifth view is
            // compared with four earlier ones.
            Assert.All(places, place => Assert.True(Vector3.Distance(place, Camera.Transform.Position) > 2));
            places.Add(Camera.Transform.Position);
            if (key < Key.Digit4) continue;
            // In the camera's own space forward is the line of sight, so the angle tells how far
            // the unit is from the middle of the picture.
            Vector3 watched = Camera.Transform.ToLocalPoint(CameraManager.Instance.selectedUnit!.Transform.Position);
            Assert.InRange(Vector3.Angle(watched, Vector3.Forward), 0, 10);
        }
    }

    [Fact]
    public void SnipingZoomsAlongTheSameLineAndTheDisplaysKeysWorkBehindThePauseCard()
    {
        using TestWorld world = NewGame();
        world.Press(Key.Enter);
        (float wide, Vector3 line) = (Camera.fieldOfView, Camera.Transform.Forward);
        world.Press(Key.Escape, Key.MouseRight);
        Assert.Equal((0, CursorLock.None, true), (Clock.Scale, Cursor.Lock, StageUI.instance.isSniping));
        // Mouse motion during the pause must be lost: after the second Escape the view may differ
        // from the old line by no more than 0.1 degrees.
        world.Feed.Motion += new Vector2(300, 0);
        world.Press(Key.Escape);

        Assert.True(Camera.fieldOfView < wide / 2);
        Assert.Equal((1, 0.5f), (Clock.Scale, TPSCamera.instance.TurnSpeedMultiplier));
        Assert.InRange(Vector3.Angle(line, Camera.Transform.Forward), 0, 0.1f);

        Battle.Park(Stage.Instance.airUnits[0]);
        world.Press(Key.Escape, Key.E);
        Assert.Equal((0, true), (Clock.Scale, Player.instance.isLockingOn));
    }

    [Fact]
    public void TheWatchedUnitStepsRoundTheListAndStartsOverWhenItHasLeft()
    {
        using TestWorld world = NewGame();
        CameraManager cameras = CameraManager.Instance;
        List<IUnit> units = Stage.Instance.allUnits;
        // From the first unit, one step back wraps to the last, one forward wraps to the first
        // again, and another reaches units[1].
        cameras.selectedUnit = units[0];
        cameras.selectPrevUnit();
        Assert.Same(units[^1], cameras.selectedUnit);
        cameras.selectNextUnit();
        cameras.selectNextUnit();
        Assert.Same(units[1], cameras.selectedUnit);

        Stage.Instance.airUnits.RemoveAt(1);
        cameras.selectPrevUnit();
        Assert.Same(units[0], cameras.selectedUnit);
    }

    [Fact]
    public void TheFollowCameraTurnsTheShortWayRound()
    {
        using TestWorld world = new TestWorld().Load("""
            - { name: Car, rotation: [0, 10, 0] }
            - { name: Eye, rotation: [0, 350, 0], components: [CameraFollow: { target: Car, Rotation: true }] }
            """);
        // From 350 to 10 the short way is 20 degrees up through 360, and one step covers a
        // twentieth of it, giving 351. The long way is 340 degrees down and would give 333.
        world.Step();
        Assert.Equal(351, world.Find("Eye").Transform.Rotation.Euler.Y, 0.01f);
    }
}
