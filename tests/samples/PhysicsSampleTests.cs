/*
 * Blasts the crates of the physics sample, restacks them and compares their places with those they
 * had settled into after the first second. The second round shows that a restacked pile can be
 * blasted and stacked again.
 */
namespace Kiln.Tests;

public class PhysicsSampleTests
{
    [Fact]
    public void ABlastIsSeenAndThrowsTheCratesAndRStacksThemAgainAsOften()
    {
        using TestWorld world = TestWorld.OfSample("physics");
        world.Run(1);
        Vector3[] stacked = Crates(world);

        for (int round = 0; round < 2; round++)
        {
            // Counted anew each round, since emitters of an earlier blast may still be there.
            int fires = Scenes.FindComponents<ParticleEmitter>().Count;
            world.Tap(Key.B);
            Assert.True(Scenes.FindComponents<ParticleEmitter>().Count > fires, "The blast is seen");
            world.Run(2);
            Assert.Contains(Crates(world).Zip(stacked), pair => Vector3.Distance(pair.First, pair.Second) > 1);

            world.Tap(Key.R);
            world.Run(1);
            Assert.All(Crates(world).Zip(stacked), pair => Near.Equal(pair.Second, pair.First, 0.05f));
        }
    }

    /// <summary>
    /// Looks the crates up by number on each call, so pairs made with Zip always compare the same
    /// crate.
    /// </summary>
    static Vector3[] Crates(TestWorld world) =>
        [.. Enumerable.Range(1, 6).Select(n => Scenes.FindNamed($"Crate{n}")!.Transform.Position)];
}
