namespace Marzipop.Framework;

/// <summary>The columns of the LanguageEN table, in file order: member number n is cell n of a line.</summary>
public enum LanguageENType
{
    Key,
    Text,
}
