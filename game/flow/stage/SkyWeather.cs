/// <summary>One sky of a stage, in high quality.</summary>
public sealed class SkyWeather
{
    public Weather weatherType = null!;
    public int hour;
    public int minute;
}
