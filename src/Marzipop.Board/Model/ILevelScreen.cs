namespace Marzipop.Board;

/// <summary>
/// What the board asks of the level screen above it. The game's level screen implements it, and the game connects
/// it to the board when the level scene is built; the board itself never names the screen.
/// </summary>
public interface ILevelScreen
{
    /// <summary>Loads the level's tutorial, if it has one.</summary>
    void InitGuidData();

    /// <summary>Builds the level's display (targets, moves, stars) once the board is built.</summary>
    void InitGameUI();

    /// <summary>Adds the score of a match sweep (<see cref="SkillType.None"/>, 0) or of a special made.</summary>
    void AddScore(SkillType skillType, int score);

    /// <summary>Shows the moves left; with <paramref name="isShow"/> it may warn of the last five.</summary>
    void RefreshMove(bool isShow);

    /// <summary>Refreshes the first target's counter.</summary>
    void RefreshTarget1(bool isInit);

    /// <summary>True when the level's target is already met, so swaps are ignored.</summary>
    bool GetGameWinByChange();

    /// <summary>The fish still to collect.</summary>
    int GetTarget7Num();
}
