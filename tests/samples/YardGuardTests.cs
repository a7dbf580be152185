/*
 * Follows the yard's guard through patrol, chase, blows and a saved game, with the hero moved
 * about to provoke him. Each test keeps the guard active through the yard helper, whose
 * constructor would otherwise switch him off. Much of the timing depends on where he is on his
 * round, so the tests mostly wait for a condition with a time limit. Health is read as text, where
 * both the current value and the upper limit carry meaning.
 */
using Kiln.Behavior;
using Kiln.Characters;

namespace Kiln.Tests;

public class YardGuardTests
{
    [Fact]
    public void TheGuardPatrolsGivesChaseLosesSightBehindAWallAndGoesBack()
    {
        using var yard = new Yard(withGuard: true);
        var guard = yard.World.Find<Character>("Guard");
        bool Reaches(string post) => yard.World.RunUntil(
            () => Vector3.Distance(guard.Transform.Position, yard.World.Find(post).Transform.Position) < 0.1f, 12);
        bool Sees() => guard.Require<Perception>().Sight.CanSee(yard.Hero.SceneObject);
        // The posts are awaited in this order, which shows that he walks from one to the other.
        Assert.True(Reaches("EastPost") && Reaches("WestPost"));
        Assert.Equal("Head", PerceptronSight.GetEyes(guard.Require<Perception>()).Name);

        yard.Put(3.6f, 0, 3, yaw: 180);
        Assert.True(Sees());
        Assert.Equal(2, guard.GetCharacterMotion());

        yard.Hold(0.9, Key.S);
        // Pressed without a release, so the hero keeps walking while the wait below runs for as
        // long as it needs.
        yard.World.Feed.Press(Key.A);
        Assert.True(yard.World.RunUntil(() => !Sees(), 1.5));
        // He is still within 7 of the guard when sight is lost, so the wall and not the distance
        // hides him.
        Assert.InRange(Vector3.Distance(guard.Transform.Position, yard.Here), 0, 7);
        yard.Put(0, 0, -8);
        yard.World.Feed.Release(Key.A);
        Assert.True(Reaches("EastPost"));
    }

    [Fact]
    public void BlowsHurtAndBruiseAndALoadResumesInMidBruise()
    {
        using var yard = new Yard(withGuard: true);
        TestWorld world = yard.World;
        yard.Put(8, 0, 6);
        // Each bruise lowers the limit by 5: two make it 90, one 95 and none 100.
        Assert.True(world.RunUntil(() => world.TextOf("Health/Value") == "76/90", 6));
        Assert.Equal(("Bruised", "2"), (world.TextOf("effect/Title"), world.TextOf("effect/Stack")));

        yard.Put(-4, 0, -9);
        // Lets the bruises run partly down before the save, so the load has to bring back their
        // remaining time as well as their number.
        world.Run(4.4);
        world.Tap(Key.O);
        Vector3 saved = yard.Here, guard = world.Find("Guard").Transform.Position;
        yard.Hold(1, Key.D);
        world.Run(8);
        // The bruises are gone before the load, so the 90 that comes after it can only stem from
        // the save.
        Assert.Equal("76/100", world.TextOf("Health/Value"));

        world.Tap(Key.P);
        world.Run(0.2);
        Near.Equal(saved, yard.Here, within: 0.05f);
        // Looser than for the hero, since the guard may walk on during the 0.2 seconds after the
        // load.
        Near.Equal(guard, world.Find("Guard").Transform.Position, within: 0.6f);
        Assert.Equal(("76/90", "2"), (world.TextOf("Health/Value"), world.TextOf("effect/Stack")));
        world.Run(6);
        Assert.Equal(("76/95", "1"), (world.TextOf("Health/Value"), world.TextOf("effect/Stack")));
        world.Run(1);
        Assert.Equal(0, world.Find("Effects").Transform.ChildCount);
        Assert.True(world.RunUntil(() => world.Find("Guard").Transform.Position is { X: < -1.9f, Z: > 7.9f }, 15));
    }

    [Fact]
    public void TheAdventureViewKeepsItsDistanceWhileTheGuardStandsByTheHeroAndStrikes()
    {
        using var yard = new Yard(withGuard: true);
        TestWorld world = yard.World;
        Transform eye = world.Find("Eye").Transform;
        yard.Hold(1.1, Key.D);
        yard.Hold(3, Key.W);
        Assert.True(world.RunUntil(() => world.TextOf("Health/Value") == "52/85", 8));
        Assert.InRange(Vector3.Distance(world.Find("Guard").Transform.Position, yard.Here), 0, 1.6f);
        // Measured from a point 1.3 above his feet. A guard standing within 1.6 of him must not
        // draw the view nearer.
        Assert.InRange(Vector3.Distance(eye.Position, yard.Here + new Vector3(0, 1.3f, 0)), 4.3f, 4.7f);
    }
}
