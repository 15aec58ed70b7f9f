/*
 * Reports a step of a level as a "levellog" line and, on phones, as app-analytics events. LevelLog
 * reads the player, level and screen state, adds score and move details only when the level ends,
 * updates the enter or fail counter, and then calls SendLevelEvents and Finish. LevelMode supplies
 * the mode field. Line and events share the move and time values but take their level numbers from
 * different methods, ThisLevelId and GetCurLevel.
 */
using System.Globalization;
using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Level;
using Marzipop.Player;

namespace Marzipop.Game.Analytics;

public sealed partial class AliyunLog
{
    /// <summary>The longest play a level line reports, in seconds.</summary>
    const int UseTimeCap = 300;

    /// <summary>Moves that one bought offer adds.</summary>
    const int MovesPerOffer = 5;

    /// <summary>A step of the level in play, with the time played and the boosters placed (absent for none).</summary>
    public void LevelLog(EMLevelState state, float usetime, IEnumerable<KeyValuePair<EMProps, int>>? dicUseProp = null)
    {
        var user = UserData.Instance;
        var level = LevelManage.Instance;
        var scene = GameScene.Instance;
        // Retries and entering are not endings: they need no screen and carry none of the result
        // fields.
        var ended = state is EMLevelState.pause_quit_quit or EMLevelState.win or EMLevelState.fail;
        // The end of a level is read off its screen; without one there is nothing to report.
        if (ended && scene is null)
            return;
        var id = ThisLevelId(levelLine: true);
        // The fraction is dropped before the cap applies: 45.9 gives "45" and 312.7 gives "300".
        var time = Math.Min((int)usetime, UseTimeCap).ToString(CultureInfo.InvariantCulture);
        var line = new LogLine("levellog")
            .Add("levelstate", state)
            .Add("thislevelid", id)
            .Add("levelmode", LevelMode(level));
        var attributes = new Dictionary<string, string> { ["state"] = state.ToString() };
        if (ended && scene is not null)
        {
            // Moves left, bought ones included: 20 given, 2 offers bought and 25 used give 20 + 10
            // - 25 = 5.
            var nowMoves = scene.iAliyunMoveNum + MovesPerOffer * scene.buyMoveNum - scene.iAliyunUseMoveNum;
            // The remaining target is read from the on-screen text: "12" out of 30 reports 18
            // collected. Text that is not a whole number counts as 0 left, which reports the full
            // target as collected.
            var left = int.TryParse(scene.targetNum.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var shown) ? shown : 0;
            line.Add("coinplay", scene.buyMoveNumByCoin)
                .Add("adsplay", scene.buyMoveNumByAD)
                .Add("movecount", scene.iAliyunUseMoveNum)
                .Add("nowmovecount", nowMoves)
                .Add("levelmovecount", scene.iAliyunMoveNum)
                .Add("faiseveraltimes", user.GetAliyunFailCount(id))
                .Add("enterseveraltimes", user.GetAliYunEntryCount(id))
                .Add("leveltarget", scene.iTargetMaxCount)
                .Add("collecttarget", scene.iTargetMaxCount - left)
                .Add("onestarscore", level.levelMasteryScore1)
                .Add("twostarscore", level.levelMasteryScore2)
                .Add("threestarscore", level.levelMasteryScore3)
                .Add("score", scene.toScore);
            // The star count is read at this moment, so it must be set before the win is logged.
            if (state == EMLevelState.win)
                line.Add("levelstar", user.nowStar);
            line.Add("usetime", time);
            attributes["coinplay"] = scene.buyMoveNumByCoin.ToString(CultureInfo.InvariantCulture);
            attributes["adsplay"] = scene.buyMoveNumByAD.ToString(CultureInfo.InvariantCulture);
            attributes["movecount"] = scene.iAliyunUseMoveNum.ToString(CultureInfo.InvariantCulture);
            attributes["nowmovecount"] = nowMoves.ToString(CultureInfo.InvariantCulture);
            attributes["levelmovecount"] = scene.iAliyunMoveNum.ToString(CultureInfo.InvariantCulture);
            if (state == EMLevelState.win)
                attributes["levelstar"] = user.nowStar.ToString(CultureInfo.InvariantCulture);
            attributes["usetime"] = time;
        }
        foreach (var (prop, count) in dicUseProp ?? [])
            line.Add("use" + prop, count);
        // Counting comes after the line is filled, so a fail line carries the number of earlier
        // fails, not this one. The key is the line's own id, offset included, which keeps hard
        // level 12 (10012) apart from normal level 12.
        if (state == EMLevelState.enter)
            user.AddAliYunEntryCount(id);
        else if (state == EMLevelState.fail)
            user.AddAliyunFailCount(id);
        if (OnPhone)
            SendLevelEvents(state, attributes);
        Finish(line, propCounts: true);
    }

    /// <summary>
    /// Retries and quitting send only "Level_Event"; enter, win and fail also send a level start,
    /// finish or fail. Level 7 is named "level7" there but "L-00007" in the attributes, which this
    /// method extends in place.
    /// </summary>
    void SendLevelEvents(EMLevelState state, Dictionary<string, string> attributes)
    {
        var events = AppAnalytics.Current;
        var analyticsLevel = GetCurLevel();
        var name = "level" + analyticsLevel.ToString(CultureInfo.InvariantCulture);
        switch (state)
        {
            case EMLevelState.enter:
                events.LevelStart(name);
                break;
            case EMLevelState.win:
                events.LevelFinish(name);
                break;
            case EMLevelState.fail:
                events.LevelFail(name);
                break;
        }
        attributes["level"] = GAGetCurLevel(analyticsLevel);
        events.Event("Level_Event", attributes);
    }

    /// <summary>1 for a hard level, 2 for stage play, 3 for a level eased for a player who wins easily, else 0.</summary>
    static int LevelMode(LevelManage level)
    {
        var user = UserData.Instance;
        // Tested first, so a hard level reports 1 even for a player at MaxLevel.
        if (UserDataDifficult.Instance.isDifficultLevel || LevelManage.GetDifficult(user.GetUserSelectLevel()))
            return 1;
        if (user.GetUserLevel() == UserData.MaxLevel)
            return 2;
        return level.isSutong ? 3 : 0;
    }
}
