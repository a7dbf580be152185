/*
 * Checks that static state does not carry over from one test world to the next, first by playing
 * the same seeded world twice and then by searching the static fields by reflection.
 */
using System.Collections;
using System.Reflection;

namespace Kiln.Tests;

public class StaticsTests
{
    static int lives = 3;

    [Fact]
    public void EachWorldStartsAfreshAndItsSeedFixesItsChance()
    {
        static (int, int, int, float) Play()
        {
            using var world = new TestWorld(new WorldSettings { Seed = 5 });
            world.Step();
            return (--lives, ++Counted.Count, Clock.Frame, Dice.Value);
        }
        // Play changes both counters, so the tuples match only if the second world finds them back
        // where the first did: lives at 3 and Count at 0 give 2 and 1 both times.
        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void NoReadOnlyStaticHoldsACollectionThatCouldOutliveItsWorld()
    {
        static bool CanGrow(FieldInfo field) =>
            field.FieldType.Namespace == "System.Collections.Generic" && field.FieldType is { IsClass: true }
            && field.FieldType.IsAssignableTo(typeof(IEnumerable));

        Assert.Empty(Statics.Fields
            .Where(field => field.IsInitOnly && CanGrow(field) && field.DeclaringType!.Assembly != GetType().Assembly)
            .Select(field =>
                $"{field.DeclaringType}.{field.Name}: make it on first use, freeze it, or mark it [ProcessWide]"));
    }

    class Counter<T>
    {
        public static int Count { get; set; }
    }

    sealed class Counted : Counter<Counted>;
}
