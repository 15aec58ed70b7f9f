namespace Marzipop.Tools.Play;

public enum Outcome
{
    /// <summary>The win window came.</summary>
    Win,

    /// <summary>The moves ran out and the game offered more.</summary>
    Loss,

    /// <summary>The board came to rest with moves left and no swap to make.</summary>
    NoMove,

    /// <summary>The board did not come to rest, or no result came, in time.</summary>
    Hang,

    /// <summary>The game logged an error.</summary>
    Error,

    /// <summary>The level's file could not be read; nothing was played.</summary>
    BadFile,
}

/// <summary>How one play ended, with the stars of a win and the game time it took.</summary>
/// <remarks><paramref name="Saved"/>: the win is in the player's records, the level passed. <paramref name="Score"/>: the
/// score the stars were read from.</remarks>
public sealed record PlayResult(PlayJob Job, Outcome Outcome, int Stars, int Moves, double GameSeconds, string Detail = "", bool Saved = false, int Score = 0, int Spent = -1);
