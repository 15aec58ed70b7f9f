/*
 * Fires combined specials on small boards laid from text and checks which cells get marked for
 * removal, how soon and by which special. A test lays the pieces, sets off a combination on the
 * starred one and compares the marks with a picture of the board, top row first. In a delay
 * picture the numbers are hundredths of a second, a dot is an unmarked cell and the star is the
 * fired piece. The pieces are Probe recorders whose Marked is the first mark received.
 * Combinations with a second stage need game time played, or a second firing, before that stage
 * can be checked.
 */
namespace Marzipop.Board.Tests;

public sealed class CombinationTests
{
    /// <summary>
    /// Row 0 is the bottom row while the text starts with the top one, hence height - 1 - j.
    /// Colours shift by one on each line, so no two neighbours in a row or column are equal.
    /// Full(5, 4, 0, 2) starts with A B C D E and ends with D E F* A B.
    /// </summary>
    static string Full(int width, int height, int row, int col) => string.Join(" / ", Enumerable.Range(0, height).Select(j =>
        string.Join(' ', Enumerable.Range(0, width).Select(c => "ABCDEF"[(c + j) % 6] + (height - 1 - j == row && c == col ? "*" : "")))));

    [Fact]
    public void A_row_and_column_cross_from_a_corner_reaches_both_far_ends_at_the_same_time_and_holds_for_the_column()
    {
        using var game = new BoardGame();
        var piece = game.Lay(Full(9, 9, 0, 0))!;

        BoardGame.Fire(piece, SkillType.Skill_HV);

        // Both ends lie eight cells from the corner, and at 0.05 s a cell that makes 8 x 5 = 40
        // hundredths.
        Assert.Equal("40", BoardGame.Hundredths(game.At(0, 8).Marked!.Delay));
        Assert.Equal("40", BoardGame.Hundredths(game.At(8, 0).Marked!.Delay));
        Assert.Equal((SkillType.SkillH, SkillType.SkillV), (game.At(0, 8).removeBySkil, game.At(8, 0).removeBySkil));
        // The diagonal neighbour is on neither line, so a mark here would mean the cross had
        // widened.
        Assert.Null(game.At(1, 1).Marked);
        Assert.Equal("80", game.Gate());
        Assert.Equal((CandyState.SkilRemove, false, 0f), (piece.state, piece.Marked!.DelayRemove, piece.Marked.Delay));
    }

    /// <summary>
    /// The combination runs in two stages. The first sweeps rows 0 and 1, since row -1 is off the
    /// board, and leaves the piece in Remove. The columns follow only as time is played, and then
    /// the piece ends in SkilRemove.
    /// </summary>
    [Fact]
    public void Three_rows_then_three_columns_on_the_bottom_row_sweeps_the_columns_once_the_centre_row_has_swept()
    {
        using var game = new BoardGame();
        var piece = game.Lay(Full(5, 4, 0, 2))!;

        BoardGame.Fire(piece, SkillType.Skill_3_HV);

        // The row below the board is empty; the cell straight above the piece goes at once.
        Assert.Equal(". . . . . / . . . . . / 10 5 0 5 10 / 10 5 * 5 10", game.Delays());
        Assert.Equal("45", game.Gate());
        Assert.Equal(CandyState.Remove, piece.state);

        game.Play(0.25f);

        // Columns 1 to 3 now add the two upper rows: row 2 is two cells from the piece, 2 x 5 =
        // 10, and row 3 gives 15. Rows 0 and 1 still show their numbers from the first stage.
        Assert.Equal(". 15 15 15 . / . 10 10 10 . / 10 5 0 5 10 / 10 5 * 5 10", game.Delays());
        // Cutting five characters removes "Skill", so SkillV is compared as V.
        Assert.Equal("V V V", string.Join(' ', new[] { game.At(3, 1), game.At(3, 2), game.At(3, 3) }.Select(p => p.removeBySkil.ToString()[5..])));
        Assert.Equal((CandyState.SkilRemove, true), (piece.state, piece.Marked!.DelayRemove));
        Assert.Equal("75", game.Gate());
    }

    /// <summary>
    /// Delay grows only along the sweep. For Skill_3_H the cells straight above and below the piece
    /// are zero columns away and get 0; for Skill_3_V the same holds for the cells left and right.
    /// The gate differs too, 25 for rows and 55 for columns.
    /// </summary>
    [Theory]
    [InlineData(SkillType.Skill_3_H, ". . . . . / 10 5 0 5 10 / 10 5 * 5 10 / 10 5 0 5 10 / . . . . .", "25")]
    [InlineData(SkillType.Skill_3_V, ". 10 10 10 . / . 5 5 5 . / . 0 * 0 . / . 5 5 5 . / . 10 10 10 .", "55")]
    public void Three_lines_take_the_cells_beside_the_piece_at_once(SkillType skill, string delays, string gate)
    {
        using var game = new BoardGame();
        var piece = game.Lay(Full(5, 5, 2, 2))!;

        BoardGame.Fire(piece, skill);

        Assert.Equal(delays, game.Delays());
        Assert.Equal(gate, game.Gate());
        Assert.Equal(CandyState.SkilRemove, piece.state);
    }

    [Fact]
    public void Two_wrapped_specials_blast_the_four_diagonal_squares_one_after_another_then_five_by_five_after_settling()
    {
        using var game = new BoardGame();
        var screen = game.Screen();
        var piece = game.Lay(Full(7, 7, 3, 3))!;

        BoardGame.Fire(piece, SkillType.Skill_T_T);

        // The squares go 15 apart: upper left 20, lower right 35, upper right 50, lower left 65. A
        // cell shared by two squares shows the earlier number, so the last two add only four cells
        // each.
        Assert.Equal(
            ". . . . . . . / . 20 20 20 50 50 . / . 20 20 20 50 50 . / . 20 20 * 35 35 . / . 65 65 35 35 35 . / . 65 65 35 35 35 . / . . . . . . .",
            game.Delays());
        Assert.Equal(("45", CandyState.ShakeRemove, true), (game.Gate(), piece.state, piece.Shaking));
        Assert.Single(screen.Shakes);
        game.Play(0.5f);
        // The first shake came with the firing and was counted above, so Skip(1) leaves those of
        // the three later squares.
        Assert.Equal([15, 30, 45], screen.Shakes.Skip(1).Select(t => (int)Math.Round(t * 100)));

        // The board refills and settles; the shake sweep fires the piece again.
        foreach (var (row, col) in GameManage.Cells())
            if (game.Board.GetCandy(row, col) is Probe probe && probe != piece)
            {
                // Marked returns the oldest entry, so without Clear the second blast would be
                // hidden behind the first one's delays. The fired piece is left out of the loop
                // and keeps its ShakeRemove state.
                probe.Marks.Clear();
                probe.SetState(CandyState.None, true);
            }
        SkillManage.Instance.UseSkill(piece, SkillType.Skill_T_T, piece.candyType);

        Assert.Equal(25 - 1, game.Delays().Split(' ').Count(cell => cell == "20"));
        Assert.Equal((CandyState.SkilRemove, 20), (piece.state, (int)MathF.Round(piece.Marked!.Delay * 100)));
    }

    [Theory]
    [InlineData(SkillType.Skill_F_T)]
    [InlineData(SkillType.Skill_T_T)]
    public void Once_the_level_is_won_the_wrapped_combinations_blast_five_by_five_at_once(SkillType skill)
    {
        using var game = new BoardGame();
        // The flag has to be set before firing, because it replaces the staged blasts with a
        // single one and lets the piece end in SkilRemove instead of ShakeRemove.
        game.Screen().isWin = true;
        var piece = game.Lay(Full(7, 7, 3, 3))!;

        BoardGame.Fire(piece, skill);

        Assert.Equal(". . . . . . . / . 20 20 20 20 20 . / . 20 20 20 20 20 . / . 20 20 * 20 20 . / . 20 20 20 20 20 . / . 20 20 20 20 20 . / . . . . . . .", game.Delays());
        // Single throws unless exactly one distinct letter remains, so this also fails when
        // nothing was marked.
        Assert.Equal("T", game.Skills().Split(' ').Where(s => s is not ("." or "*" or "/")).Distinct().Single());
        Assert.Equal(CandyState.SkilRemove, piece.state);
    }

    [Fact]
    public void A_square_and_a_wrapped_special_blast_three_by_three_first_and_shake()
    {
        using var game = new BoardGame();
        var piece = game.Lay(Full(5, 5, 2, 2))!;

        BoardGame.Fire(piece, SkillType.Skill_F_T);

        Assert.Equal(". . . . . / . 20 20 20 . / . 20 * 20 . / . 20 20 20 . / . . . . .", game.Delays());
        Assert.Equal(("20", CandyState.ShakeRemove, true), (game.Gate(), piece.state, piece.Shaking));
    }

    [Fact]
    public void Two_square_specials_clear_five_by_five_at_once_with_the_piece()
    {
        using var game = new BoardGame();
        var piece = game.Lay(Full(7, 7, 3, 3))!;

        BoardGame.Fire(piece, SkillType.Skill_F_F);

        var delays = game.Delays().Split(' ').Where(s => s is not ("." or "*" or "/")).ToArray();
        // Five by five is 25 cells, less the piece itself.
        Assert.Equal(24, delays.Length);
        Assert.All(delays, d => Assert.Equal("0", d));
        Assert.All(GameManage.Cells().Select(c => game.Board.GetCandy(c.row, c.col)).OfType<Probe>().Where(p => p != piece && p.Marked is not null),
            p => Assert.False(p.Marked!.DelayRemove));
        Assert.Equal((CandyState.SkilRemove, 0f, "0"), (piece.state, piece.Marked!.Delay, game.Gate()));
    }

    [Fact]
    public void The_colour_bomb_square_blast_marks_three_by_three_as_square_specials_would_and_holds_nothing()
    {
        using var game = new BoardGame();
        var piece = game.Lay(Full(5, 5, 2, 2))!;

        BoardGame.Fire(piece, SkillType.Skill_C_F);

        Assert.Equal(". . . . . / . F F F . / . F * F . / . F F F . / . . . . .", game.Skills());
        Assert.Equal(". . . . . / . 20 20 20 . / . 20 * 20 . / . 20 20 20 . / . . . . .", game.Delays());
        Assert.Equal("0", game.Gate());
    }

    /// <summary>
    /// The side tells where the partner lies: 2 is right of the piece, 1 is left. Distance is taken
    /// from the nearer of the two cells. With the piece in column 1, side 2 puts the pair in
    /// columns 1 and 2, so column 4 gets 20; side 1 puts it in columns 0 and 1, so column 4 gets
    /// 30. The partner's own cell gets 10, like the first ring.
    /// </summary>
    [Theory]
    [InlineData(2, "10 10 10 10 20 / 10 * 10 10 20 / 10 10 10 10 20")]
    [InlineData(1, "10 10 10 20 30 / 10 * 10 20 30 / 10 10 10 20 30")]
    public void Two_colour_bombs_clear_the_board_in_rings_around_the_pair(int side, string delays)
    {
        using var game = new BoardGame();
        var screen = game.Screen();
        // The replacement stars the A:H piece, which puts the fired piece at row 1, column 1.
        var piece = game.Lay("A B C D E / F A:H B C D / E F A B C".Replace("A:H B", "A:H* B", StringComparison.Ordinal))!;
        piece.removeTypeByCC = side;
        game.At(2, 0).removeBySkil = SkillType.SkillT;

        BoardGame.Fire(piece, SkillType.Skill_C_C);

        Assert.Equal(delays, game.Delays());
        // Each piece keeps what removes it: normally nothing, so it scores nothing of its own and hits its neighbours.
        Assert.Equal("T - - - - / - * - - - / - - - - -", game.Skills());
        Assert.Equal("0", game.Gate());
        game.Play(1);
        // Nine shakes come in both cases although the marks end at 20 or 30, so the count does not
        // follow the size of the board.
        Assert.Equal(9, screen.Shakes.Count);
    }

    [Fact]
    public void A_piece_reached_by_the_two_bomb_rings_the_far_corner_last_on_a_full_board()
    {
        using var game = new BoardGame();
        var piece = game.Lay(Full(9, 9, 0, 0))!;
        piece.removeTypeByCC = 2;

        BoardGame.Fire(piece, SkillType.Skill_C_C);

        // The corner is eight rows up but only seven columns from the partner in column 1. The
        // larger distance decides: 8 x 10 = 80.
        Assert.Equal("80", BoardGame.Hundredths(game.At(8, 8).Marked!.Delay));
        Assert.Equal("10", BoardGame.Hundredths(game.At(0, 1).Marked!.Delay));
    }

    /// <summary>
    /// Of the eight neighbours only A, C, D and the lower B are marked. The special B:V, the
    /// covered F^, the blocker # and the busy piece ! are passed over.
    /// </summary>
    [Fact]
    public void Before_a_line_and_a_wrapped_special_meet_the_plain_idle_uncovered_candies_around_go_at_once()
    {
        using var game = new BoardGame();
        var piece = game.Lay("A B:V C / D E* F^ / # ! B")!;

        SkillManage.Instance.Skill3HVMove(piece);

        Assert.Equal("0 . 0 / 0 * . / . . 0", game.Delays());
        Assert.Equal(SkillType.Skill_3_HV, game.At(2, 0).removeBySkil);
        Assert.False(game.At(2, 0).Marked!.DelayRemove);
    }
}
