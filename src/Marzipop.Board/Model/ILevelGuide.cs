namespace Marzipop.Board;

/// <summary>What the board asks of the level's tutorial; the game connects it with the level screen.</summary>
public interface ILevelGuide
{
    /// <summary>A tutorial step is running: no stalemate check and no hint.</summary>
    bool isGuide { get; }

    /// <summary>Loads the tutorial of the level being played.</summary>
    void InitGuidData();

    /// <summary>Whether the swap input may pick the piece of a cell now.</summary>
    bool GridCanMove(int row, int col);

    /// <summary>An accepted swap.</summary>
    void CandyChange();

    /// <summary>Starts the tutorial, or without one the level's bonus candies.</summary>
    void InitGuid();
}
