/*
 * Works the workshop sample through a click and a row of keys, and checks what each does to the
 * lamp, the pictures, the press, the lantern and the music box. Components and transforms are
 * mostly fetched once and read again after each key, so a test sees the same objects change.
 * Things that move over time are read at least twice, during or before the movement and after it,
 * to tell a smooth change from a jump.
 */
using Kiln.Core;

namespace Kiln.Tests;

public class WorkshopTests
{
    [Fact]
    public void AClickTurnsTheLampAtOnceAndTheWatcherSmoothly()
    {
        using TestWorld world = TestWorld.OfSample("workshop");
        world.Step(2);
        Vector3 spot = new(4, 0.9f, -1.2f);
        world.Click(SceneCamera.Main!.WorldToScreen(spot).AsVector2());
        Near.Equal(spot, world.Find("Mark").Transform.Position, 0.05f);

        Transform head = world.Find("Lamp/Head").Transform;
        Vector3 flat = spot - head.Position;
        // Dropping the height leaves only the heading to compare, because the lamp's head turns
        // sideways without tilting; the pitch check below holds it to that.
        flat.Y = 0;
        Assert.InRange(Vector3.Angle(head.Forward, flat), 0, 1);
        Assert.Equal(0, head.Euler.X, 0.5f);

        Transform watcher = world.Find("Watcher").Transform;
        // Right after the click the watcher must still be at least 5 degrees off, which a jump to
        // the target would fail. A second later he is within 1 degree.
        Assert.InRange(Vector3.Angle(watcher.Forward, spot - watcher.Position), 5, 180);
        world.Run(1);
        Assert.InRange(Vector3.Angle(watcher.Forward, spot - watcher.Position), 0, 1);
    }

    [Fact]
    public void KeysRelightRepaintAnimateExtendAndPlay()
    {
        using TestWorld world = TestWorld.OfSample("workshop");
        world.Step(2);
        Light beam = world.Find<Light>("Lamp/Head/Bulb");

        world.Tap(Key.Digit2);
        Assert.Equal((4f, 9f), (beam.intensity, beam.range));
        world.Tap(Key.Digit3);
        Assert.True(beam.color.B > beam.color.R);
        world.Tap(Key.L);
        Assert.False(beam.Enabled);
        Assert.Equal("L: the lamp's light was on, so it is off", world.TextOf("Board/Said"));
        world.Tap(Key.L);
        Assert.True(beam.Enabled);

        world.Tap(Key.M);
        Assert.Equal(1, world.Find<Renderer>("Vase/Look").Material!.metallic);
        world.Tap(Key.T);
        Assert.Equal("jet-attacker", world.Find<Renderer>("Easel").Material!.texture!.Name);
        world.Tap(Key.T);
        // Another press of the same key must move on to a different picture.
        Assert.Equal("frigate", world.Find<Renderer>("Easel").Material!.texture!.Name);

        Transform ram = world.Find("Press/Ram").Transform;
        world.Tap(Key.S);
        world.Run(0.15);
        // Catches the ram on its way, between 0.4 and 0.9, before it comes to rest near 1.3.
        Assert.InRange(ram.LocalPosition.Y, 0.4f, 0.9f);
        world.Run(1);
        Assert.InRange(ram.LocalPosition.Y, 1.25f, 1.35f);
        world.Tap(Key.G);
        Transform gauge = world.Find("Press/Gauge").Transform, tip = world.Find("Press/Gauge/Needle/Tip").Transform;
        Vector3 pointing = tip.Position - gauge.Position;
        world.Run(0.3);
        Vector3 swung = tip.Position - gauge.Position;
        // The angle between the needle's two directions, from their dot product over both lengths.
        // It shows a real swing that is not yet too far.
        Assert.InRange(float.RadiansToDegrees(MathF.Acos(Vector3.Dot(pointing, swung) / pointing.Length() / swung.Length())), 10, 120);
        // The tip's movement has no part along the gauge's up axis, to three decimals, so the
        // needle turns about that axis.
        Assert.Equal(0, Vector3.Dot(swung - pointing, gauge.Up), 3);

        world.Tap(Key.A);
        world.Tap(Key.A);
        // A second press must not add another light.
        Assert.Single(world.Find("Lantern").GetAll<Light>());
        Assert.True(world.Find<Renderer>("Lantern/Look").Material!.emission.R > 0.5f, "the lit lantern glows");

        Transform dancer = world.Find("MusicBox/Dancer").Transform;
        Quaternion before = dancer.Rotation;
        world.Tap(Key.P);
        world.Run(1.2);
        Assert.True(world.Find<TimelinePlayer>("MusicBox").IsPlaying);
        Assert.NotEqual(before, dancer.Rotation);
        world.Tap(Key.O);
        world.Run(0.4);
        // Taken 0.4 seconds after O; the dancer must then keep exactly this rotation for 1.5
        // seconds more.
        Quaternion paused = dancer.Rotation;
        world.Run(1.5);
        Assert.Equal(paused, dancer.Rotation);
        world.Tap(Key.I);
        Assert.Equal(0, world.Find<TimelinePlayer>("MusicBox").Time);
    }

    [Fact]
    public void TheMusicBoxsCardLeavesItsDancerInSight()
    {
        using TestWorld world = TestWorld.OfSample("workshop");
        world.Step(2);
        Assert.False(OnScreen.Hides(world.Find("MusicBox/Card"), world.Find("MusicBox/Dancer")));
    }
}
