/*
 * Selects the third row, at $2.99, the first with the no-ads sticker.
 */
namespace Marzipop.Game.Store;

public sealed class GiftBag10_3Window : GiftBagWindow
{
    public override int Number => 3;
}
