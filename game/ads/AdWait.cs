/// <summary>The polling that both advert managers do: steps of game time, against limits of the wall clock.</summary>
static class AdWait
{
    public static Delay Step => Delay.Milliseconds(100);

    /// <returns>Whether the condition came true before more than <paramref name="seconds"/> had passed.</returns>
    public static async Task<bool> Until(Func<bool> condition, double start, double seconds)
    {
        while (Clock.Wall - start <= seconds)
        {
            if (condition()) return true;
            await Step;
        }
        return false;
    }
}
