/*
 * Checks how two swapped specials move together, hold the gate and fire as one combination. Most
 * tests lay the pair as it stands after the swap and call the board's merge methods directly; the
 * last two go through CandyChange.ChangeRuleChecker, so the swap and its own delay count as well.
 * In a merge of two specials the first piece passed carries the combination and the second is
 * changed to None. Merges run on game time, so tests play up to just before the expected moment
 * and then just past it. TurnBoard has an empty Start, which lets a test lay its own pieces.
 */
namespace Marzipop.Board.Tests;

public sealed class MergeTests
{
    /// <summary>
    /// Times are in hundredths of a second. In each row the gate is 10 above the firing time, 62
    /// with 72 and 87 with 97, so a change to a merge's timing has to move both numbers. The line
    /// and wrapped pair is the one that takes longer.
    /// </summary>
    [Theory]
    [InlineData("H", "V", ExchangeType.EX_H_V, SkillType.Skill_HV, 62, 72)]
    [InlineData("H", "T", ExchangeType.EX_3_HV, SkillType.Skill_3_HV, 87, 97)]
    [InlineData("H", "F", ExchangeType.EX_3_H, SkillType.Skill_3_H, 62, 72)]
    [InlineData("V", "F", ExchangeType.EX_3_V, SkillType.Skill_3_V, 62, 72)]
    [InlineData("F", "T", ExchangeType.EX_F_T, SkillType.Skill_F_T, 62, 72)]
    [InlineData("T", "T", ExchangeType.EX_T_T, SkillType.Skill_T_T, 62, 72)]
    [InlineData("F", "F", ExchangeType.EX_F_F, SkillType.Skill_F_F, 62, 72)]
    public void Two_merging_specials_hold_the_gate_and_fire_the_combination_at_the_merge_time(
        string dragged, string other, ExchangeType type, SkillType combination, int firesAt, int gate)
    {
        using var game = new BoardGame(board: new TurnBoard());
        game.Lay($"A:{dragged}* B:{other}");
        var (candy1, candy2) = (game.At(0, 0), game.At(0, 1));

        Merge(game.Board, type, candy1, candy2);

        Assert.Equal(gate.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Gate());
        Assert.Equal((CandyMoveState.Move, CandyMoveState.Move), (candy1.moveState, candy2.moveState));
        // For 62 this stops at 0.59 s, where nothing may have fired yet, and the next Play goes on
        // to 0.64 s. The firing therefore has to fall inside a window of 0.05 s.
        game.Play(firesAt / 100f - 0.03f);
        Assert.Empty(candy1.Marks);
        // Changes lists the calls to ChangeToSkill, so an empty list means the second piece is
        // still a special at this point.
        Assert.Empty(candy2.Changes);
        game.Play(0.05f);
        Assert.Equal(combination, candy1.nowSkillType);
        // The combination is marked with the first piece's own colour and a delay of 0.01 s, which
        // rounds to 1.
        Assert.Equal((false, candy1.candyType, 1), (candy1.Marked!.DelayRemove, candy1.Marked.ByCandyType, (int)MathF.Round(candy1.Marked.Delay * 100)));
        Assert.Equal([SkillType.None], candy2.Changes);
        Assert.False(candy2.isRemoveScale);
        Assert.Equal((CandyMoveState.None, CandyMoveState.None), (candy1.moveState, candy2.moveState));
    }

    /// <summary>
    /// The text shows the board after the drag: the row special already stands in the lower cell,
    /// row 0, and the column special has moved up to row 1.
    /// </summary>
    [Fact]
    public void A_row_special_dragged_down_onto_a_column_special_backs_away_and_meets_it_in_the_lower_cell()
    {
        using var game = new BoardGame(board: new TurnBoard());
        game.Lay("B:V / A:H*");
        var (candy1, candy2) = (game.At(0, 0), game.At(1, 0));
        var (lower, upper) = (GameManage.GetPositionByRowCol(0, 0), GameManage.GetPositionByRowCol(1, 0));

        game.Board.RemoveHV(candy1, candy2);

        // At 0.4 s the pieces are furthest apart in this check, 0.86 below the lower cell and 0.2
        // above the upper one. Within the next 0.1 s both must arrive at the dragged piece's cell,
        // not halfway between the two.
        game.Play(0.4f);
        Near(lower - new Vector3(0, 0.86f, 0), candy1.Node.LocalPosition);
        Near(upper + new Vector3(0, 0.2f, 0), candy2.Node.LocalPosition);
        game.Play(0.1f);
        Near(lower, candy1.Node.LocalPosition);
        Near(lower, candy2.Node.LocalPosition);
    }

    /// <summary>
    /// The clearing happens inside the call, so no time is played before the check. It is centred
    /// on the first piece: C and D touch A:T and go at once, while E and F touch only B:H and stay.
    /// </summary>
    [Fact]
    public void A_line_special_and_a_wrapped_special_clear_the_plain_candies_around_before_they_meet()
    {
        using var game = new BoardGame(board: new TurnBoard());
        game.Lay("C D E / A:T* B:H F");

        game.Board.Remove3HV(game.At(0, 0), game.At(0, 1));

        Assert.Equal("0 0 . / * . .", game.Delays());
    }

    /// <summary>
    /// The side is seen from the first piece: 1 when the partner is left, 2 right, 3 below and 4
    /// above. In "G* / G" the star is in the top line, which is row 1, so its partner lies below
    /// and the side is 3.
    /// </summary>
    [Theory]
    [InlineData("G* G", 0, 0, 0, 1, 2)]
    [InlineData("G G*", 0, 1, 0, 0, 1)]
    [InlineData("G* / G", 1, 0, 0, 0, 3)]
    [InlineData("G / G*", 0, 0, 1, 0, 4)]
    public void Two_colour_bombs_meet_halfway_and_fire_their_rings_from_the_pair(string board, int row1, int col1, int row2, int col2, int side)
    {
        using var game = new BoardGame(board: new TurnBoard());
        game.Lay(board);
        var (candy1, candy2) = (game.At(row1, col1), game.At(row2, col2));

        game.Board.RemoveCC(candy1, candy2);

        // The gate is 40 above the firing time of 112, a wider margin than the 10 of the other
        // merges.
        Assert.Equal("152", game.Gate());
        game.Play(0.25f);
        var middle = (GameManage.GetPositionByRowCol(row1, col1) + GameManage.GetPositionByRowCol(row2, col2)) / 2;
        Near(middle, candy1.Node.LocalPosition);
        Near(middle, candy2.Node.LocalPosition);
        // The 0.25 s already played is taken off, so this stops at 1.09 s and the next Play passes
        // 1.12 s to reach 1.14 s.
        game.Play(1.12f - 0.25f - 0.03f);
        Assert.Empty(candy1.Marks);
        game.Play(0.05f);
        Assert.Equal((SkillType.Skill_C_C, side), (candy1.nowSkillType, candy1.removeTypeByCC));
        Assert.Equal([SkillType.None], candy2.Changes);
        Assert.Single(candy1.Marks);
    }

    /// <summary>
    /// The bomb may be either argument, so RemoveC has to find it itself. The bomb takes the
    /// partner's colour as its target and the partner's special in removeCBySkil. No time is played
    /// and the gate stays at 0, unlike in the merges that travel first.
    /// </summary>
    [Theory]
    [InlineData("G* A", false)]
    [InlineData("A* G", true)]
    [InlineData("G* A:H", false)]
    [InlineData("A:V* G", true)]
    public void A_colour_bomb_swapped_with_any_piece_fires_at_once_with_its_colour_and_special(string board, bool bombIsSecond)
    {
        using var game = new BoardGame(board: new TurnBoard());
        game.Lay(board);
        var (candy1, candy2) = (game.At(0, 0), game.At(0, 1));
        var (bomb, partner) = bombIsSecond ? (candy2, candy1) : (candy1, candy2);

        game.Board.RemoveC(candy1, candy2);

        Assert.Equal((SkillType.SkillC, partner.nowSkillType), (bomb.nowSkillType, bomb.removeCBySkil));
        Assert.Equal((false, partner.candyType, 1), (bomb.Marked!.DelayRemove, bomb.Marked.ByCandyType, (int)MathF.Round(bomb.Marked.Delay * 100)));
        // The call itself leaves the partner unmarked; only the bomb gets a mark here.
        Assert.Empty(partner.Marks);
        Assert.Equal("0", game.Gate());
    }

    /// <summary>
    /// RemoveC must do nothing when both pieces are bombs, because that pair belongs to RemoveCC
    /// and would otherwise be able to fire twice.
    /// </summary>
    [Fact]
    public void Two_colour_bombs_are_not_fired_as_one_bomb_with_a_partner()
    {
        using var game = new BoardGame(board: new TurnBoard());
        game.Lay("G* G");

        game.Board.RemoveC(game.At(0, 0), game.At(0, 1));

        Assert.Empty(game.At(0, 0).Marks);
        Assert.Empty(game.At(0, 1).Marks);
    }

    /// <summary>
    /// Each pair of different kinds is listed in both orders, since the combination depends on the
    /// two kinds and not on which was dragged. Two line specials give Skill_HV whatever their
    /// directions, so H with H and V with V belong there too.
    /// </summary>
    [Theory]
    [InlineData("H", "H", SkillType.Skill_HV, 0.62f)]
    [InlineData("H", "V", SkillType.Skill_HV, 0.62f)]
    [InlineData("V", "H", SkillType.Skill_HV, 0.62f)]
    [InlineData("V", "V", SkillType.Skill_HV, 0.62f)]
    [InlineData("H", "T", SkillType.Skill_3_HV, 0.87f)]
    [InlineData("T", "H", SkillType.Skill_3_HV, 0.87f)]
    [InlineData("V", "T", SkillType.Skill_3_HV, 0.87f)]
    [InlineData("T", "V", SkillType.Skill_3_HV, 0.87f)]
    [InlineData("H", "F", SkillType.Skill_3_H, 0.62f)]
    [InlineData("F", "H", SkillType.Skill_3_H, 0.62f)]
    [InlineData("V", "F", SkillType.Skill_3_V, 0.62f)]
    [InlineData("F", "V", SkillType.Skill_3_V, 0.62f)]
    [InlineData("F", "T", SkillType.Skill_F_T, 0.62f)]
    [InlineData("T", "F", SkillType.Skill_F_T, 0.62f)]
    [InlineData("T", "T", SkillType.Skill_T_T, 0.62f)]
    [InlineData("F", "F", SkillType.Skill_F_F, 0.62f)]
    [InlineData("C", "C", SkillType.Skill_C_C, 1.12f)]
    public void A_swap_of_two_specials_is_classed_and_merged_into_its_combination_from_the_dragged_piece(
        string dragged, string other, SkillType combination, float firesAt)
    {
        using var game = new BoardGame(board: new TurnBoard());
        // No run or square of one colour exists here before or after the swap, so a match cannot
        // be what makes the checker accept it.
        game.Lay($"A:{dragged}* B:{other} C D / D C B A");
        var (candy1, candy2) = (game.At(1, 0), game.At(1, 1));

        Assert.True(CandyChange.Instance.ChangeRuleChecker(candy1, candy2));
        // The columns are exchanged by the time the checker returns, before any time is played.
        // The variables were filled before the swap and still refer to the same pieces.
        Assert.Equal((1, 0), (candy1.col, candy2.col));

        // The swap is processed a move and a twentieth after the swipe; the merge's own time runs from there.
        game.Play(0.21f + firesAt + 0.03f);
        Assert.Equal(combination, candy1.nowSkillType);
        Assert.Equal([SkillType.None], candy2.Changes);
    }

    [Theory]
    [InlineData("C", "")]
    [InlineData("", "C")]
    [InlineData("C", "H")]
    [InlineData("T", "C")]
    public void A_swap_with_a_colour_bomb_fires_the_bomb_at_once_with_the_other_piece_colour(string dragged, string other)
    {
        using var game = new BoardGame(board: new TurnBoard());
        // A colour bomb is written G and loses its letter, an empty special leaves a plain piece,
        // and the rest become letter and special. Cell("A", "T") gives A:T and Cell("B", "") gives
        // B.
        string Cell(string letter, string special) => special == "C" ? "G" : letter + (special == "" ? "" : ":" + special);
        game.Lay($"{Cell("A", dragged)} {Cell("B", other)} C D / D C B A");
        var (candy1, candy2) = (game.At(1, 0), game.At(1, 1));
        var (bomb, partner) = dragged == "C" ? (candy1, candy2) : (candy2, candy1);

        Assert.True(CandyChange.Instance.ChangeRuleChecker(candy1, candy2));
        // The swap is processed after 0.21 s, so 0.25 s is enough only if the bomb fires without a
        // merge time of its own.
        game.Play(0.25f);

        Assert.Equal((SkillType.SkillC, partner.nowSkillType), (bomb.nowSkillType, bomb.removeCBySkil));
        Assert.Equal(partner.candyType, bomb.Marked!.ByCandyType);
    }

    // What the swap input does with each kind of swap once the pieces have moved.
    static void Merge(GameManage board, ExchangeType type, Candy candy1, Candy candy2)
    {
        // A kind without an entry throws, so a new theory row for another exchange type needs its
        // merge method added here.
        Action<Candy, Candy> merge = type switch
        {
            ExchangeType.EX_H_V => board.RemoveHV,
            ExchangeType.EX_3_HV => board.Remove3HV,
            ExchangeType.EX_3_H => board.Remove3H,
            ExchangeType.EX_3_V => board.Remove3V,
            ExchangeType.EX_F_T => board.RemoveFT,
            ExchangeType.EX_T_T => board.RemoveTT,
            ExchangeType.EX_F_F => board.RemoveFF,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        merge(candy1, candy2);
    }

    /// <summary>
    /// Positions come from movement over time, so they are compared by distance, with less than
    /// 0.01 allowed, rather than for equality.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not at {expected}");
}
