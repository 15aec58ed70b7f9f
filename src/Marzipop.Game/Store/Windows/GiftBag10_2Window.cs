/*
 * Selects the second row of Bags, at $1.99, without the sticker.
 */
namespace Marzipop.Game.Store;

public sealed class GiftBag10_2Window : GiftBagWindow
{
    public override int Number => 2;
}
