/*
 * Flies pieces from a button to a hub icon with timed tweens, and ends each flight in the last
 * move's OnComplete, which starts a burst routine on the target. A key also changes the player's
 * data, through a debt taken from FlightLedger; banknotes write nothing. Each flight routine
 * finishes while its last move is still running, so a caller such as InitLevelScene has to allow
 * time for the landing itself.
 */
using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Hub;

// The key flight to the time-limited chest, and the banknotes of a won level to the seed shop.
public sealed partial class LevelSceneFX
{
    public const string KeyPath = "FXPre/UI/fx_ui_yaoshi/fx_ui_yaoshi";
    public const string BanknotePath = "FXPre/UI/fx_ui_chaopiao/fx_ui_chaopiao";
    public const string ChestBurstPath = "FXPre/UI/fx_ui_xianshibaoxiang_boomlizi/fx_ui_xianshibaoxiang_boomlizi";

    public void ShowKeyAnim(Node btn, Node end) => StartRoutine(ShowKeyAnim1(btn, end));

    /// <summary>One key of the time-limited chest, counted when it lands.</summary>
    public IEnumerator<Wait> ShowKeyAnim1(Node btn, Node end)
    {
        // Owed from the start but added only by Pay in the landing callback, so a change that
        // drops or replaces the last move must still pay it.
        var debt = FlightLedger.Current.Owe(UserData.Instance.AddXianshibaoxiangYaoshiNum);
        Sound(AudioKey.ui_key_out);
        var key = Piece(KeyPath, Offset(btn, 0, 0.6f), 0.3f);
        key.ScaleTo(1, 0.3f);
        key.RotateTo(5, 0.3f);
        key.MoveTo(Offset(btn, 0, 2), 0.3f);
        yield return Wait.Seconds(0.7f);
        key.RotateTo(-35, 0.6f);
        yield return Wait.Seconds(0.6f);
        key.MoveTo(Offset(btn, -0.3f, 1.7f), 0.3f).SetEase(Ease.OutQuad);
        yield return Wait.Seconds(0.3f);
        // Distance over 9 serves as seconds, which keeps the speed even: a target twice as far
        // takes twice as long.
        var d = Distance(key, end) / 9;
        key.ScaleTo(0.4f, d).SetEase(Ease.InCubic);
        key.RotateTo(-35, d / 2).SetEase(Ease.InCubic);
        key.MoveTo(end.Position, d).SetEase(Ease.InCubic).OnComplete(() =>
        {
            Sound(AudioKey.ui_key_fly);
            debt.Pay();
            StartRoutine(PlayXianshibaoxiangboomlizi());
            key.ScaleTo(0, 0.01f);
            TweenShortcuts.DelayedCall(2, key.Destroy, key);
        });
    }

    IEnumerator<Wait> PlayXianshibaoxiangboomlizi()
    {
        yield return Wait.Seconds(0.02f);
        if (LevelSceneActivity.Instance is not { } activity)
            yield break;
        var user = UserData.Instance;
        // Runs after the debt is paid, so the count includes this key: if five are needed, the
        // fifth bursts on the open chest and the fourth on the closed one.
        var icon = user.GetXianshibaoxiangYaoshiNum() == user.GetXianshibaoxiangNeedYaoshiNum() ? activity.xianshibaoxiangOpenObj : activity.xianshibaoxiangObj;
        Effect(ChestBurstPath, icon, 1);
        Bounce(icon);
    }

    /// <summary><paramref name="count"/> banknotes, one every 0.15 s; only a show, the farm money was granted with the win.</summary>
    public void ShowChaopiaoAnim(Node btn, Node end, int count)
    {
        for (var i = 0; i < count; i++)
            StartRoutine(ShowChaopAnim(btn, end, i));
    }

    IEnumerator<Wait> ShowChaopAnim(Node btn, Node end, int i)
    {
        yield return Wait.Seconds(0.15f * i);
        Sound(AudioKey.ui_key_out);
        var note = Piece(BanknotePath, btn.Position, 0.5f);
        note.ScaleTo(1, 0.2f);
        note.MoveTo(Offset(btn, 0, 0.1f), 0.2f);
        // The two waits add 0.8 s to the note's start delay, so the last of four begins its final
        // leg at 0.45 + 0.8 = 1.25 s.
        yield return Wait.Seconds(0.5f);
        note.MoveTo(Offset(btn, 0.3f, 1), 0.3f).SetEase(Ease.OutQuad);
        yield return Wait.Seconds(0.3f);
        var d = Distance(note, end) / 9;
        note.ScaleTo(0.4f, d).SetEase(Ease.InCubic);
        note.RotateTo(-35, d / 2).SetEase(Ease.InCubic);
        note.MoveTo(end.Position, d).SetEase(Ease.InCubic).OnComplete(() =>
        {
            Sound(AudioKey.ui_key_fly);
            StartRoutine(PlayChaopiaoboomlizi(end));
            note.ScaleTo(0, 0.01f);
            TweenShortcuts.DelayedCall(2, note.Destroy, note);
        });
    }

    IEnumerator<Wait> PlayChaopiaoboomlizi(Node icon)
    {
        yield return Wait.Seconds(0.02f);
        Effect(ChestBurstPath, icon, 1);
        Bounce(icon);
    }
}
