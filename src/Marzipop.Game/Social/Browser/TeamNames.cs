using Marzipop.Cloud.Words;

namespace Marzipop.Game.Social.Browser;

/// <summary>
/// The checks of the names and descriptions that players type: lengths, the symbols a team's name may not hold
/// (it becomes part of the team's key), and the word filter.
/// </summary>
public static class TeamNames
{
    public const int MinName = 3, MaxTeamName = 15;

    public const string InvalidPlayerName = "Invalid name.Please type anothe one.";
    public const string TeamNameLength = "Team name should be more than three and no more than fifteen characters!";
    public const string InvalidTeamName = "Invalid name.Please type another one.";
    public const string InvalidDescription = "Invalid description.Please type another one.";

    /// <summary>The characters that would end or split a key of the tree; refused like the full stop.</summary>
    static readonly char[] KeySymbols = ['.', '/', '#', '$', '[', ']'];

    /// <summary>The toast that names a symbol a team's name may not hold.</summary>
    public static string SymbolRefused(char symbol) =>
        char.IsControl(symbol) ? "This symbol is not supported" : $"This symbol \"{symbol}\" is not supported";

    /// <summary>The first character of a team's name that a key may not hold, or null.</summary>
    public static char? RefusedSymbol(string name)
    {
        foreach (var c in name)
        {
            Runtime.Current.Log.Info("char  : " + c);
            if (Array.IndexOf(KeySymbols, c) >= 0 || char.IsControl(c))
                return c;
        }
        return null;
    }

    /// <summary>
    /// The length and symbol checks of a trimmed team name, in the order the form makes them: the tip or the toast
    /// to show (<paramref name="toast"/> tells which), or null when the name may go on to the word filter.
    /// </summary>
    public static string? TeamNameProblem(string name, out bool toast)
    {
        toast = false;
        if (name.Length is < MinName or > MaxTeamName)
            return TeamNameLength;
        toast = true;
        return RefusedSymbol(name) is { } symbol ? SymbolRefused(symbol) : null;
    }

    /// <summary>
    /// Whether the filter finds anything unwanted, with its four checks, over the named sources (none named, as before
    /// the no-team panel has named them: all the filter holds); each find is logged.
    /// </summary>
    public static bool Fails(string text, IEnumerable<string>? sources = null)
    {
        var named = sources?.ToList();
        var found = Filter.Find(text, FilterChecks.All, named is { Count: > 0 } ? named : null);
        foreach (var word in found)
            Runtime.Current.Log.Info(" ====== " + word);
        return found.Count > 0;
    }

    /// <summary>A player's name: trimmed, at least three characters, clean. Answers the tip to show, or null.</summary>
    public static string? PlayerNameProblem(string name, IEnumerable<string>? sources = null)
    {
        if (name.Length < MinName)
            return InvalidPlayerName;
        return Fails(name, sources) ? InvalidPlayerName : null;
    }

    static WordFilter Filter => Runtime.Current.Service(() => new WordFilter());
}
