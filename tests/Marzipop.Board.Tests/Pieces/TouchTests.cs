/*
 * Checks how touches select pieces and how a removal passes its hit to the four neighbours. The
 * first two tests fill a real board and ask CandyManage for the swiped neighbour or the touched
 * piece. The last one places HitPiece doubles by hand, which note each hit and stay where they
 * are, so several removals can be tried on one layout.
 */
namespace Marzipop.Board.Tests;

public sealed class TouchTests
{
    const string Board = "X=A X=B X=C / X=D X=E X=A / X=B X=C X=D";

    /// <summary>
    /// The larger axis wins, and a tie such as 45, 45 goes to the vertical one, so it picks row 2
    /// above. The limit is strict and applies to each axis: 40, 0 picks nothing, and neither does
    /// 30, 30, although that swipe is about 42 points long.
    /// </summary>
    [Theory]
    [InlineData(41, -30, 1, 2)]
    [InlineData(-41, 30, 1, 0)]
    [InlineData(45, 45, 2, 1)]
    [InlineData(0, -41, 0, 1)]
    [InlineData(40, 0, null, null)]
    [InlineData(30, 30, null, null)]
    public void A_swipe_of_more_than_40_points_picks_the_neighbour_along_its_main_axis(float dx, float dy, int? row, int? col)
    {
        using var game = new BoardGame();
        game.Fill(Board);
        var centre = game.Board.GetCandy(1, 1)!;
        var start = new Vector2(300, 500);

        var picked = CandyManage.Instance.GetChangeObj(centre, start, start + new Vector2(dx, dy));

        Assert.Equal(row is null ? null : game.Board.GetCandy(row.Value, col!.Value), picked);
        // The distances are stored without sign, even when the swipe is too short to pick a
        // neighbour.
        Assert.Equal((Math.Abs(dx), Math.Abs(dy)), (CandyManage.Instance.xMoveDistance, CandyManage.Instance.yMoveDistance));
    }

    [Fact]
    public void A_touch_finds_the_piece_under_it_through_the_camera()
    {
        using var game = new BoardGame();
        var camera = new Node("Main Camera").Add<Camera>();
        game.Fill(Board);
        var piece = game.Board.GetCandy(2, 0)!;

        // Going from world to screen here makes the touch checker do the reverse, so the test
        // holds for whatever view the camera has.
        var screen = camera.WorldToScreen(piece.Node.Position.AsVector2());

        Assert.Same(piece, CandyManage.Instance.CandyTouchChecker(new Vector3(screen, 0)));
        Assert.Null(CandyManage.Instance.CandyTouchChecker(new Vector3(5, 5, 0)));
    }

    [Fact]
    public void A_removed_piece_hits_its_idle_unlocked_neighbours_but_a_basket_hits_none()
    {
        using var game = new BoardGame(board: new GravityBoard());
        game.Build("X X X / X X X / X X X");
        var board = game.Board;
        var centre = Place(board, 1, 1, "A");
        var up = Place(board, 2, 1, "A");
        var down = Place(board, 0, 1, "B");
        // The lock on this neighbour and the move state on the left one each have to block the hit
        // alone.
        down.isLock = true;
        var left = Place(board, 1, 0, "C");
        left.moveState = CandyMoveState.Move;
        var right = Place(board, 1, 2, "D");

        CandyManage.Instance.CheckRemoveGround(1, 1, SkillType.SkillH);

        Assert.Equal([(true, SkillType.SkillH)], up.Hits);
        Assert.Equal([(true, SkillType.SkillH)], right.Hits);
        Assert.Empty(down.Hits);
        Assert.Empty(left.Hits);
        Assert.Empty(centre.Hits);

        // The flag tells whether a special caused the removal: true for SkillH above, false for
        // None.
        CandyManage.Instance.CheckRemoveGround(1, 1, SkillType.None);
        Assert.Equal((false, SkillType.None), up.Hits[^1]);

        // Only the key changes, so the count staying at 2 shows that the basket key alone stops
        // the hit.
        centre.key = "CM";
        CandyManage.Instance.CheckRemoveGround(1, 1, SkillType.None);
        Assert.Equal(2, up.Hits.Count);
    }

    static HitPiece Place(GameManage board, int row, int col, string key)
    {
        var piece = new Node("piece").Add<HitPiece>();
        (piece.row, piece.col, piece.key) = (row, col, key);
        // The position is held twice, on the piece and in the board's grid, and the two must
        // agree.
        board.SetCandy(row, col, piece);
        return piece;
    }

    sealed class HitPiece : Candy
    {
        public List<(bool, SkillType)> Hits { get; } = [];

        public override void RemoveByGround(bool removeSkill, SkillType skillType) => Hits.Add((removeSkill, skillType));
    }
}
