using System.Globalization;
using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Level.Presentation;
using Marzipop.Game.Level.Props;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Level;

// The win: a short wait, the won flag and the overlay, the board settling, the bonus time that turns the moves
// left into striped candies and fires every special, then the stars and the result window.
public partial class GameScene
{
    const double WinDelay = 1.2;
    const int PointsPerMove = 3120, PointsPerSpecialLeft = 120;
    const double MoveStep = 0.05, SpecialStep = 0.1, SettlePoll = 0.2, ClearPoll = 0.1;

    /// <summary>The flash where a converted move turns a candy striped.</summary>
    public const string ChangeSkillByWinPath = "GameScene/ChangeSkillByWin/ChangeSkillByWin";

    /// <summary>The win sequence has been started; it runs once per level, however many landings meet the target after.</summary>
    public bool winStarted { get; private set; }

    void StartWin()
    {
        if (winStarted)
            return;
        winStarted = true;
        StartRoutine(GameWin());
    }

    IEnumerator<Wait> GameWin()
    {
        yield return Seconds(WinDelay);
        isWin = true;
        UIManager.OpenUIWindow(nameof(TipWinWindow));
        var key = "completeLevel" + UserData.Instance.GetUserSelectLevel().ToString(CultureInfo.InvariantCulture);
        // The analytics event itself is empty; only its once-per-level mark is kept.
        if (RecordManager.GetBoolRecord("UserData", key, true))
            RecordManager.SaveRecord("UserData", key, false);
    }

    /// <summary>The overlay has gone: the board settles, then the bonus time.</summary>
    public void TipWinEnd()
    {
        StartRoutine(CheckCandyNone());
        GameSceneRole.Instance?.PlayAnim("succeed", "static");
    }

    IEnumerator<Wait> CheckCandyNone()
    {
        try
        {
            LevelStore.Current.ShowInterstitial(LevelVideos.InterstitialWin);
        }
        catch (Exception exception)
        {
            Runtime.Log.Exception("Exception AdsSdkMgr.Instance.ShowInterstitial ", exception);
        }
        yield return Seconds(0.1);
        while (true)
        {
            // The turn loop's match sweep has stopped with the won flag: a piece marked since, as by a hammer swung
            // just before it, is fired here, or the board would never come to rest.
            RemoveManage.Instance.WinCheckRemove();
            DropManage.Instance.FallingObject();
            RemoveManage.Instance.ChckShakeRemove();
            if (GameManage.Instance is not { } board || board.CheckNone(false))
                break;
            yield return Seconds(SettlePoll);
        }
        StartRoutine(FlyTarget());
    }

    IEnumerator<Wait> FlyTarget()
    {
        WinContinueBtn?.Show();
        iAliyunUseMoveNum = iAliyunMoveNum + BoughtMoves * buyMoveNum - iMoveNum;
        while (iMoveNum > 0)
        {
            iMoveNum--;
            moveText.Text = Number(iMoveNum);
            AddScore(SkillType.None, PointsPerMove);
            FlyTarget2();
            if (clickWinContinue)
            {
                if (iMoveNum > 0)
                    AddScore(SkillType.None, PointsPerMove * iMoveNum);
                PlayWin();
                yield break;
            }
            yield return Seconds(MoveStep);
        }
        foreach (var pass in new Func<Candy, bool>[]
        {
            c => c.nowSkillType == SkillType.SkillH,
            c => c.nowSkillType == SkillType.SkillV,
            c => c.nowSkillType != SkillType.None,
        })
            for (var row = 0; row < DataManage.GribHeight; row++)
                for (var col = 0; col < DataManage.GribWidth; col++)
                {
                    if (clickWinContinue)
                    {
                        PlayWin();
                        yield break;
                    }
                    if (GameManage.Instance?.GetCandy(row, col) is not { } candy || !pass(candy))
                        continue;
                    candy.SetState(CandyState.WaitRemove, true);
                    RemoveManage.Instance.CheckRemove();
                    Settle();
                    yield return Seconds(SpecialStep);
                }
        Settle();
        yield return Seconds(MoveStep);
        var clear = false;
        while (true)
        {
            if (clear || clickWinContinue)
            {
                PlayWin();
                yield break;
            }
            RemoveManage.Instance.WinCheckRemove();
            Settle();
            clear = true;
            foreach (var candy in Candies())
            {
                var idle = candy.state == CandyState.None && candy.moveState == CandyMoveState.None;
                if (idle && candy.nowSkillType != SkillType.None)
                {
                    candy.isLock = false;
                    candy.SetState(CandyState.WaitRemove, true);
                }
                if (!idle || candy.nowSkillType != SkillType.None)
                    clear = false;
            }
            isWinEnd = true;
            yield return Seconds(ClearPoll);
        }
    }

    static void Settle()
    {
        DropManage.Instance.FallingObject();
        RemoveManage.Instance.ChckShakeRemove();
    }

    static IEnumerable<Candy> Candies()
    {
        if (GameManage.Instance is not { } board)
            yield break;
        for (var row = 0; row < DataManage.GribHeight; row++)
            for (var col = 0; col < DataManage.GribWidth; col++)
                if (board.GetCandy(row, col) is { } candy)
                    yield return candy;
    }

    /// <summary>One converted move: a random plain candy turns striped under a flash.</summary>
    public void FlyTarget2()
    {
        if (GetWinRandomCandy() is not { } candy)
            return;
        var flash = GameObjectManager.CreateGameObject(ChangeSkillByWinPath, TargetMoveParent);
        flash.LocalScale = new(1, 0.1f, 1);
        if (ScreenPointOf(candy.Node.Position) is { } at)
            flash.Rect!.AnchoredPosition = ScreenSpace.ToLocal(TargetMoveParent, at);
        TweenShortcuts.DelayedCall(0.8f, flash.Destroy, flash);
        candy.ChangeToSkill(Chance.Rules.Range(0, 100) < 50 ? SkillType.SkillH : SkillType.SkillV, false, false);
    }

    /// <summary>A plain idle candy not yet chosen in this bonus time, marked as chosen; none when there is none.</summary>
    public Candy? GetWinRandomCandy()
    {
        randomCandyList.Clear();
        foreach (var candy in Candies())
            if (!candy.isWinRandomCandy && candy.nowSkillType == SkillType.None && candy.GetIsNone() && candy.candyType is >= 0 and <= Candy.LastColour)
                randomCandyList.Add(candy);
        if (randomCandyList.Count == 0)
            return null;
        tempCandy = randomCandyList[Chance.Rules.Range(0, randomCandyList.Count)];
        tempCandy.isWinRandomCandy = true;
        return tempCandy;
    }

    /// <summary>The end of the bonus time: specials left score, the stars are set from the score, and the result opens.</summary>
    public void PlayWin()
    {
        foreach (var candy in Candies())
            if (candy.nowSkillType != SkillType.None)
                AddScore(SkillType.None, PointsPerSpecialLeft);
        WinContinueBtn?.Hide();
        var level = LevelManage.Instance;
        var user = UserData.Instance;
        if (toScore > level.levelMasteryScore3)
            user.nowStar = 3;
        else if (toScore > level.levelMasteryScore2)
            user.nowStar = 2;
        else if (toScore > level.levelMasteryScore1)
            user.nowStar = 1;
        UIManager.OpenUIWindow("WinWindow");
    }

    /// <summary>The skip button of the bonus time: the board stops, and the result follows at the next step.</summary>
    public void WinContinue()
    {
        clickWinContinue = true;
        WinContinueBtn?.Hide();
        GameSceneProp.Instance?.SetDebug(false);
    }

    public bool GetGameWin() => isWin;

    public bool GetGameWinEnd() => isWinEnd;

    /// <summary>The developer panel's win: the sequence at once, as if the target were met.</summary>
    public void OnClickWin()
    {
        StartWin();
        GameSceneProp.Instance?.SetDebug(false);
    }
}
