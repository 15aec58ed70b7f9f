using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Level;

// The score: what each sweep and special is worth, and the bar that rolls up to it and lights the stars.
public partial class GameScene
{
    /// <summary>Points a frame that the shown score rolls up by, during play and once the level is won.</summary>
    const int RollStep = 8, WinRollStep = 500;

    /// <summary>Points of a plain sweep, per cascade step.</summary>
    const int SweepPoints = 30;

    /// <summary>The burst where a star lights.</summary>
    public const string StarBurstPath = "FXPre/UI/fx_huode_xx/fx_huode_xx_lizi";

    public void AddScore(SkillType skillType, int score)
    {
        var cascade = GameManage.Instance?.removeIndex ?? 1;
        toScore += skillType switch
        {
            SkillType.SkillF => 60 * cascade,
            SkillType.SkillH or SkillType.SkillV => 90 * cascade,
            SkillType.SkillT => 120 * cascade,
            SkillType.SkillC => 300 * cascade,
            _ => score != 0 ? score : SweepPoints * cascade,
        };
        UserData.Instance.SetScore(toScore, LevelManage.Instance.levelMasteryScore3);
    }

    void RollScore()
    {
        if (nowScore >= toScore)
            return;
        nowScore = Math.Min(toScore, nowScore + (isWin ? WinRollStep : RollStep));
        var level = LevelManage.Instance;
        scoreProgress.FillAmount = Math.Min(1f, (float)nowScore / level.levelMasteryScore3);
        LightStar(1, level.levelMasteryScore1, scoreStar1_1);
        LightStar(2, level.levelMasteryScore2, scoreStar2_1);
        LightStar(3, level.levelMasteryScore3, scoreStar3_1);
    }

    void LightStar(int star, int threshold, Node glow)
    {
        if (nowScore <= threshold)
            return;
        var user = UserData.Instance;
        user.nowStar = Math.Max(user.nowStar, star);
        if (glow.ActiveSelf)
            return;
        glow.ScaleTo(3.5f, 0.22f);
        glow.ScaleTo(1, 0.2f).SetDelay(0.08f).OnComplete(() =>
        {
            PlaySound(AudioKey.score_star);
            var burst = GameObjectManager.CreateGameObject(StarBurstPath, glow);
            burst.LocalPosition = Vector3.Zero;
            burst.LocalScale = Vector3.One;
            TweenShortcuts.DelayedCall(1, burst.Destroy, burst);
        });
        glow.Show();
    }
}
