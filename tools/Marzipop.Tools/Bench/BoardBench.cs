using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Player;
using Marzipop.Tools.Shots;

namespace Marzipop.Tools.Bench;

/// <summary>
/// The board in play on a nine by nine level of candies with a few obstacles and covers: at rest, or with a move
/// played each time it comes to rest, so that matches, specials, falls and effects run all the time.
/// </summary>
static class BoardBench
{
    const int Size = 9;

    public static void Idle() => Build(busy: false);

    public static void Busy() => Build(busy: true);

    static void Build(bool busy)
    {
        StagedBoard.Start(BenchLevels.Crowded(bombs: false));
        new Node("Player").Add<Player>().Busy = busy;
    }

    /// <summary>Starts play once the board is built; when busy, swaps the first move found whenever the board is at rest.</summary>
    sealed class Player : Component
    {
        public bool Busy { get; set; }

        protected override void Update()
        {
            if (CandyGameManage.InstanceManage is not { } board)
                return;
            board.isInitGame = true;
            var change = CandyChange.Instance;
            if (!Busy || change.isSwitch || change.checkTrigger || board.isGameStalemate || !board.CheckNone(false))
                return;
            if (board.ChekRemoveCandy() && board.canRemoveCandy.Count > 0 && board.canRemoveCandy[0] is [var a, var b, ..])
                change.ChangeRuleChecker(a, b);
        }
    }
}
