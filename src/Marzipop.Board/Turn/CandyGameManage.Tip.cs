namespace Marzipop.Board;

// The hint: after five idle seconds the first move found is shown, its moving piece nudging toward its partner.
public partial class CandyGameManage
{
    /// <summary>Idle seconds before the hint shows.</summary>
    const double TipDelay = 5.0;

    /// <summary>The sorting orders of the nudging piece: over its neighbours for a line, over everything for a pair.</summary>
    const int TipLineOrder = 10, TipPairOrder = 15;

    /// <summary>Shows the first move found once five seconds have passed since the last swap, removal or hint.</summary>
    public void CheckTip()
    {
        if (Clock - tipTime < TipDelay)
            return;
        tipTime = Clock;
        if (!ChekRemoveCandy() || canRemoveCandy.Count == 0)
            return;
        var move = canRemoveCandy[0];
        if (move.Count == 2)
        {
            move[0].ShowTip();
            move[1].ShowTip();
            move[1].ShowTipMove(move[0], TipPairOrder);
            return;
        }
        for (var i = 1; i < move.Count; i++)
            move[i].ShowTip();
        move[1].ShowTipMove(move[0], TipLineOrder);
    }
}
