using Kiln.Core;

namespace Kiln.Tests;

public class StationTests
{
    [Fact]
    public void TheEastWingComesAndGoesBesideTheStation()
    {
        using TestWorld world = TestWorld.OfSample("station");
        world.Step(2);
        world.Tap(Key.O);
        world.Run(0.5);
        Assert.Equal(["station", "annex"], Scenes.All.Select(scene => scene.Name));
        Assert.False(world.Find("Door").IsActiveSelf);
        Assert.NotNull(Scenes.FindNamed("EastWing"));

        world.ClickOn("Close");
        world.Run(0.5);
        Assert.Equal(["station"], Scenes.All.Select(scene => scene.Name));
        Assert.Null(Scenes.FindNamed("EastWing"));
        Assert.True(world.Find("Door").IsActiveSelf);
    }

    [Fact]
    public void TheHighJumpRisesTwiceAsFarAndTheTrainPutsTheTravellerOnTheOtherPlatform()
    {
        using TestWorld world = TestWorld.OfSample("station");
        world.Run(1);
        float Peak(Action jump)
        {
            jump();
            float top = 0;
            for (int frame = 0; frame < 90; frame++)
            {
                world.Step();
                top = MathF.Max(top, world.Find("Traveller").Transform.Position.Y);
            }
            return top;
        }

        float plain = Peak(() => world.Tap(Key.Space));
        float high = Peak(() => world.ClickOn("Jump"));
        Assert.InRange(high, plain * 1.5f, plain * 5);

        world.Tap(Key.T);
        world.Run(1);
        Assert.Equal("terminus", Scenes.Active.Name);
        Near.Equal(new Vector3(-2, 0, 3.2f), world.Find("Traveller").Transform.Position, 0.05f);

        world.ClickOn("Back");
        world.Run(1);
        Assert.Equal("station", Scenes.Active.Name);
        Near.Equal(new Vector3(-2, 0, 3.2f), world.Find("Traveller").Transform.Position, 0.05f);
    }
}
