/*
 * Tests how StarScores.From turns a list of winning scores into three rising thresholds. One test
 * draws random wins and measures how often later wins reach the third star; the other pins exact
 * results for small lists.
 */
using Marzipop.Tools.Levels;

namespace Marzipop.Game.Tests.Levels;

/// <summary>Star scores read from the bot's wins: every win earns a star, and about a third of wins on other deals earn three.</summary>
public class StarScoresTests
{
    [Fact]
    public void About_a_third_of_wins_from_the_same_spread_reach_three_stars()
    {
        // The fixed seed repeats the same deals on each run, so the average cannot drift across
        // the limits by chance.
        var chance = new Random(7);
        int[] Deal(int count) => [.. Enumerable.Range(0, count).Select(_ => 10000 + chance.Next(6000)).Order()];
        var shares = new List<double>();
        foreach (var count in new[] { 8, 10, 13, 20 })
            for (var level = 0; level < 200; level++)
            {
                var stars = StarScores.From(Deal(count));
                var later = Deal(60);
                Assert.All(later, score => Assert.True(score >= stars[0]));
                shares.Add(later.Count(score => score >= stars[2]) / 60.0);
            }
        Assert.InRange(shares.Average(), 0.29, 0.37);
    }

    /// <summary>
    /// In these rows the second score is the midpoint of the others, rounded down to a hundred:
    /// 2400 and 4100 give 3250, so 3200. Equal wins and a single win must still give rising scores.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1000, 2000, 3000, 4000, 5000, 6000, 7000, 8000, 9000, 10000 }, new[] { 600, 3900, 7300 })]
    [InlineData(new[] { 5000, 5000 }, new[] { 3000, 4000, 5000 })]
    [InlineData(new[] { 150 }, new[] { 100, 200, 300 })]
    [InlineData(new[] { 4000, 4050, 4100 }, new[] { 2400, 3200, 4100 })]
    public void The_scores_rise_and_sit_where_the_wins_put_them(int[] wins, int[] expected)
    {
        var stars = StarScores.From(wins);
        Assert.Equal(expected, stars);
        Assert.True(stars[0] < stars[1] && stars[1] < stars[2]);
    }
}
