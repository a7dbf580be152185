namespace Kiln.Tools;

/// <summary>How one stage went.</summary>
/// <param name="Wave">The names of the aircraft's templates, in order.</param>
/// <param name="Seconds">Game time until the stage was decided.</param>
/// <param name="Crashes">Aircraft lost to nobody.</param>
/// <param name="Errors">How many were logged.</param>
sealed record StageReport(
    int Stage, string[] Wave, bool Won, double Seconds, int Kills, int Crashes, int Shots, int Hits,
    int Reward, int Errors)
{
    /// <summary>Whether time ran out before the stage was decided.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public bool Stalled { get; init; }
}
