using System.Text.Json;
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
        StagedBoard.Start(LevelFile());
        new Node("Player").Add<Player>().Busy = busy;
    }

    // Candies all over, with cookies, bears and a net here and there.
    static string LevelFile()
    {
        string[][] Layer(Func<int, int, string> cell) =>
            [.. Enumerable.Range(0, Size).Select(r => Enumerable.Range(0, Size).Select(c => cell(r, c)).ToArray())];
        var file = new
        {
            Objective = new { imove = 99, levelTpye = 1, target = new[] { new Dictionary<string, int> { ["A"] = 10 } } },
            iDownCollectIndex = 0,
            levelMasteryScore1 = 1,
            levelMasteryScore2 = 2,
            levelMasteryScore3 = 3,
            gemSpawnChance = new Dictionary<string, int> { ["A"] = 100, ["B"] = 100, ["C"] = 100, ["D"] = 100, ["E"] = 100 },
            board = new
            {
                visibleSize = new { width = Size, height = Size },
                floor = Layer((_, _) => "X"),
                top = Layer((r, c) => (r * 7 + c * 3) % 17 == 0 ? "B" : "N"),
                obj = Layer((r, c) => (((r * 5) + (c * 11)) % 19) switch { 0 => "Y2#@#0", 1 => "S1#@#0", _ => "@#@#0" }),
                down = Layer((_, _) => "N"),
                chuansong = Layer((_, _) => "0"),
                collect = Layer((_, _) => "N"),
            },
        };
        return JsonSerializer.Serialize(file);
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
