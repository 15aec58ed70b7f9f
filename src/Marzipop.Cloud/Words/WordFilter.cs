using System.Text;
using System.Text.RegularExpressions;

namespace Marzipop.Cloud.Words;

/// <summary>
/// Finds what a player should not type into a name or a description: bad words from named sources (whole words
/// only, so that an innocent name that holds one inside another word passes; digits and symbols standing in for
/// letters and letters drawn out are seen through), web addresses, shouting in capitals, and runs of punctuation.
/// </summary>
public sealed partial class WordFilter
{
    readonly Dictionary<string, HashSet<string>> sources = new(StringComparer.Ordinal);

    /// <summary>A filter with the game's own list under <see cref="DefaultSource"/>.</summary>
    public WordFilter() => AddSource(DefaultSource, BadWordList.Words);

    public const string DefaultSource = "default";

    public IReadOnlyCollection<string> Sources => sources.Keys;

    public void AddSource(string name, IEnumerable<string> words) =>
        sources[name] = [.. words.Select(Normal).Where(w => w.Length > 0)];

    /// <summary>Every unwanted word of the text, in the order they stand in it; empty when the text is fine.</summary>
    public List<string> Find(string text, FilterChecks checks = FilterChecks.All, IEnumerable<string>? fromSources = null)
    {
        var found = new List<Match>();
        if (checks.HasFlag(FilterChecks.Domains))
            found.AddRange(Address().Matches(text));
        if (checks.HasFlag(FilterChecks.Punctuation))
            found.AddRange(PunctuationRun().Matches(text));
        var words = Word().Matches(text).ToList();
        if (checks.HasFlag(FilterChecks.Capitals))
            found.AddRange(words.Where(w => w.Value.Count(char.IsLetter) >= 5 && w.Value.Where(char.IsLetter).All(char.IsUpper)));
        if (checks.HasFlag(FilterChecks.BadWords))
        {
            var lists = (fromSources ?? sources.Keys).Where(sources.ContainsKey).Select(n => sources[n]).ToList();
            found.AddRange(words.Where(w => lists.Any(list => list.Contains(Normal(w.Value)) || list.Contains(Squeezed(Normal(w.Value))))));
        }
        return [.. found.OrderBy(m => m.Index).Select(m => m.Value).Distinct()];
    }

    public bool IsClean(string text, FilterChecks checks = FilterChecks.All) => Find(text, checks).Count == 0;

    // Lower case, with the digits and symbols that stand in for letters read as those letters.
    static string Normal(string word)
    {
        var text = new StringBuilder(word.Length);
        foreach (var c in word.ToLowerInvariant())
            text.Append(c switch
            {
                '0' => 'o',
                '1' or '!' or '|' => 'i',
                '3' => 'e',
                '4' or '@' => 'a',
                '5' or '$' => 's',
                '7' or '+' => 't',
                '8' => 'b',
                _ when char.IsLetter(c) => c,
                _ => '\0',
            });
        return text.ToString().Replace("\0", "", StringComparison.Ordinal);
    }

    // Letters drawn out ("baaad") read once.
    static string Squeezed(string word)
    {
        var text = new StringBuilder(word.Length);
        foreach (var c in word)
            if (text.Length == 0 || text[^1] != c)
                text.Append(c);
        return text.ToString();
    }

    [GeneratedRegex(@"[\p{L}\p{N}@$!|+]+")]
    private static partial Regex Word();

    [GeneratedRegex(@"(?i)\b(?:https?://|www\.)\S*|\b[\p{L}\p{N}-]+(?:\s*(?:\.|\(dot\)|\[dot\])\s*)(?:com|net|org|io|gg|co|me|tv|app|xyz|info|biz|ru|cn|uk|de|online|site|shop|link)\b")]
    private static partial Regex Address();

    [GeneratedRegex(@"[\p{P}\p{S}]{3,}")]
    private static partial Regex PunctuationRun();
}
