using System.Globalization;

namespace Marzipop.Tools.Levels;

/// <summary>
/// The tuning's record, one line per level it made: target, outline, moves, the share the bot was to win and the
/// share it won with those moves. The ladder's levels are marked; the champion table is chosen from the others.
/// </summary>
static class TuningTable
{
    public sealed record Line(int Level, bool Ladder, int Type, int Outline, int Moves, double Wanted, double Won, int Runs, double SutongWon, string Kinds);

    const string Header = "level\tladder\ttype\toutline\tmoves\twanted\twon\truns\tsutongWon\tkinds";

    public static List<Line> Read()
    {
        if (!File.Exists(Repo.TuningTable))
            return [];
        static double D(string s) => double.Parse(s, CultureInfo.InvariantCulture);
        static int I(string s) => int.Parse(s, CultureInfo.InvariantCulture);
        return [.. File.ReadAllLines(Repo.TuningTable).Skip(1).Where(l => l.Length > 0).Select(l => l.Split('\t'))
            .Select(p => new Line(I(p[0]), p[1] == "1", I(p[2]), I(p[3]), I(p[4]), D(p[5]), D(p[6]), I(p[7]), D(p[8]), p[9]))];
    }

    /// <summary>Replaces the lines of the levels given and keeps the rest.</summary>
    public static void Merge(IEnumerable<Line> lines)
    {
        var all = Read().ToDictionary(l => (l.Level, l.Ladder));
        foreach (var line in lines)
            all[(line.Level, line.Ladder)] = line;
        File.WriteAllLines(Repo.TuningTable, [Header, .. all.Values.OrderBy(l => l.Ladder).ThenBy(l => l.Level).Select(Text)]);
    }

    static string Text(Line l) => string.Join('\t',
        l.Level.ToString(CultureInfo.InvariantCulture), l.Ladder ? "1" : "0", l.Type.ToString(CultureInfo.InvariantCulture),
        l.Outline.ToString(CultureInfo.InvariantCulture), l.Moves.ToString(CultureInfo.InvariantCulture),
        l.Wanted.ToString("0.00", CultureInfo.InvariantCulture), l.Won.ToString("0.00", CultureInfo.InvariantCulture),
        l.Runs.ToString(CultureInfo.InvariantCulture), l.SutongWon.ToString("0.00", CultureInfo.InvariantCulture), l.Kinds);
}
