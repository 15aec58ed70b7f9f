namespace Marzipop.Cloud.Words;

/// <summary>The checks of the word filter, to be asked for together.</summary>
[Flags]
public enum FilterChecks
{
    None = 0,
    BadWords = 1,
    Domains = 2,
    Capitals = 4,
    Punctuation = 8,
    All = BadWords | Domains | Capitals | Punctuation,
}
