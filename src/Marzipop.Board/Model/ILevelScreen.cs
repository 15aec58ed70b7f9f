namespace Marzipop.Board;

/// <summary>
/// What the board asks of the level screen above it: its controller, effects, mascot, booster bar and settings
/// panel. The game's level screen implements it and connects it when the level scene is built; the board itself
/// never names the screen.
/// </summary>
public interface ILevelScreen
{
    /// <summary>The level is won and the bonus time runs.</summary>
    bool isWin { get; }

    /// <summary>The player pressed continue during the bonus time.</summary>
    bool clickWinContinue { get; }

    /// <summary>The level's starting moves, set by the board at level start.</summary>
    int iAliyunMoveNum { get; set; }

    /// <summary>The moves shown on the counter; a screen with no counter of its own shows the level's moves left.</summary>
    int iMoveNum => LevelManage.Instance.iMove;

    /// <summary>A magic ball is firing.</summary>
    bool isUsingMQ { get; set; }

    /// <summary>A booster is armed: the booster bar takes the pointer instead of the swap input.</summary>
    bool selectProp { get; }

    /// <summary>The in-level settings panel is open.</summary>
    bool isShowSetting { get; }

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

    /// <summary>A swap has settled and no move is left.</summary>
    void GameOver();

    void CameraShaker(float magnitude, float roughness, float fadeOutTime);

    void RemoveTarget2(int row, int col, Collect collect);

    void RemoveTarget3(int row, int col, Candy candy);

    void CheckRemoveTarget4(Candy candy);

    void CheckRemoveTarget5(CandyObj candy);

    void RemoveTarget6(Node strawberry);

    void CheckRemoveTarget7(CandyObj candy);

    void CheckRemoveTarget8(CandyObj candy);

    /// <summary>The combo word for a cascade count.</summary>
    void PlayCombo(int combo);

    void PlayADSLibao(float x, float y);

    /// <summary>A named mascot animation.</summary>
    void PlayAnim(string name, string oldName);

    /// <summary>One frame of the armed booster, instead of the swap input.</summary>
    void UseProp();
}
