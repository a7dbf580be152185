/*
 * Taps B in bursts of one, two and three on the picture sample, and checks that the sign's slant
 * ends fully on or off and that one more tap turns it over.
 */
namespace Kiln.Tests;

public class PictureSampleTests
{
    [Fact]
    public void BSlantsTheWordAndStandsItUpAgainHoweverQuicklyItIsPressed()
    {
        using TestWorld world = TestWorld.OfSample("picture");
        world.Step(2);
        SkinnedMeshRenderer skin = world.Find("Sign").GetAllInChildren<SkinnedMeshRenderer>()[0];
        int slant = skin.mesh!.FindBlendShape("Slant");

        for (int presses = 1; presses <= 3; presses++)
        {
            for (int press = 0; press < presses; press++) world.Tap(Key.B);
            world.Run(0.7);
            float weight = skin.GetBlendWeight(slant);
            // Which end it rests at is left open. A blend stopped halfway, say at 0.4, fails, and
            // the next tap must then lead to the opposite end.
            Assert.True(weight is 0 or 1, $"{weight} after {presses} presses");

            world.Tap(Key.B);
            world.Run(0.7);
            Assert.Equal(1 - weight, skin.GetBlendWeight(slant));
        }
    }
}
