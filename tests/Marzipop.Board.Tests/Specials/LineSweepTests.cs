namespace Marzipop.Board.Tests;

public sealed class LineSweepTests
{
    [Theory]
    // Outward on both sides at once, 0.05 s a cell.
    [InlineData(SkillType.SkillH, "A B C D A:H* B C D A", "20 15 10 5 * 5 10 15 20", "0")]
    [InlineData(SkillType.SkillH, "A:H* B C D E F A B C", "* 5 10 15 20 25 30 35 40", "0")]
    // A blocker without cover is marked and ends that side; under a cover it is passed.
    [InlineData(SkillType.SkillH, "A # B A:H* C", ". 10 5 * 5", "0")]
    [InlineData(SkillType.SkillH, "A #^ B A:H* C", "15 10 5 * 5", "0")]
    // A busy piece, or one specials may not mark, is neither marked nor in the way; an empty cell still counts.
    [InlineData(SkillType.SkillH, "A ! B:H* . C", "10 . * . 10", "0")]
    [InlineData(SkillType.SkillH, "A x B:H* # C", "10 . * 5 .", "0")]
    // A column goes up then down, and a column special fired by a swap or a match holds the gate for its sweep.
    [InlineData(SkillType.SkillV, "A / B / C:V* / D / E", "10 / 5 / * / 5 / 10", "55")]
    [InlineData(SkillType.SkillV, "A / B / C / D / E:V*", "20 / 15 / 10 / 5 / *", "60")]
    [InlineData(SkillType.SkillV, "A / # / C:V* / D / E", ". / 5 / * / 5 / 10", "55")]
    public void A_line_special_marks_its_line_outward_and_only_a_column_holds_the_gate(SkillType skill, string board, string delays, string gate)
    {
        using var game = new BoardGame();
        var special = game.Lay(board)!;

        BoardGame.Fire(special, skill);

        Assert.Equal(delays, game.Delays());
        Assert.Equal(gate, game.Gate());
        var letter = skill == SkillType.SkillH ? "H" : "V";
        Assert.DoesNotContain(game.Skills().Split(' '), s => s is not ("." or "*" or "/") && s != letter);
        Assert.Equal(CandyState.SkilRemove, special.state);
        Assert.Equal((skill == SkillType.SkillH, 1), (special.Marked!.DelayRemove, (int)(special.Marked.Delay * 100)));
    }

    [Fact]
    public void A_column_special_reached_by_another_special_leaves_the_gate_open()
    {
        using var game = new BoardGame();
        var special = game.Lay("A / B:V* / C")!;
        special.removeBySkil = SkillType.SkillH;

        BoardGame.Fire(special, SkillType.SkillV);

        Assert.Equal("5 / * / 5", game.Delays());
        Assert.Equal("0", game.Gate());
    }

    [Theory]
    [InlineData("A B C D A* B C D A", 4, 30, 60)]
    [InlineData("A* B C D E F A B C", 0, 50, 60)]
    public void A_sweep_answers_its_time(string row, int col, int rowTime, int columnTime)
    {
        using var game = new BoardGame();
        var rows = string.Join(" / ", Enumerable.Repeat("A B C D E F A B C", 4)) + " / " + row + " / " + string.Join(" / ", Enumerable.Repeat("A B C D E F A B C", 4));
        var candy = game.Lay(rows)!;
        var skills = SkillManage.Instance;

        Assert.Equal(rowTime, (int)MathF.Round(skills.RemoveH(candy.row, col, candy, false, SkillType.SkillH) * 100));
        Assert.Equal(columnTime, (int)MathF.Round(skills.RemoveV(candy.row, col, candy, false, SkillType.SkillV) * 100));
        // Rows beside the board are empty: the sweep marks nothing and answers its least.
        Assert.Equal(25, (int)MathF.Round(skills.RemoveH(-1, col, candy, true, SkillType.SkillH) * 100));
    }
}
