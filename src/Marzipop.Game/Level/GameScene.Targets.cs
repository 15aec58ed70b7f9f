using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Level;

// The level's target: its icon and counter, the board scans that count it, and the test that it is met. A piece
// counts on the counter when its flight lands, and the win starts at the landing that makes the count.
public partial class GameScene
{
    /// <summary>The piece key of the pieces to free in a type-3 level.</summary>
    const string JellyPieceKey = "J";

    void InitTarget(int type)
    {
        if (type is < 1 or > 8)
        {
            // A level of no known target type shows no target at all, rather than the first type's icon and a 0.
            targetIcon.Node.SetActive(false);
            targetNum.Node.SetActive(false);
            return;
        }
        targetIcon.Path = TargetIcon(type);
        iTargetMoveNum = 0;
        switch (type)
        {
            case 1:
                iTargetMaxCount = CandyManage.Instance.iCandyNum;
                break;
            case 2 or 3:
                iTargetCount = 0;
                iTargetMaxCount = type == 2 ? GetTarget2Count() : GetTarget3Count();
                break;
            default:
                target = LevelManage.Instance.target;
                iTargetNum = 0;
                iTargetCount = 0;
                iTargetMaxCount = target.value;
                if (GameManage.Instance is { } board)
                    board.sCreateTargetKey = target.key;
                break;
        }
        RefreshTarget(type, true);
    }

    /// <summary>The icon of a target type; a level that asks for a piece shows that piece.</summary>
    string TargetIcon(int type) => type is 4 or 5 && FlightSprite(LevelManage.Instance.target.key) is { } piece
        ? piece
        : "Target/target_" + Number(type);

    public void RefreshTarget1(bool isInit) => RefreshTarget(1, isInit);
    public void RefreshTarget2(bool isInit) => RefreshTarget(2, isInit);
    public void RefreshTarget3(bool isInit) => RefreshTarget(3, isInit);
    public void RefreshTarget4(bool isInit) => RefreshTarget(4, isInit);
    public void RefreshTarget5(bool isInit) => RefreshTarget(5, isInit);
    public void RefreshTarget6(bool isInit) => RefreshTarget(6, isInit);
    public void RefreshTarget7(bool isInit) => RefreshTarget(7, isInit);
    public void RefreshTarget8(bool isInit) => RefreshTarget(8, isInit);

    void RefreshTarget(int type, bool isInit)
    {
        if (LevelManage.Instance.iLevelType != type)
            return;
        if (!isInit)
            PlaySound(AudioKey.target_reach);
        bool met;
        if (type == 1)
        {
            var covered = GetTarget1Count();
            UpTargetNum(CandyManage.Instance.iCandyNum - covered);
            met = covered >= CandyManage.Instance.iCandyNum;
        }
        else if (type is 2 or 3)
        {
            var outstanding = (type == 2 ? GetTarget2Count() : GetTarget3Count()) + iTargetMoveNum;
            UpTargetNum(outstanding);
            met = outstanding <= 0;
        }
        else
        {
            var landed = iTargetNum - iTargetMoveNum;
            UpTargetNum(iTargetMaxCount - landed);
            met = landed >= iTargetMaxCount;
            if (!met && type == 4 && GetTarget4Count() <= 0 && GameManage.Instance is { } board)
                board.iCreateTarget4Num = 1;
        }
        if (EffectManage.Instance is { } effects)
        {
            effects.PlayScale(targetNum.Node);
            effects.PlayScale(targetIcon.Node);
        }
        if (met)
            StartWin();
    }

    /// <summary>Shows the number still to collect; once nothing is left the counter is hidden and a check takes its place.</summary>
    public void UpTargetNum(int num)
    {
        targetNum.Text = Number(num);
        targetNum.Node.SetActive(num > 0);
        targetMet?.SetActive(num <= 0);
    }

    /// <summary>Cells that hold an under-layer piece.</summary>
    public int GetTarget1Count() => iTargetCount = Count((board, row, col) => board.GetDown(row, col) is not null);

    /// <summary>Collect objects still on the board, each counted once at its anchor.</summary>
    public int GetTarget2Count()
    {
        var seen = new HashSet<Collect>();
        Count((board, row, col) => board.GetCollect(row, col) is { } collect && seen.Add(collect));
        return iTargetCount = seen.Count;
    }

    public int GetTarget3Count() => iTargetCount = Count((board, row, col) => board.GetCandy(row, col) is { key: JellyPieceKey });

    public int GetTarget4Count()
    {
        var key = GameManage.Instance?.sCreateTargetKey ?? "";
        return iTargetCount = Count((board, row, col) => board.GetCandy(row, col) is { } candy && candy.key == key);
    }

    static int Count(Func<GameManage, int, int, bool> test)
    {
        if (GameManage.Instance is not { } board)
            return 0;
        var count = 0;
        for (var row = 0; row < DataManage.GribHeight; row++)
            for (var col = 0; col < DataManage.GribWidth; col++)
                if (test(board, row, col))
                    count++;
        return count;
    }

    /// <summary>The target is met now: the board takes no swap and the lose flow does not start.</summary>
    public bool GetGameWinByChange() => LevelManage.Instance.iLevelType switch
    {
        1 => GetTarget1Count() >= CandyManage.Instance.iCandyNum,
        2 => GetTarget2Count() == 0,
        3 => GetTarget3Count() == 0,
        >= 4 and <= 8 => iTargetNum >= iTargetMaxCount,
        _ => false,
    };

    /// <summary>Fish still wanted by the board's spawns: those neither landed nor flying.</summary>
    public int GetTarget7Num() => iTargetMaxCount - iTargetNum - iTargetMoveNum;
}
