using System.Globalization;

namespace Marzipop.Game.Hub;

/// <summary>Versions such as 1.3.1, compared part by part so that 1.2.10 is older than 1.3.1.</summary>
public static class AppVersion
{
    /// <summary>The parts of a version, or null when it is not dot-separated whole numbers.</summary>
    public static int[]? Parse(string? version)
    {
        if (string.IsNullOrWhiteSpace(version))
            return null;
        var parts = version.Trim().Split('.');
        var numbers = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        return numbers;
    }

    /// <summary>Whether <paramref name="remote"/> is newer than <paramref name="app"/>; false when either does not parse. Missing parts count as 0.</summary>
    public static bool IsNewer(string? remote, string? app)
    {
        if (Parse(remote) is not { } r || Parse(app) is not { } a)
            return false;
        for (var i = 0; i < Math.Max(r.Length, a.Length); i++)
        {
            var (x, y) = (i < r.Length ? r[i] : 0, i < a.Length ? a[i] : 0);
            if (x != y)
                return x > y;
        }
        return false;
    }
}
