namespace Marzipop.Framework;

/// <summary>The LanguageEN table: the English texts of the screens.</summary>
public sealed class DataLanguageEN : GameTable<DataLanguageEN, LanguageENKey, LanguageENType>;
