namespace Marzipop.Framework;

/// <summary>The desktop's language, from the locale that the session's environment names ("de_DE.UTF-8" is German).</summary>
public static class DesktopLocale
{
    // Two-letter language codes and the languages they name.
    const string Codes = "af Afrikaans ar Arabic eu Basque be Belarusian bg Bulgarian ca Catalan cs Czech da Danish nl Dutch en English " +
        "et Estonian fo Faroese fi Finnish fr French de German el Greek he Hebrew hu Hungarian is Icelandic id Indonesian it Italian " +
        "ja Japanese ko Korean lv Latvian lt Lithuanian nb Norwegian nn Norwegian no Norwegian pl Polish pt Portuguese ro Romanian " +
        "ru Russian sh SerboCroatian hr SerboCroatian sr SerboCroatian sk Slovak sl Slovenian es Spanish sv Swedish th Thai tr Turkish " +
        "uk Ukrainian vi Vietnamese";

    static readonly Dictionary<string, SystemLanguage> ByCode = Codes.Split(' ').Chunk(2)
        .ToDictionary(pair => pair[0], pair => Enum.Parse<SystemLanguage>(pair[1]), StringComparer.OrdinalIgnoreCase);

    /// <summary>The language of the first locale variable that is set, or <see cref="SystemLanguage.Unknown"/>.</summary>
    public static SystemLanguage FromEnvironment()
    {
        foreach (var name in (ReadOnlySpan<string>)["LC_ALL", "LC_MESSAGES", "LANG"])
            if (Environment.GetEnvironmentVariable(name) is { Length: > 0 } locale)
                return FromLocale(locale);
        return SystemLanguage.Unknown;
    }

    /// <summary>The language of a locale name such as "pt_BR.UTF-8", "zh-Hant" or "en".</summary>
    public static SystemLanguage FromLocale(string locale)
    {
        var name = locale.Split('.', '@')[0];
        var parts = name.Split('_', '-');
        if (parts[0].Equals("zh", StringComparison.OrdinalIgnoreCase))
            return parts.Skip(1).Any(p => p is "TW" or "HK" or "MO" or "Hant") ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified;
        return ByCode.GetValueOrDefault(parts[0], SystemLanguage.Unknown);
    }
}
