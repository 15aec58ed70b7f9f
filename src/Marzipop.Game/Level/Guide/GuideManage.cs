/*
 * Records each highlight in the board's guide slot for its cell, where GuideShade looks for live
 * ones to cut its holes, so filling or emptying a slot also changes what the shade uncovers.
 */
using Marzipop.Board;
using Marzipop.Framework;

namespace Marzipop.Game.Level.Guide;

/// <summary>Places the tutorial's cell highlights on the board, from the pool, and takes them all away again.</summary>
public sealed class GuideManage : Singleton<GuideManage>
{
    public const string HighlightPath = "GameScene/GameObj/GuidMaskObj";

    /// <summary>The highlight placed last.</summary>
    public Node? ObjTmp { get; private set; }

    public void GuidInstantiate(int row, int col)
    {
        if (GameManage.Instance is not { } board)
            return;
        var highlight = GameObjectManager.GetPoolObject(HighlightPath);
        highlight.Node.SetParent(board.GuideObjParent, keepWorldPosition: false);
        highlight.Node.LocalPosition = GameManage.GetPositionByRowCol(row, col);
        ObjTmp = highlight.Node;
        board.SetGuid(row, col, highlight);
    }

    public void DelGuidObj()
    {
        if (GameManage.Instance is not { } board)
            return;
        foreach (var (row, col) in GameManage.Cells())
            if (board.GetGuid(row, col) is { } highlight)
            {
                // A highlight that is no longer alive is not handed back to the pool, but its slot
                // is emptied all the same.
                if (highlight.Alive)
                    GameObjectManager.DestroyPoolObject(highlight);
                board.SetGuid(row, col, null);
            }
    }

    public void InitGuid() { }
}
