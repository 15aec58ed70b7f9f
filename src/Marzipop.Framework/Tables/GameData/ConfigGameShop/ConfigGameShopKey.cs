namespace Marzipop.Framework;

/// <summary>The rows of the ConfigGameShop table, in file order: member number n is line n + 2, below the two header lines.</summary>
public enum ConfigGameShopKey
{
    shop1,
    shop2,
    shop3,
    shop4,
    shop5,
    shop6,
    gold1,
    gold2,
    gold3,
    gold4,
    gold5,
    gold6,
    PiggyBank,
}
