namespace Bingo75.Game.Save;

/// <summary>How a round ended, as the round history keeps it.</summary>
public enum RoundOutcome
{
    Won,

    /// <summary>The clock ticked down to nothing.</summary>
    Clock,

    /// <summary>A time penalty took the clock's last seconds.</summary>
    Penalty,

    /// <summary>The balls ran out.</summary>
    Balls,

    /// <summary>Left for the menu by HOME before it was over.</summary>
    Home,

    /// <summary>Lost some other way: the caller asked for a call while it was paused.</summary>
    Other,
}
