/*
 * Drives the switch-room sample with a simulated pointer and buttons, and checks that things react
 * only while pointed at and only to the right length of press. PointAt puts the pointer on a thing
 * and steps the world; the taps and holds after it act on whatever then lies under the pointer.
 * State carries over from one assertion to the next, so the steps in a test cannot be reordered
 * freely. Outcomes are read from the scene as colours, positions, tags and active flags.
 */
using Kiln.Core;

namespace Kiln.Tests;

public class SwitchRoomTests
{
    [Fact]
    public void ThingsAnswerThePointerOnlyWhileItIsOnThem()
    {
        using TestWorld world = TestWorld.OfSample("switch-room");
        world.Step(2);
        Color Shade(string path) => world.Find<Renderer>(path).Material!.color;

        PointAt(world, "Lamp");
        // The lit lamp's red goes beyond 1, so 1 serves as the line between lit and dark.
        Assert.True(Shade("Lamp").R > 1, "the lamp lights under the pointer");
        PointAt(world, "Beacon");
        Assert.True(Shade("Lamp").R < 1, "and goes dark when it leaves");

        world.Tap(Key.E);
        Assert.True(world.Find("Beacon/Glow").IsActiveSelf);
        PointAt(world, "Orb");
        world.Tap(Key.E);
        // The glow is already on here, so an E that still reached the beacon would show as the
        // glow going out.
        Assert.True(world.Find("Beacon/Glow").IsActiveSelf, "E switches only the beacon under the pointer");
        // Holds of 0.6 and 1.3 seconds lie on either side of the time that a charge needs.
        world.Hold(0.6, Key.E);
        world.Run(1);
        Assert.True(world.Find<Renderer>("Orb").Material!.emission.B < 0.1f, "a short hold does not charge");
        world.Hold(1.3, Key.E);
        world.Run(0.7);
        Assert.True(world.Find<Renderer>("Orb").Material!.emission.B > 0.5f, "a long one does");
    }

    [Fact]
    public void HeldAndClickedButtonsOpenThrowTurnPaintAndPlace()
    {
        using TestWorld world = TestWorld.OfSample("switch-room");
        world.Step(2);

        PointAt(world, "Shutter");
        world.Hold(0.9, Key.MouseLeft);
        world.Run(0.5);
        Assert.True(world.Find("Shutter").Transform.Position.Y > 3, "the shutter opens on a held press");

        PointAt(world, "Lever/Handle/Knob");
        world.Tap(Key.MouseLeft);
        Assert.Equal("Up", world.Find("Lever/Handle").Tag);

        PointAt(world, "Turner");
        // Kept from before the click, to show that the card stays as it was while the thing beside
        // it makes a quarter turn.
        Quaternion card = world.Find("TurnerCard").Transform.Rotation;
        world.Tap(Key.MouseRight);
        world.Run(0.6);
        Assert.InRange(world.Find("Turner").Transform.Euler.Y, 89, 91);
        Assert.Equal(card, world.Find("TurnerCard").Transform.Rotation);
        Assert.InRange(world.Find("Turner/Face").Transform.Position.X, -4.8f, -4.6f);

        PointAt(world, "Painted");
        world.Tap(Key.MouseRight);
        Assert.NotEqual("Green", world.Find("Painted").Tag);
        world.Hold(1.2, Key.MouseRight);
        world.Step(2);
        Assert.Equal("Green", world.Find("Painted").Tag);
        Assert.True(world.Find<Renderer>("Painted/Look").Material!.color.G > 0.6f);

        PointAt(world, "Drum");
        world.Tap(Key.MouseMiddle);
        world.Run(0.2);
        Assert.True(world.Find("Drum").Transform.Position.Y > 0.8f, "a middle click makes the drum hop");
        // The drum needs time to land from its first hop, or the height check after the long press
        // would measure that hop.
        world.Run(1.5);
        world.Hold(1.4, Key.MouseMiddle);
        world.Run(0.2);
        Assert.True(world.Find("Drum/Light").IsActiveSelf);
        Assert.True(world.Find("Drum").Transform.Position.Y < 0.6f, "a long press lights the drum and makes no hop");
        world.Tap(Key.MouseMiddle);
        world.Run(0.2);
        Assert.True(world.Find("Drum").Transform.Position.Y > 0.8f, "the next click makes it hop again");

        // Chosen in the world and projected through the camera, so the click meets the pad
        // wherever the view puts it on the screen.
        Vector3 spot = new(4.6f, 0.1f, -1.4f);
        world.Click(SceneCamera.Main!.WorldToScreen(spot).AsVector2());
        Assert.InRange(Vector3.Distance(world.Find("Pin").Transform.Position, spot), 0, 0.1f);
        Assert.Equal("The pin stands where the pad was clicked", world.TextOf("Status"));
    }

    static void PointAt(TestWorld world, string path)
    {
        world.Feed.MoveTo(world.PointOf(path));
        // These steps let the world take in the new pointer position before a caller presses a key
        // or reads a reaction.
        world.Step(2);
    }
}
