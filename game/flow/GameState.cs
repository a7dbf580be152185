public enum GameState
{
    /// <summary>A stage plays behind the menus, with its end test off.</summary>
    Main,

    /// <summary>A stage is being fought.</summary>
    Stage,

    /// <summary>A stage is being closed.</summary>
    Result,
}
