/*
 * Walks the hero of the "courtyard" sample about and checks his facing modes, teleport, cart ride,
 * busy state and headroom, and what the fixed camera can see. Each test opens a fresh world and
 * runs it for a second first, so that the scene has settled. Most expectations pair a label's text
 * with a measured pose, so neither the words nor the movement can be wrong unnoticed. Steps within
 * a test build on each other, as with boarding the cart before leaving it.
 */
using Kiln.Characters;

namespace Kiln.Tests;

public class CourtyardTests
{
    [Fact]
    public void TheFacingKeysTurnYouToTheCameraTheLanternOrTheWayYouWalk()
    {
        using TestWorld world = TestWorld.OfSample("courtyard");
        world.Run(1);
        Transform hero = world.Find("Hero").Transform;
        // Gives the cosine of the angle, seen from above, between the hero's facing and a
        // direction: 1 is straight towards it, 0 is square to it. The limit of 0.95 used below
        // allows about 18 degrees either way.
        float Towards(Vector3 direction) => Vector3.Dot(hero.Forward.Flattened.Normalized, direction.Flattened.Normalized);

        world.Hold(1, Key.D);
        Assert.True(Towards(Vector3.UnitX) > 0.95f);
        Assert.Equal("You: running", world.TextOf("You"));
        world.Run(1.5);
        Assert.Equal("You: standing still", world.TextOf("You"));

        world.Tap(Key.Digit2);
        world.Hold(1, Key.D);
        Assert.True(Towards(world.Find("Eye").Transform.Forward) > 0.95f);

        world.Tap(Key.Digit3);
        world.Hold(1, Key.A);
        Assert.True(Towards(world.Find("Lantern").Transform.Position - hero.Position) > 0.95f);
        Assert.Equal("Facing: the lantern, whichever way you walk", world.TextOf("Facing"));

        world.Tap(Key.Digit4);
        Vector3 spot = hero.Position + new Vector3(-3, 0, -2);
        // The pointer needs screen coordinates, so the ground point is projected through the main
        // camera. The check afterwards measures from where the hero then stands.
        world.Feed.MoveTo(SceneCamera.Main!.WorldToScreen(spot).AsVector2());
        world.Run(1);
        Assert.True(Towards(spot - hero.Position) > 0.95f);

        world.Tap(Key.Digit5);
        // Feeds 30 steps of 3 units sideways, 90 in all, and then expects the hero to face the
        // camera's right.
        for (int i = 0; i < 30; i++)
        {
            world.Feed.Motion = new Vector2(3, 0);
            world.Step();
        }
        Assert.True(Towards(world.Find("Eye").Transform.Right) > 0.95f);
    }

    [Fact]
    public void YouTeleportRideAndGetBusyAndYourFriendStopsWhenTold()
    {
        using TestWorld world = TestWorld.OfSample("courtyard");
        world.Run(1);
        Transform hero = world.Find("Hero").Transform, friend = world.Find("Friend").Transform;

        world.Tap(Key.T);
        world.Run(0.3);
        Near.Equal(world.Find("Pad").Transform.Position.Flattened, hero.Position.Flattened, within: 0.1f);

        world.Tap(Key.F);
        world.Run(1);
        Assert.Equal("Your friend: running", world.TextOf("FriendSays"));
        world.Tap(Key.X);
        world.Run(1);
        // Taken a second after X, so the friend has had time to slow down. He may then drift no
        // more than 0.05 in the next second.
        Vector3 halted = friend.Position;
        world.Run(1);
        Near.Equal(halted, friend.Position, within: 0.05f);
        Assert.Equal("Your friend: standing still", world.TextOf("FriendSays"));

        world.Tap(Key.M);
        Vector3 boarded = hero.Position;
        world.Run(2);
        // Two checks are needed: the first shows that the hero was carried more than 1 m, the
        // second that he is still over the cart and was not left behind.
        Assert.True(Vector3.Distance(boarded, hero.Position) > 1);
        Near.Equal(world.Find("Cart").Transform.Position.Flattened, hero.Position.Flattened, within: 0.1f);
        // The hero's height just after boarding must be 0.35 above the cart's own position, give
        // or take 0.05.
        Assert.Equal(boarded.Y, world.Find("Cart").Transform.Position.Y + 0.35f, 0.05f);
        world.Tap(Key.N);
        Vector3 alighted = hero.Position;
        world.Run(1);
        Near.Equal(alighted.Flattened, hero.Position.Flattened, within: 0.1f);
        Assert.Null(hero.Parent);
        // On foot, N leaves you where you stand, though the cart has moved on.
        world.Run(2);
        world.Tap(Key.N);
        world.Run(0.5);
        Near.Equal(alighted.Flattened, hero.Position.Flattened, within: 0.1f);

        world.Tap(Key.B);
        world.Run(0.3);
        Assert.Equal("Busy: Space and Shift do nothing", world.TextOf("Busy"));
        world.Tap(Key.Space);
        world.Run(0.3);
        // The comparer wants the text to match exactly but lets the height differ by less than
        // 0.05, so 0.03 passes and a real hop of 0.2 fails.
        Assert.Equal(("You: standing still", 0), (world.TextOf("You"), hero.Position.Y), (a, b) => a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) < 0.05f);
        world.Tap(Key.B);
        world.Run(0.3);
        Assert.Equal("Not busy: Space jumps, Shift dashes", world.TextOf("Busy"));
        world.Tap(Key.Space);
        // Being in the air is brief, so the test waits for the moment it shows; a fixed run could
        // end after the landing.
        Assert.True(world.RunUntil(() => world.TextOf("You") == "You: in the air", 1));
        Assert.Equal("Not busy: Space jumps, Shift dashes", world.TextOf("Busy"));
    }

    [Fact]
    public void TheBoardSaysThereIsNoRoomUnderTheCanopy()
    {
        using TestWorld world = TestWorld.OfSample("courtyard");
        world.Run(1);
        Assert.Equal("Room for 2.4 m above you: yes", world.TextOf("Room"));
        world.Find("Hero").Transform.SetPose(new Vector3(5, 0, -3), Quaternion.Identity);
        world.Run(0.5);
        Assert.Equal("Room for 2.4 m above you: no, the canopy", world.TextOf("Room"));
    }

    [Fact]
    public void TheFixedViewKeepsYouAndYourFriendInSightWhereverYouGoInTheCourt()
    {
        using TestWorld world = TestWorld.OfSample("courtyard");
        world.Run(1);
        Transform hero = world.Find("Hero").Transform, friend = world.Find("Friend").Transform;
        void Seen(Transform whom) =>
            Assert.True(world.InClearView(whom.Position + new Vector3(0, 1, 0)), $"{whom.SceneObject.Name} is out of view");

        world.Tap(Key.F);
        foreach (Key way in new[] { Key.S, Key.A, Key.W, Key.D, Key.D, Key.S })
        {
            world.Hold(2.5, way);
            Seen(hero);
            Seen(friend);
            // A "yes" here also proves that the leg did not end under the canopy, where the board
            // would say no.
            Assert.Equal("Room for 2.4 m above you: yes", world.TextOf("Room"));
        }

        // Where a walker stops in each corner, from his feet to the top of his head.
        Vector3[] corners = [new(-9.7f, 0, 9.7f), new(9.7f, 0, 9.7f), new(-9.7f, 0, -9.7f), new(9.7f, 0, -9.7f)];
        foreach (Vector3 corner in corners)
        {
            Assert.True(world.InClearView(corner), $"the corner at {corner} is hidden");
            Assert.True(world.InClearView(corner + new Vector3(0, 1.8f, 0)), $"a head in the corner at {corner} is hidden");
        }
    }
}
