namespace Marzipop.Framework;

/// <summary>The game's own global events; the number is part of the key.</summary>
public enum GameEventEnum
{
    LanguageChange = 0,
    GoldChange = 1,
    LifeChange = 2,
    ButtonScale = 3,
    RefreshProp = 4,
}
