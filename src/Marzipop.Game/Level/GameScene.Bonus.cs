using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Presentation;
using Marzipop.Player;

namespace Marzipop.Game.Level;

// Start of play: the pre-level boosters, a rewarded colour bomb and the win streak's candies are put on the board,
// one after another, while the turn loop waits.
public partial class GameScene
{
    /// <summary>Starts play once: the tutorial calls it when there is none, in a hard level, or after its last step.</summary>
    public void InitProp()
    {
        if (isInit)
            return;
        isInit = true;
        if (CandyGameManage.InstanceManage is { } board)
            board.isInitGame = false;
        AliyunLog.Instance.LevelLog(EMLevelState.enter, 0, dicUsePropCount);
        StartRoutine(InitProp1());
    }

    IEnumerator<Wait> InitProp1()
    {
        var board = CandyGameManage.InstanceManage;
        yield return Seconds(0.1);
        DropManage.Instance.FallingObject();
        yield return Seconds(0.1);
        var user = UserData.Instance;
        var any = false;
        (int Id, EMProps Prop)[] chosen = [(1, EMProps.prop1), (2, EMProps.prop2), (3, EMProps.prop3)];
        foreach (var (id, prop) in chosen)
        {
            if (!user.GetSelectProp(id))
                continue;
            any = true;
            var skill = id switch { 1 => Striped(), 2 => SkillType.SkillT, _ => SkillType.SkillC };
            yield return Wait.For(StartRoutine(PlaceSpecial(skill)));
            // A chosen booster is spent even when the board had no candy to take it.
            user.DelUsePropByID(id);
            user.UnSelectProp(id);
            AliyunLog.Instance.PropLog(EMPropsGetLocaltion.none, EMUsePropLocaltion.leveconsume, id, 1, false);
            dicUsePropCount[prop] = 1;
        }
        if (user.playGameAD)
        {
            user.playGameAD = false;
            any = true;
            yield return Wait.For(StartRoutine(PlaceSpecial(SkillType.SkillC)));
        }
        if (!UserDataDifficult.Instance.isDifficultLevel)
        {
            var streak = user.GetNowWinningStreak();
            if (streak > 0)
            {
                any = true;
                yield return Wait.For(StartRoutine(PlaceSpecial(Striped())));
            }
            if (streak > 1)
                yield return Wait.For(StartRoutine(PlaceSpecial(SkillType.SkillF)));
            if (streak > 2)
                yield return Wait.For(StartRoutine(PlaceSpecial(SkillType.SkillC)));
        }
        if (any)
            yield return Seconds(0.6);
        if (board is { Alive: true })
            board.isInitGame = true;
    }

    /// <summary>The rewarded gift: a colour bomb, while the turn loop waits.</summary>
    public void ADSRewardCallBack()
    {
        if (CandyGameManage.InstanceManage is { } board)
            board.isInitGame = false;
        StartRoutine(ADSRewad());
        if (GameSceneFX.Instance?.adsObj is { Alive: true } bubble)
            bubble.Destroy();
    }

    IEnumerator<Wait> ADSRewad()
    {
        yield return Wait.For(StartRoutine(PlaceSpecial(SkillType.SkillC)));
        yield return Seconds(0.6);
        if (CandyGameManage.InstanceManage is { } board)
            board.isInitGame = true;
    }

    /// <summary>Puts a special on a free plain candy with the new-booster flash; <paramref name="placed"/> tells whether one was found.</summary>
    IEnumerator<Wait> PlaceSpecial(SkillType skill, bool[]? placed = null)
    {
        var candy = GameManage.Instance?.GetNoneCandy();
        if (placed is not null)
            placed[0] = candy is not null;
        if (candy is null)
            yield break;
        EffectManage.Instance?.PlayNewPropEff(candy);
        yield return Seconds(0.4);
        if (candy.Alive)
            candy.ChangeToSkill(skill, true, false);
    }

    /// <summary>A striped candy, across or down at even odds.</summary>
    static SkillType Striped() => Chance.Rules.Range(0, 1000) < 500 ? SkillType.SkillH : SkillType.SkillV;
}
