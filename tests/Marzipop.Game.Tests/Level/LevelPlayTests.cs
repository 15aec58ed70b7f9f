using Marzipop.Board;
using Marzipop.Game.Level;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Tests.Level;

public class LevelPlayTests
{
    // Row 2 reads A A B; the A above the B completes it when the two are swapped. Nothing else matches, and no A spawns.
    const string ThreeAs = """
        B C D B C /
        C D A C D /
        A A B D B /
        D B C B C /
        C D B C D
        """;

    [Fact]
    public void A_drag_spends_a_move_scores_counts_the_target_and_the_win_runs_to_the_result_window()
    {
        using var play = new LevelPlay(ThreeAs, moves: 10);
        play.Until(() => CandyGameManage.InstanceManage is { isInitGame: true }, 8, "play to start");
        var scene = play.Scene;
        Assert.Equal("10", scene.moveText.Text);
        Assert.Equal("3", scene.targetNum.Text);

        play.Drag((2, 2), (3, 2));
        play.Until(() => scene.iTargetNum == 3, 2, "the three A's to be hit");
        Assert.Equal("9", scene.moveText.Text);
        Assert.True(scene.toScore > 0);
        // A hit counts on the counter only when its flight lands.
        Assert.Equal("3", scene.targetNum.Text);
        Assert.True(scene.iTargetMoveNum > 0);
        Assert.True(scene.GetGameWinByChange());

        play.Until(() => scene.iTargetMoveNum == 0, 3, "the flights to land");
        Assert.False(scene.targetNum.Node.ActiveSelf);
        play.Until(() => scene.isWin, 2, "the won flag");
        Assert.NotNull(UIManager.GetUI(nameof(TipWinWindow)));
        play.Until(() => scene.WinContinueBtn!.ActiveSelf, 8, "the bonus time");
        play.Until(() => UIManager.GetUI(nameof(WinWindow)) is not null, 20, "the result window");
        Assert.Equal("0", scene.moveText.Text);
        Assert.True(scene.toScore > 9 * 3120, $"the score was {scene.toScore}");
        Assert.Equal(3, UserData.Instance.nowStar);
        Assert.False(scene.WinContinueBtn!.ActiveSelf);
    }

    [Fact]
    public void The_skip_button_ends_the_bonus_time_with_the_moves_left_paid_in_points()
    {
        using var play = new LevelPlay(ThreeAs, moves: 30, stars: [20, 60, 500000]);
        play.Until(() => CandyGameManage.InstanceManage is { isInitGame: true }, 8, "play to start");
        var scene = play.Scene;
        play.Drag((2, 2), (3, 2));
        play.Until(() => scene.WinContinueBtn!.ActiveSelf, 12, "the bonus time");
        var before = scene.toScore;
        var movesLeft = scene.iMoveNum;
        play.Tap(scene.WinContinueBtn!);
        play.Until(() => UIManager.GetUI(nameof(WinWindow)) is not null, 2, "the result window");
        Assert.True(scene.clickWinContinue);
        Assert.True(scene.toScore >= before + 3120 * (movesLeft - 1), $"{scene.toScore} after {before} with {movesLeft} moves");
        // The three-star score was not passed, so the result keeps the stars the roll reached.
        Assert.Equal(2, UserData.Instance.nowStar);
    }

    [Fact]
    public void A_piece_marked_to_go_after_the_won_flag_goes_and_the_win_runs_on()
    {
        using var play = new LevelPlay(ThreeAs, moves: 10);
        play.Until(() => CandyGameManage.InstanceManage is { isInitGame: true }, 8, "play to start");
        var scene = play.Scene;
        play.Drag((2, 2), (3, 2));
        play.Until(() => scene.isWin, 6, "the won flag");
        // As a hammer's blow does that was swung in the moment between the target met and the won flag.
        GameManage.Instance!.GetCandy(4, 4)!.SetState(CandyState.WaitRemove, false);
        play.Until(() => UIManager.GetUI(nameof(WinWindow)) is not null, 20, "the result window");
    }
}
