namespace Kiln.Stats;

/// <summary>Fires when a number differs from what it was at the last notification, whatever that was about.</summary>
public abstract class ValueIgniter : StatsIgniter
{
    Func<float> read = () => 0;
    float value;

    protected void Watch(Func<float> number) => (read, value) = (number, number());

    protected void Compare(Stats.EventArgs change)
    {
        // Noted before firing, for the trigger may change the number again.
        (float before, value) = (value, read());
        bool fires = detect switch
        {
            Detection.OnIncrease => value > before,
            Detection.OnDecrease => value < before,
            _ => !Maths.Approximately(value, before),
        };
        if (fires) Fire();
    }
}
