namespace Marzipop.Tools.Levels;

/// <summary>A level's three star scores, read from the scores of the bot's wins with the level's own moves.</summary>
public static class StarScores
{
    /// <summary>
    /// One star well below the lowest win, so that wins on other deals earn it too; three at the score that a third of
    /// the wins on other deals pass; two between. Of further wins, about a third lie above the win that stands at two
    /// thirds of the count plus one, so three stars sit there, between two wins where it falls between them.
    /// </summary>
    /// <param name="wins">The scores of the wins, lowest first; at least one.</param>
    public static int[] From(IReadOnlyList<int> wins)
    {
        static int Down(double score) => Math.Max(100, (int)(score / 100) * 100);
        static int Nearest(double score) => Math.Max(100, (int)Math.Round(score / 100, MidpointRounding.AwayFromZero) * 100);
        var one = Down(wins[0] * 0.6);
        var at = Math.Clamp((wins.Count + 1) * 2 / 3.0 - 1, 0, wins.Count - 1);
        var below = (int)at;
        var above = Math.Min(wins.Count - 1, below + 1);
        var three = Math.Max(one + 200, Nearest(wins[below] + (wins[above] - wins[below]) * (at - below)));
        var two = Math.Max(one + 100, Down((one + three) / 2.0));
        return [one, Math.Min(two, three - 100), three];
    }
}
