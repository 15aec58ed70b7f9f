using Marzipop.Board;
using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Level;

// The level screen's members that the windows around a level read and call, declared here only so that the windows
// build before the level screen's own topics arrive; those replace this file.
public partial class GameScene
{
    public int buyMoveNum { get; set; }

    public int buyMoveNumByCoin { get; set; }

    public int buyMoveNumByAD { get; set; }

    public int iMoveNum { get; set; }

    public int iAliyunMoveNum { get; set; }

    public int iAliyunUseMoveNum { get; set; }

    public int toScore { get; set; }

    public int startTime { get; set; }

    public int iTargetCount { get; set; }

    /// <summary>The number of targets still to collect, as the top bar shows it.</summary>
    public Label? targetNum { get; set; }

    public int GetTarget1Count() => iTargetCount;

    public int GetTarget2Count() => iTargetCount;

    public int GetTarget3Count() => iTargetCount;

    public bool GetGameWinByChange() => false;

    public void AddMove()
    {
        LevelManage.Instance.iMove = 5;
        iMoveNum = 5;
        buyMoveNum += 1;
    }

    public void PlayAnim(string name, string oldName) { }

    // The one member here that is not a stand-in: running out of moves is the lose flow's, so the level screen's
    // GameOver is to forward to it.
    public void GameOver() => LevelLoss.GameOver();
}
