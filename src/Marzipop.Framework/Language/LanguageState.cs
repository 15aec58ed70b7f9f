namespace Marzipop.Framework;

/// <summary>The current game's module-based text lookup: the offered languages, the modules and their loaded tables.</summary>
sealed class LanguageState
{
    public readonly List<string> LanguageList = [];
    public readonly List<string> ModelList = [];
    public readonly Dictionary<string, DataTable> LanguageData = new(StringComparer.Ordinal);
    public SystemLanguage DefaultLanguage = SystemLanguage.ChineseSimplified;
    public SystemLanguage CurrentLanguage = SystemLanguage.ChineseSimplified;
    public SystemLanguage? Device;
    public bool IsInit;
    public bool Developing;

    public static LanguageState Current => Runtime.Current.Service<LanguageState>();
}
