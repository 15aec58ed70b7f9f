/*
 * Runs whole levels on tiny drawn boards to follow a target from the moment it is collected to the
 * win. LevelPlay builds the play screen, and Until advances it until a condition holds or a time
 * limit passes. A collected piece first raises the count of pieces in flight; the top bar changes
 * when the flight lands, and the win comes shortly after. Other tests cover a target met at the
 * start, the intro's card, an unknown target type and a source hit again after it was counted.
 */
using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Level;
using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Tests.Level;

public class TargetTests
{
    /// <summary>Hits a piece as a match would.</summary>
    static void Hit(int row, int col)
    {
        // The piece is marked as waiting for removal before its removal is run, as in a match. The
        // cell must hold a piece, or this throws.
        var piece = GameManage.Instance!.GetCandy(row, col)!;
        piece.SetState(CandyState.WaitRemove, false);
        piece.WaitRemove(false, piece.candyType, 0, false);
    }

    /// <summary>Each target type on a small board with one piece to collect, and what collects it.</summary>
    public static TheoryData<int, string, string, int> Levels => new()
    {
        // A collectible with no ice over it goes at the first melt anywhere.
        { 2, "B C~ICE1 B / C=I1 D C", "", 0 },
        // The cherry's last jelly goes.
        { 3, "B C B / J+A1 D C", "", 0 },
        // The target piece reaches the collect line.
        { 4, "B C D / C D B / D A C", "A", 1 },
        { 5, "B C D / C D B / D A C", "A", 0 },
        { 6, "B C D / C D B / D B C", "CM", 0 },
        { 7, "B C D / C D B / YU1 B C", "YU1", 0 },
        { 8, "B C D / C D B / MB B C", "MB", 0 },
    };

    static void Collect(int type, LevelPlay play)
    {
        // Row 0 is the last row of the drawing, so (0, 1) in "B C D / C D B / D A C" is the A.
        var board = GameManage.Instance!;
        switch (type)
        {
            case 2:
                // The hit lands on the iced candy at the top, not on the collectible at (0, 0),
                // which has to go because of a melt elsewhere.
                Hit(1, 1);
                break;
            case 3:
                // Takes the jelly off the cherry's cell directly, without a match.
                board.GetTop(0, 0)!.Remove();
                break;
            case 4:
                // The check is called for a piece already standing on the collect line, so no fall
                // has to be played out.
                play.Scene.CheckRemoveTarget4(board.GetCandy(0, 1)!);
                break;
            case 6:
                // A bare node at the cell's position is enough, since the flight starts from a
                // node and not from a board piece.
                play.Scene.RemoveTarget6(new Node("strawberry", board.CandyObjParent) { LocalPosition = GameManage.GetPositionByRowCol(0, 1) });
                break;
            case 8:
                Hit(0, 0);
                break;
            default:
                // Types 5 and 7 both end here; the drawing for 7 has its piece in column 0, the
                // one for 5 in column 1.
                Hit(0, type == 7 ? 0 : 1);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_collected_piece_flies_to_the_icon_counts_as_it_lands_and_the_last_one_starts_the_win(int type, string drawing, string key, int collectRow)
    {
        // Rows without a key of their own fall back to "A", and the count is 1 so that a single
        // piece decides the level.
        using var play = new LevelPlay(drawing, type, key.Length > 0 ? key : "A", 1, spawns: "B C D", collectRow: collectRow);
        play.Until(() => CandyGameManage.InstanceManage is { isInitGame: true }, 8, "play to start");
        var scene = play.Scene;
        Assert.Equal("1", scene.targetNum.Text);
        Assert.True(scene.targetNum.Node.ActiveSelf);
        Assert.False(scene.targetMet!.ActiveSelf);
        Assert.False(scene.GetGameWinByChange());

        Collect(type, play);
        play.Until(() => scene.iTargetMoveNum > 0, 1, "the flight to start");
        // The target already counts as met while the piece is in the air, yet the bar still shows
        // the number until it lands.
        Assert.True(scene.GetGameWinByChange());
        Assert.True(scene.targetNum.Node.ActiveSelf);
        // A piece brought down first sinks into the jam, and flies from it a moment later.
        play.Until(() => scene.TargetMoveParent.Children.Any(c => c.Name == "TargetObj"), 1, "the piece to fly");
        Assert.True(scene.targetNum.Node.ActiveSelf);

        play.Until(() => scene.iTargetMoveNum == 0, 4, "the flight to land");
        Assert.False(scene.targetNum.Node.ActiveSelf);
        Assert.True(scene.targetMet!.ActiveSelf);
        // Landing and winning are separate moments: the tick appears first, and the win follows
        // within 1.3 seconds.
        Assert.False(scene.isWin);
        play.Until(() => scene.isWin, 1.3, "the win");
    }

    [Fact]
    public void A_board_covered_from_the_start_is_won_at_once()
    {
        using var play = new LevelPlay("B~D C~D / C~D B~D", type: 1, spawns: "B C D");
        play.Until(() => play.Scene.isWin, 2, "the win");
        // All four cells start covered, so the goal of 4 is reached with no move made.
        Assert.Equal(4, play.Scene.iTargetMaxCount);
    }

    [Fact]
    public void The_intro_card_shows_the_same_target_icon_and_count_as_the_top_bar()
    {
        using var play = new LevelPlay("B C D / C D B / D B C", 5, "C", 3, spawns: "B C D");
        play.Until(() => UIManager.GetUI(nameof(ReadyGoWindow)) is ReadyGoWindow { iconImg.Node.ActiveSelf: true }, 2, "the intro's card");
        var card = (ReadyGoWindow)UIManager.GetUI(nameof(ReadyGoWindow))!;
        Assert.NotNull(card.iconImg.Sprite);
        // Comparing the sprite object itself shows that the card and the bar use one icon, not two
        // that look alike.
        Assert.Same(play.Scene.targetIcon.Sprite, card.iconImg.Sprite);
        Assert.Equal("x3", card.countText.Text);
    }

    [Fact]
    public void A_level_of_an_unknown_target_type_shows_no_target_and_is_never_won_by_one()
    {
        using var play = new LevelPlay("B C D / C D B / D B C", type: 9, spawns: "B C D");
        play.Until(() => CandyGameManage.InstanceManage is { isInitGame: true }, 8, "play to start");
        var scene = play.Scene;
        Assert.False(scene.targetIcon.Node.ActiveSelf);
        Assert.False(scene.targetNum.Node.ActiveSelf);
        Assert.False(scene.targetMet!.ActiveSelf);
        // With no target to count, nothing collected out of nothing must not be taken for a win.
        Assert.False(scene.GetGameWinByChange());
        Assert.False(scene.winStarted);
    }

    [Fact]
    public void A_bread_maker_hit_once_its_bread_is_counted_bakes_no_more()
    {
        using var play = new LevelPlay("B C D / C D B / MB B C", 8, "MB", 1, spawns: "B C D");
        play.Until(() => CandyGameManage.InstanceManage is { isInitGame: true }, 8, "play to start");
        var scene = play.Scene;
        Hit(0, 0);
        play.Until(() => scene.iTargetNum == 1, 1, "the bread to be counted");
        // The second check comes with no frame in between, so the first bread is still flying.
        // Both counters must stay at 1, or one level's goal would be overrun by the same maker.
        scene.CheckRemoveTarget8((CandyObj)GameManage.Instance!.GetCandy(0, 0)!);
        Assert.Equal(1, scene.iTargetNum);
        Assert.Equal(1, scene.iTargetMoveNum);
    }
}
