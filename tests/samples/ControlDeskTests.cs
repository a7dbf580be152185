/*
 * Plays the "control-desk" sample with simulated keys, buttons and pointer moves, then checks what
 * its lamps, dial, wheel, gate and verdict labels show. Each test opens its own world and steps it
 * twice before touching anything. Input goes in through Feed or the Tap, Hold and ClickOn helpers,
 * and results are read back by scene path. Inside a test the order counts, because later checks
 * start from the state that earlier ones left.
 */
using Kiln.Core;

namespace Kiln.Tests;

public class ControlDeskTests
{
    [Fact]
    public void KeysAndButtonsWorkAnywhereAndHeldOnesOnlyWhileHeld()
    {
        using TestWorld world = TestWorld.OfSample("control-desk");
        world.Step(2);
        world.Feed.MoveTo(new Vector2(640, 100));

        world.Feed.Press(Key.MouseLeft);
        world.Step(2);
        Assert.True(world.Find<Renderer>("MouseLamp").Material!.color.G > 1);
        world.Feed.Release(Key.MouseLeft);
        world.Step(2);
        Assert.True(world.Find<Renderer>("MouseLamp").Material!.color.G < 1);

        Quaternion needle = world.Find("Dial/Needle").Transform.Rotation;
        world.Hold(1, Key.MouseRight);
        Assert.InRange(Quaternion.Angle(needle, world.Find("Dial/Needle").Transform.Rotation), 30, 180);

        float spoke = world.Find("Wheel").Transform.Euler.Z;
        world.Hold(0.5, Key.Space);
        // The short run lets the released wheel come to rest before its angle is read. The half
        // second after that must not move it at all, since the comparison has no tolerance.
        world.Run(0.2);
        float turned = world.Find("Wheel").Transform.Euler.Z;
        Assert.NotEqual(spoke, turned);
        world.Run(0.5);
        Assert.Equal(turned, world.Find("Wheel").Transform.Euler.Z);

        // The same key is held for 0.4 s, which must not open the gate, and then for 1.2 s, which
        // must. The second of running after the short hold also catches a gate that opens late.
        world.Hold(0.4, Key.H);
        world.Run(1);
        Assert.NotEqual("Open", world.Find("Gate/Hinge").Tag);
        world.Hold(1.2, Key.H);
        world.Run(1);
        Assert.Equal("Open", world.Find("Gate/Hinge").Tag);
        Assert.True(world.Find("Gate/Hinge/Arm").Transform.Position.Y > 2, "the arm stands up");
        Assert.False(OnScreen.Hides(world.Find("Verdicts"), world.Find("Gate/Hinge/Arm")), "the board hides the open arm");
        Assert.False(OnScreen.Hides(world.Find("Gate/Card"), world.Find("Gate/Hinge/Arm")), "the gate's card hides the open arm");
    }

    [Fact]
    public void EachClauseSaysOnScreenWhatItChose()
    {
        using TestWorld world = TestWorld.OfSample("control-desk");
        world.Step(2);
        world.Feed.MoveTo(new Vector2(640, 100));

        (string, string) AloneAndWhileHolding(Key key, Key held, string verdict)
        {
            world.Tap(key);
            string alone = world.TextOf(verdict);
            world.Feed.Press(held);
            world.Tap(key);
            world.Feed.Release(held);
            return (alone, world.TextOf(verdict));
        }

        Assert.Equal(
            ("C: Shift is not held, so orange", "C: Shift is held, so blue"),
            AloneAndWhileHolding(Key.C, Key.LeftShift, "Verdicts/Shift"));
        Assert.True(world.Find<Renderer>("Block/Paint/Look").Material!.color.B > 0.8f);
        Assert.Equal(
            ("V: the left button is up, so red", "V: the left button is down, so green"),
            AloneAndWhileHolding(Key.V, Key.MouseLeft, "Verdicts/Mouse"));

        // The collection expression runs all four taps here, in order. Only the last word of each
        // verdict is compared, so a text ending in "no" counts as "no".
        string[] said = [.. Enumerable.Range(0, 4).Select(_ =>
        {
            world.Tap(Key.F);
            return world.TextOf("Verdicts/Pattern");
        })];
        Assert.Equal(["yes", "yes", "no", "yes"], said.Select(text => text.Split(' ')[^1]));

        world.ClickOn("Ring");
        Assert.Equal("Bell: the first clause is off, the second ran", world.TextOf("Verdicts/Simple"));
        world.Run(1);
        world.Find<Label>("Verdicts/Simple").text = "";
        world.Tap(Key.I);
        world.Run(0.1);
        Assert.Equal("Bell: the first clause is off, the second ran", world.TextOf("Verdicts/Simple"));
        Assert.InRange(Quaternion.Angle(Quaternion.Identity, world.Find("Bell/Cup").Transform.Rotation), 5, 30);

        world.Feed.MoveTo(world.Find<Box>("Side/Hover").ScreenCentre);
        world.Step(2);
        Assert.Equal("The pointer is on me", world.TextOf("Side/Hover"));
        world.Feed.MoveTo(new Vector2(640, 100));
        world.Step(2);
        Assert.Equal("The pointer has left me", world.TextOf("Side/Hover"));
    }

    [Theory]
    [InlineData("Signal/Card", "Dial")]
    [InlineData("Fickle/Card", "Wheel")]
    [InlineData("Bell/Card", "Gate/Hinge/Arm")]
    [InlineData("Block/Card", "MouseLamp")]
    public void TheFrontRowsCardsHideNothingBehind(string card, string thing)
    {
        using TestWorld world = TestWorld.OfSample("control-desk");
        world.Step(2);
        Assert.False(OnScreen.Hides(world.Find(card), world.Find(thing)), $"{card} hides {thing}");
    }
}
