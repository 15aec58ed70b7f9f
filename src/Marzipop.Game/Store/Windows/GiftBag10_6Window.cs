/*
 * Selects the sixth and last row of Bags, at $19.99.
 */
namespace Marzipop.Game.Store;

public sealed class GiftBag10_6Window : GiftBagWindow
{
    public override int Number => 6;
}
