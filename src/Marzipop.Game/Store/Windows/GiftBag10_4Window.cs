/*
 * Selects the fourth row, at $4.99, which includes lives.
 */
namespace Marzipop.Game.Store;

public sealed class GiftBag10_4Window : GiftBagWindow
{
    public override int Number => 4;
}
