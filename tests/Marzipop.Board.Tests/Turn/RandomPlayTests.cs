using System.Globalization;
using CsCheck;

namespace Marzipop.Board.Tests;

public sealed class RandomPlayTests
{
    /// <summary>How many boards a run plays: a few in CI, many when asked for (CsCheck_Iter).</summary>
    static int Cases => int.TryParse(Environment.GetEnvironmentVariable("CsCheck_Iter"), out var cases) ? cases : 25;

    /// <summary>A board that has not come to rest this long after a swap never will.</summary>
    const float SettleSeconds = 30;

    const int Swaps = 8;

    static readonly Gen<(RandomLevels.Level Level, int[] Picks)> Plays =
        from level in RandomLevels.Any
        from picks in Gen.Int[0, 999].Array[Swaps]
        select (level, picks);

    [Fact]
    public void Random_swaps_on_random_boards_always_settle_and_leave_a_sound_board() =>
        Plays.Sample(play =>
        {
            using var game = new BoardGame(board: new CandyGameManage());
            var board = game.StartPlay(play.Level.Json());
            Settle(game, "the start");
            string? swap = null;
            foreach (var pick in play.Picks)
            {
                if (Swap(game, board, pick) is not { } next)
                    break;
                swap = next;
                // An odd pick swaps again as soon as the turn loop lets the player, with a birth or a pop
                // perhaps still playing out; an even one lets the board rest and checks it.
                if (pick % 2 == 1)
                {
                    Settle(game, swap, restFrames: 1);
                    continue;
                }
                Settle(game, swap);
                if (game.Faults() is { Count: > 0 } faults)
                    Assert.Fail($"After {swap}: " + string.Join("; ", faults));
            }
            Settle(game, swap ?? "the start");
            if (game.Faults() is { Count: > 0 } last)
                Assert.Fail($"After {swap}: " + string.Join("; ", last));
            // Every effect has run its course and gone back to its pool a while after the last swap.
            game.Seconds(5);
            Assert.Empty(game.LiveEffects());
        }, iter: Cases, threads: 1);

    static void Settle(BoardGame game, string after, int restFrames = 60)
    {
        if (!game.SettlePlay(SettleSeconds, restFrames))
            Assert.Fail($"The board did not settle within {SettleSeconds} s of {after}: {game.Keys()}");
    }

    /// <summary>Drags one pair: mostly a move that the board's own search finds, sometimes any two neighbours.</summary>
    static string? Swap(BoardGame game, CandyGameManage board, int pick)
    {
        board.ChekRemoveCandy();
        var moves = board.canRemoveCandy;
        (Candy, Candy)? pair = moves.Count > 0 && pick < 800
            ? (moves[pick % moves.Count][0], moves[pick % moves.Count][1])
            : Neighbours(board) is { Count: > 0 } all ? all[pick % all.Count] : null;
        if (pair is not var (a, b))
            return null;
        var text = string.Create(CultureInfo.InvariantCulture, $"the swap of {a.key} {a.row},{a.col} with {b.key} {b.row},{b.col}");
        game.Drag(a, b);
        return text;
    }

    static List<(Candy, Candy)> Neighbours(GameManage board)
    {
        var pairs = new List<(Candy, Candy)>();
        foreach (var (row, col) in GameManage.Cells())
            if (board.GetCandy(row, col) is { } a)
                foreach (var (dr, dc) in new[] { (0, 1), (1, 0) })
                    if (board.GetCandy(row + dr, col + dc) is { } b)
                        pairs.Add((a, b));
        return pairs;
    }
}
