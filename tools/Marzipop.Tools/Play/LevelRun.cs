using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.App;
using Marzipop.Game.Level;
using Marzipop.Game.Level.Guide;
using Marzipop.Player;

namespace Marzipop.Tools.Play;

/// <summary>
/// One play of a level in the real level scene, undrawn, by pointer input alone: the game boots on a folder of its
/// own straight into the level, and the bot waits for the board to rest, follows the tutorial's steps, swaps what
/// <see cref="MoveChooser"/> picks, and stops at the first result.
/// </summary>
public sealed class LevelRun
{
    const float Frame = 1 / 60f;

    /// <summary>Longest the game may go without coming to rest, or without a result after the last swap.</summary>
    const double HangSeconds = 120;

    /// <summary>How long a board at rest with no swap is given to reshuffle before it counts as stuck.</summary>
    const double StuckSeconds = 6;

    const string InitGameError = "GameManage::InitGame(): ";

    readonly PlayJob job;
    readonly Runtime runtime;
    readonly MoveChooser chooser;
    readonly Queue<Action> pointer = new();
    /// <summary>How long after a drag the bot looks at the board again.</summary>
    const double SwapStart = 0.1;

    double clock, lastProgress, restingSince = -1, quietUntil;
    int moves, startMoves = -1, spent = -1;

    LevelRun(PlayJob job)
    {
        this.job = job;
        chooser = new MoveChooser(job.Seed);
        // No data folder: the preferences stay in memory, and so do the records, given a store of their own.
        runtime = new Runtime(new RuntimeOptions { Seed = job.Seed, Silent = true });
        runtime.SetService(new RecordStore(RecordFolder, runtime.Log, new MemoryRecordFiles(), copiesOffFrame: false));
    }

    const string RecordFolder = "/records";

    /// <summary>Wins in a day after which the level loads by the sped-up rule.</summary>
    const int SutongWins = 20;

    public static PlayResult Play(PlayJob job)
    {
        var run = new LevelRun(job);
        using var scope = run.runtime.Enter();
        return run.Play();
    }

    PlayResult Play()
    {
        GameApp.Boot(runtime, new GameSettings { LevelsFolder = job.Folder, WarmUp = false }, ApplicationManager.GameScene);
        var user = UserData.Instance;
        UserDataDifficult.Instance.isDifficultLevel = job.Hard;
        if (job.Hard)
            UserDataDifficult.Instance.SetUserLevel(job.Level - 1);
        else
            user.SetUserLevel(job.Level - 1);
        user.SetUserLife(UserData.MaxLife);
        if (job.Sutong)
            for (var i = 0; i < SutongWins; i++)
                user.AddGameWinNum();

        while (true)
        {
            Step();
            if (runtime.Log.ErrorCount > 0)
                return Failure();
            Count();
            if (UIManager.GetUI("WinWindow") is not null)
                return Result(Outcome.Win, user.GetNowStar()) with { Saved = Passed() >= job.Level, Score = GameScene.Instance?.toScore ?? 0, Spent = spent };
            if (UIManager.GetUI("BuyMoveWindow") is not null)
                return Result(Outcome.Loss, detail: Progress());
            if (clock > 1 && GameScene.Instance is null)
                return Result(Outcome.Error, detail: "the level scene closed with no result");
            if (clock - lastProgress > HangSeconds)
                return Result(Outcome.Hang, detail: $"no rest and no result {HangSeconds} s after the last swap");
            if (pointer.Count > 0)
                pointer.Dequeue()();
            else if (Act() is { } stuck)
                return stuck;
        }
    }

    // The moves the level gave, read once the board is built, and those spent when the target was met (the win's
    // bonus time spends the rest).
    void Count()
    {
        if (GameScene.Instance is not { } scene || CandyGameManage.InstanceManage is not { isInitGame: true })
            return;
        if (startMoves < 0)
            startMoves = LevelManage.Instance.iMove;
        if (spent < 0 && scene.isWin)
            spent = startMoves - LevelManage.Instance.iMove;
    }

    void Step()
    {
        runtime.Step(Frame);
        clock += Frame;
    }

    /// <summary>Decides the next input once the board is at rest; returns a result only when the board is stuck.</summary>
    PlayResult? Act()
    {
        if (GameScene.Instance is not { } scene || CandyGameManage.InstanceManage is not { } board || !AtRest(scene, board))
        {
            restingSince = -1;
            return null;
        }
        if (restingSince < 0)
            restingSince = clock;
        // A swap takes a frame or two to start after the finger lifts; a refused one comes back on its own.
        if (clock < quietUntil)
            return null;
        var guide = GameGuideManage.Instance;
        if (guide.isGuide && guide.iStep >= 1 && guide.iStep <= guide.guideList.Count)
        {
            if (StepDue() is { } step)
                Follow(step);
            return null;
        }
        // Once the target is met the board takes no swap; the win follows by itself.
        if (scene.isWin || scene.GetGameWinByChange() || UIManager.GetNormalUICount() > 0)
            return null;
        if (chooser.Choose(board, new Target(LevelManage.Instance)) is { } swap)
        {
            Drag((swap.FromRow, swap.FromCol), (swap.ToRow, swap.ToCol));
            return null;
        }
        if (clock - restingSince > StuckSeconds && scene.iMoveNum > 0)
            return Result(Outcome.NoMove, detail: $"{scene.iMoveNum} moves left");
        return null;
    }

    internal static bool AtRest(GameScene scene, CandyGameManage board)
    {
        var change = CandyChange.Instance;
        return board.isInitGame && !change.isSwitch && !change.checkTrigger && board.CheckNone(false)
            && scene.iTargetMoveNum == 0;
    }

    // A tutorial step is done the way it asks: the shown swap, the shown button, the marked cell, or "continue".
    void Follow(GuideData step)
    {
        switch (Asked(step))
        {
            case { Swap: [var from, var to] }:
                Drag(from, to);
                break;
            case { Button: { } button }:
                Tap(button);
                break;
            case { Cell: { } cell }:
                TapCell(cell);
                break;
        }
        // The step's input is queued; it is not decided again until the board has rested once more.
        lastProgress = clock;
    }

    /// <summary>What a tutorial step asks the player to do, read off the step and the buttons it names.</summary>
    internal readonly record struct GuideInput((int Row, int Col)[]? Swap = null, Node? Button = null, (int Row, int Col)? Cell = null);

    internal static GuideInput Asked(GuideData step) => step.guideType switch
    {
        1 => Marked(step, GuideFile.SwapMark).Take(2).ToArray() is { Length: 2 } swap ? new(Swap: swap) : default,
        2 or 7 => GameGuide.Instance is { } view ? new(Button: view.guidePanelBtn.Node) : default,
        3 or 4 or 5 => Game.Level.Props.GameSceneProp.Instance?.Button(step.guideType + 1) is { } button ? new(Button: button.Button.Node) : default,
        6 => Marked(step, null).Take(1).ToArray() is [var cell] ? new(Cell: cell) : default,
        _ => default,
    };

    /// <summary>The tutorial step the board waits on, or null when none is due or its input is already given.</summary>
    internal static GuideData? StepDue()
    {
        var guide = GameGuideManage.Instance;
        if (!guide.isGuide || guide.iStep < 1 || guide.iStep > guide.guideList.Count)
            return null;
        return guide.checkNextGuide ? null : guide.guideList[guide.iStep - 1];
    }

    static IEnumerable<(int Row, int Col)> Marked(GuideData step, string? mark)
    {
        for (var row = 0; row < step.candyObj.GetLength(0); row++)
            for (var col = 0; col < step.candyObj.GetLength(1); col++)
                if (mark is null ? step.Mark(row, col) != GuideFile.Unmarked : step.Mark(row, col) == mark)
                    yield return (row, col);
    }

    /// <summary>The frames a drag takes between press and release: the swipe is read once it passes half a cell.</summary>
    const int DragSteps = 2;

    // A finger on one piece, moved onto its neighbour over two frames, and lifted.
    void Drag((int Row, int Col) from, (int Row, int Col) to)
    {
        var start = CellOnScreen(from);
        var end = CellOnScreen(to);
        pointer.Enqueue(() => runtime.Input.PointerDown(start));
        for (var step = 1; step <= DragSteps; step++)
        {
            var at = Vector2.Lerp(start, end, step / (float)DragSteps);
            pointer.Enqueue(() => runtime.Input.PointerMove(at));
        }
        pointer.Enqueue(() => runtime.Input.PointerUp(end));
        pointer.Enqueue(() => quietUntil = clock + SwapStart);
        moves++;
        lastProgress = clock;
    }

    void TapCell((int Row, int Col) cell) => TapAt(CellOnScreen(cell));

    void Tap(Node node)
    {
        var (min, max) = node.Rect!.Local;
        TapAt(Vector2.Transform((min + max) / 2, ScreenSpace.ToScreen(node)));
    }

    void TapAt(Vector2 at)
    {
        pointer.Enqueue(() => runtime.Input.PointerDown(at));
        pointer.Enqueue(() => runtime.Input.PointerUp(at));
        // A tap's window or tween is given a moment before the next decision.
        for (var i = 0; i < 20; i++)
            pointer.Enqueue(() => { });
    }

    Vector2 CellOnScreen((int Row, int Col) cell) => CellOnScreen(runtime, cell);

    /// <summary>Where a cell of the board lies on the screen.</summary>
    internal static Vector2 CellOnScreen(Runtime runtime, (int Row, int Col) cell)
    {
        var board = GameManage.Instance!;
        var world = board.CandyObjParent.LocalToWorld(GameManage.GetPositionByRowCol(cell.Row, cell.Col).AsVector2());
        return runtime.MainCamera!.WorldToScreen(world);
    }

    PlayResult Failure()
    {
        var error = runtime.Log.Entries().First(e => e.Level == LogLevel.Error);
        var message = error.Message + (error.Exception is { } e ? " " + e : "");
        return message.StartsWith(InitGameError, StringComparison.Ordinal)
            ? Result(Outcome.BadFile, detail: message[InitGameError.Length..])
            : Result(Outcome.Error, detail: message);
    }

    // How far the target got: what is left of it, as the target bar shows it.
    static string Progress() => GameScene.Instance is { } scene
        ? LevelManage.Instance.iLevelType switch
        {
            1 => $"{scene.GetTarget1Count()} of {scene.iTargetMaxCount} under-layers reached",
            2 => $"{scene.GetTarget2Count()} collectibles left",
            3 => $"{scene.GetTarget3Count()} covered pieces left",
            _ => $"{scene.iTargetNum} of {scene.iTargetMaxCount} collected",
        }
        : "";

    int Passed() => job.Hard ? UserDataDifficult.Instance.GetUserLevel() : UserData.Instance.GetUserLevel();

    PlayResult Result(Outcome outcome, int stars = 0, string detail = "") => new(job, outcome, stars, moves, clock, detail);
}
