/// <summary>
/// What a crew is doing; AiGroundUnit sets only Idle and Attacking.
/// </summary>
public enum AiState
{
    Idle,
    Approaching,
    Attacking,
    Distancing,
}
