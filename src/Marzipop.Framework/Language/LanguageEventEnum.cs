namespace Marzipop.Framework;

/// <summary>The global event of a language change; its one argument is the language asked for.</summary>
public enum LanguageEventEnum
{
    LanguageChange = 0,
}
