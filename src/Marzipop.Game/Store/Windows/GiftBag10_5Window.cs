/*
 * Selects the fifth row of Bags, at $9.99, with the sticker.
 */
namespace Marzipop.Game.Store;

public sealed class GiftBag10_5Window : GiftBagWindow
{
    public override int Number => 5;
}
