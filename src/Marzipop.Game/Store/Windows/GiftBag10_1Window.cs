/*
 * Selects the first row of Bags, at $0.99, without the no-ads sticker.
 */
namespace Marzipop.Game.Store;

public sealed class GiftBag10_1Window : GiftBagWindow
{
    public override int Number => 1;
}
