using Marzipop.Game.Analytics;

namespace Marzipop.Game.Level;

// What the booster bar and the tutorial read and call of the level screen's controller.
public partial class GameScene
{
    /// <summary>The level is won.</summary>
    public bool isWin { get; set; }

    /// <summary>Target pieces still flying to the target display.</summary>
    public int iTargetMoveNum { get; set; }

    /// <summary>Boosters used in this level, for its log line.</summary>
    public Dictionary<EMProps, int> dicUsePropCount { get; } = [];

    /// <summary>The target display, whose canvas a tutorial raises.</summary>
    public Node? targetParent { get; set; }

    /// <summary>The start of play, once per level.</summary>
    public void InitProp() { }
}
