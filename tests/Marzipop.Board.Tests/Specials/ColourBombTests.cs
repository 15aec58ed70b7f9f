/*
 * Checks the colour bomb and the magic ball, which send beams to the pieces of one colour and
 * remove them later. Firing sets the marks and their delays at once, so most checks read Marked
 * right after Fire; Play then runs the time in which beams arrive, targets change and the camera
 * shakes. A delay is a start time that depends on how the targets lie in rows, plus the flight at
 * 18 units a second, plus a fixed tail. If removeCBySkil names a partner special, plain targets
 * turn into it when their beam arrives.
 */
namespace Marzipop.Board.Tests;

public sealed class ColourBombTests
{
    // Red pieces in rows 8, 5 and 5 (two in row 5), one of them under a cover that refuses the bomb.
    const string Reds =
        "B A C D B C D B C / C D B C D B C D B / D B C D B C D B C / B C A^ D A C D B A / C D B C D B C D B / " +
        "B C D B C D B C D / C D B C D B C D B / D B C D B C D B C / B C D B G* C D B C";

    [Fact]
    public void A_colour_bomb_marks_every_piece_of_its_colour_to_go_once_the_last_beam_has_arrived()
    {
        using var game = new BoardGame();
        var screen = game.Screen();
        var bomb = game.Lay(Reds)!;

        BoardGame.Fire(bomb, SkillType.SkillC, 0);

        // Rows 8 and 5 hold red (a = 2), three in row 5 counting the covered one (b = 3): T0 = 0.56 s.
        var targets = new[] { game.At(8, 1), game.At(5, 4), game.At(5, 8) };
        var farthest = 0f;
        // Targets are visited from the top row down and left to right, because the flight part
        // uses the farthest target met so far and not each target's own distance.
        foreach (var target in targets)
        {
            farthest = MathF.Max(farthest, Distance(bomb, target));
            Assert.Equal(BoardGame.Hundredths(0.56f + farthest / 18 + 0.3f), BoardGame.Hundredths(target.Marked!.Delay));
            // The targets carry no special as their cause; the colour flag and the bomb's type on
            // the mark identify it instead.
            Assert.Equal((SkillType.None, true, Candy.ColourBomb), (target.removeBySkil, target.removeByC, target.Marked.ByCandyType));
        }
        Assert.Null(game.At(5, 2).Marked);
        // The bomb leaves 0.01 s after its last target, with a tail of 0.31 s against 0.3 s.
        Assert.Equal(BoardGame.Hundredths(0.56f + farthest / 18 + 0.31f), BoardGame.Hundredths(bomb.Marked!.Delay));
        Assert.Equal((CandyState.SkilRemove, true, "0"), (bomb.state, bomb.removeByC, game.Gate()));

        // The shake comes with the bomb's own removal, so the checks lie 0.05 s before and after
        // that moment.
        game.Play(bomb.Marked.Delay - 0.05f);
        Assert.Empty(screen.Shakes);
        game.Play(0.1f);
        Assert.Single(screen.Shakes);
    }

    [Fact]
    public void A_cover_that_lets_the_bomb_through_keeps_its_piece_in_the_wave()
    {
        using var game = new BoardGame();
        // Swapping "^" for "~" on the A at (5, 2) changes only whether its cover lets the bomb
        // through.
        var bomb = game.Lay(Reds.Replace("A^", "A~", StringComparison.Ordinal))!;

        BoardGame.Fire(bomb, SkillType.SkillC, 0);

        Assert.NotNull(game.At(5, 2).Marked);
    }

    [Theory]
    [InlineData(SkillType.SkillH, SkillType.SkillV, SkillType.SkillF, "HV", "", "")]
    [InlineData(SkillType.SkillF, SkillType.SkillV, SkillType.SkillF, "F", "", "F")]
    [InlineData(SkillType.SkillT, SkillType.SkillV, SkillType.SkillF, "T", "", "")]
    public void With_a_partner_special_each_plain_target_becomes_that_special_when_its_beam_arrives(
        SkillType partner, SkillType carried, SkillType square, string plain, string carrying, string squares)
    {
        using var game = new BoardGame();
        // Cutting off the first five letters turns SkillV into V for the layout. Row 3 holds four
        // plain A, and row 1 holds the two A that already are specials, at columns 0 and 4.
        var bomb = game.Lay("A B A C A B A C / C D B C D B C D / A:" + carried.ToString()[5..] + " B C D A:" + square.ToString()[5..] + " B C D / B C D B G* C D B")!;
        bomb.removeCBySkil = partner;

        BoardGame.Fire(bomb, SkillType.SkillC, 0);

        // Each target's place in the whole wave delays it: n = 1, 2, ... from the top row.
        var reds = new[] { game.At(3, 0), game.At(3, 2), game.At(3, 4), game.At(3, 6), game.At(1, 0), game.At(1, 4) };
        Assert.All(reds, red => Assert.Equal(SkillType.SkillC, red.removeBySkil));
        Assert.True(reds[1].Marked!.Delay > reds[0].Marked!.Delay);

        game.Play(1);

        // The change may be random, so each letter that appears only has to be an allowed one;
        // with H as partner, a run of H alone or V alone passes too.
        var turned = reds.Take(4).SelectMany(r => r.Changes).Select(s => s.ToString()[5..]).Distinct().ToArray();
        Assert.All(turned, letter => Assert.Contains(letter, plain, StringComparison.Ordinal));
        Assert.All(reds.Take(4), red => Assert.Single(red.Changes));
        // The A that already carries a V is never changed. The one with an F is changed only when
        // the partner is F too.
        Assert.Equal(carrying, string.Concat(reds[4].Changes.Select(s => s.ToString()[5..])));
        Assert.Equal(squares, string.Concat(reds[5].Changes.Select(s => s.ToString()[5..])));
    }

    [Fact]
    public void A_row_or_column_partner_gives_either_at_random()
    {
        using var game = new BoardGame();
        // Thirty-two targets make it very unlikely that a random choice yields just one of the two
        // kinds.
        var bomb = game.Lay(string.Join(" / ", Enumerable.Repeat("A A A A A A A A", 4)) + " / B B B G* B B B B")!;
        bomb.removeCBySkil = SkillType.SkillV;

        BoardGame.Fire(bomb, SkillType.SkillC, 0);
        game.Play(1.5f);

        var made = Enumerable.Range(1, 4).SelectMany(row => Enumerable.Range(0, 8).SelectMany(col => game.At(row, col).Changes)).ToArray();
        Assert.Equal(32, made.Length);
        Assert.Contains(SkillType.SkillH, made);
        Assert.Contains(SkillType.SkillV, made);
    }

    [Fact]
    public void A_target_no_longer_being_removed_when_its_beam_arrives_keeps_what_it_is()
    {
        using var game = new BoardGame();
        var bomb = game.Lay("A B / B G*")!;
        bomb.removeCBySkil = SkillType.SkillT;

        BoardGame.Fire(bomb, SkillType.SkillC, 0);
        // The target is taken out of removal while its beam is still on the way. The change has to
        // check the state on arrival, not at firing.
        game.At(1, 0).SetState(CandyState.None, true);
        game.Play(0.5f);

        Assert.Empty(game.At(1, 0).Changes);
    }

    [Fact]
    public void Once_the_level_is_won_a_colour_bomb_takes_nothing_with_it()
    {
        using var game = new BoardGame();
        game.Screen().isWin = true;
        var bomb = game.Lay(Reds)!;

        BoardGame.Fire(bomb, SkillType.SkillC, 0);

        // The one cell that is neither "." nor a row mark is the bomb itself, so no target was
        // marked.
        Assert.Equal(1, game.Delays().Split(' ').Count(cell => cell != "." && cell != "/"));
        Assert.Equal("10", BoardGame.Hundredths(bomb.Marked!.Delay));
    }

    [Fact]
    public void A_colour_bomb_with_no_piece_of_its_colour_goes_after_a_third_of_a_second()
    {
        using var game = new BoardGame();
        var bomb = game.Lay("B C / D G*")!;

        BoardGame.Fire(bomb, SkillType.SkillC, 0);

        // Without targets there is no beam time and no flight, so only the bomb's tail of 0.31 s
        // is left.
        Assert.Equal("31", BoardGame.Hundredths(bomb.Marked!.Delay));
    }

    [Fact]
    public void A_magic_ball_beams_the_commonest_colour_and_stays_to_rest()
    {
        using var game = new BoardGame();
        var screen = game.Screen();
        // Set by hand, as firing the ball directly skips the charging that would raise this flag.
        screen.isUsingMQ = true;
        var ball = game.Lay("A B C / B Q* B / C A D")!;

        BoardGame.Fire(ball, SkillType.Skill_MQ, 10);

        // Rows 2 and 1 hold blue, two at most in one row: T0 = 0.48 s, and every target lies one cell away.
        Assert.Equal(". 82 . / 82 * 82 / . . .", game.Delays());
        // The middle row reads "- * -", so both targets are marked without a special as the cause.
        // Distinct folds it to the two signs.
        Assert.Equal("- / *", string.Join(" / ", game.Skills().Split(" / ")[1].Split(' ').Distinct()));
        Assert.Empty(ball.Marks);
        // The flag must hold until the targets go at 0.82 s: at 0.8 s it is still set, and at 0.85
        // s it has been released with one shake.
        game.Play(0.8f);
        Assert.True(screen.isUsingMQ);
        game.Play(0.05f);
        Assert.Equal((false, 1), (screen.isUsingMQ, screen.Shakes.Count));
    }

    /// <summary>
    /// Measured between node positions and not in cells, because the beam speed of 18 is in the
    /// same world units.
    /// </summary>
    static float Distance(Candy a, Candy b) => Vector2.Distance(a.Node.Position.AsVector2(), b.Node.Position.AsVector2());
}
