using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Player;

namespace Marzipop.Game.Level;

// The screen objects that the layout hands the controller, and the level's running state that the board, the
// windows and the log line read. A new controller is made for every attempt, so all of it starts afresh.
public partial class GameScene
{
    /// <summary>Where flying target pieces land, over the target icon.</summary>
    public Node TargetMoveParent { get; set; } = null!;

    /// <summary>The bonus time's skip button; a screen built without it (a booster's or a tutorial's test) has none.</summary>
    public Node? WinContinueBtn { get; set; }

    public Image targetIcon { get; set; } = null!;

    /// <summary>The targets still to collect; the level log line reads the number back.</summary>
    public Label targetNum { get; set; } = null!;

    /// <summary>The check that stands in the counter's place once the target is met, so the icon is not left bare.</summary>
    public Node? targetMet { get; set; }

    public Label moveText { get; set; } = null!;

    /// <summary>The top bar, placed at the start below the screen's top edge.</summary>
    public Node top { get; set; } = null!;

    public Image scoreProgress { get; set; } = null!;

    public Node scoreStar1 { get; set; } = null!;
    public Node scoreStar2 { get; set; } = null!;
    public Node scoreStar3 { get; set; } = null!;

    /// <summary>The lit glow of each star marker, shown once its star is reached.</summary>
    public Node scoreStar1_1 { get; set; } = null!;
    public Node scoreStar2_1 { get; set; } = null!;
    public Node scoreStar3_1 { get; set; } = null!;

    /// <summary>The target group of the top bar, with a canvas of its own that the tutorial raises over its mask.</summary>
    public Canvas targetParent { get; set; } = null!;

    public int nowScore { get; set; }
    public int toScore { get; set; }

    public bool isWin { get; private set; }
    public bool isWinEnd { get; private set; }

    /// <summary>Target pieces now flying to the icon.</summary>
    public int iTargetMoveNum { get; set; }

    public bool clickWinContinue { get; private set; }

    /// <summary>Move purchases in this level, in any currency: they set the next price and its bonus candies.</summary>
    public int buyMoveNum { get; set; }
    public int buyMoveNumByCoin { get; set; }
    public int buyMoveNumByAD { get; set; }

    /// <summary>Unix seconds when the scene started.</summary>
    public int startTime { get; set; }

    /// <summary>Boosters used in this level.</summary>
    public Dictionary<EMProps, int> dicUsePropCount { get; } = [];

    /// <summary>Play has been started (the bonus candies placed).</summary>
    public bool isInit { get; private set; }

    public Candy? tempCandy { get; set; }
    public List<Candy> randomCandyList { get; } = [];

    /// <summary>The moves left as shown.</summary>
    public int iMoveNum { get; set; }

    public int iAliyunMoveNum { get; set; }
    public int iAliyunUseMoveNum { get; set; }

    /// <summary>Development aid: the moves shown are written back into the level once.</summary>
    public bool bSetMoveNum { get; set; }

    public int iTargetMaxCount { get; set; }
    public int iTargetCount { get; set; }
    public int iTargetNum { get; set; }

    public LevelObject target { get; set; }
}
