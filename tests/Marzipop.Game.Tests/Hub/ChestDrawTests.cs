/*
 * Checks the weighted draw behind the chests: Pick walks the rows in order, adds up their weights
 * and returns the key of the first row whose running total is at least r. The rule is pinned on a
 * small table first, then every r is tried on the shipped tables.
 */
using Marzipop.Game.Hub.Windows;

namespace Marzipop.Game.Tests;

public class ChestDrawTests
{
    static readonly KeyValuePair<string, int>[] Weights = [new("A1", 10), new("A2", 20), new("A3", 30)];

    /// <summary>
    /// The running totals are 10, 30 and 60. An r of 10 still gives A1 because a total equal to r
    /// counts, and 11 moves on to A2.
    /// </summary>
    [Theory]
    [InlineData(0, "A1")]
    [InlineData(10, "A1")]
    [InlineData(11, "A2")]
    [InlineData(30, "A2")]
    [InlineData(31, "A3")]
    [InlineData(59, "A3")]
    public void The_first_row_whose_running_total_reaches_r_is_drawn(int r, string expected) =>
        Assert.Equal(expected, ChestDraw.Pick(Weights, r));

    [Fact]
    public void An_empty_position_draws_nothing_and_a_single_row_always_draws()
    {
        Assert.Equal("", ChestDraw.Pick([], 0));
        Assert.Equal("A1", ChestDraw.Pick([new("A1", 1)], 0));
    }

    [Fact]
    public void Every_row_of_the_shipped_chest_tables_can_be_drawn_for_its_position()
    {
        using var game = new HubWindowsGame();
        foreach (var type in (int[])[ChestDraw.StarChest, ChestDraw.LevelChest, ChestDraw.TimeLimitedChest])
        {
            var rows = ChestDraw.Rows(type);
            for (var pos = 1; pos <= 3; pos++)
            {
                var candidates = rows.Where(r => r.Pos == pos).Select(r => new KeyValuePair<string, int>(r.Key, r.Weight)).ToList();
                Assert.NotEmpty(candidates);
                // At least one r is tried even if the weights add up to zero.
                var sum = Math.Max(1, candidates.Sum(c => c.Value));
                var drawn = Enumerable.Range(0, sum).Select(r => ChestDraw.Pick(candidates, r)).ToHashSet();
                Assert.True(candidates.All(c => drawn.Contains(c.Key)), $"chest {type}, card {pos}: some row is never drawn");
            }
        }
    }
}
