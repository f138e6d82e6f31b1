internal enum PlayerGait
{
    NoPlayer,
    NoCharacter,
    Idle,
    Moving,
}

internal static class PlayerGaits
{
    /// <summary>
    /// Whether the player is steering, which tells whether one of the fingers is on the movement stick.
    /// </summary>
    public static PlayerGait Current =>
        PlayerRef.Object is not { } player ? PlayerGait.NoPlayer
        : ComponentCache.Get<Actor>(player) is not { } actor ? PlayerGait.NoCharacter
        : actor.PlayerInput.InputDirection.IsNearZero ? PlayerGait.Idle
        : PlayerGait.Moving;
}
