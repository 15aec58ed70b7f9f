using System.Globalization;

namespace Marzipop.Board.Tests;

// A whole board in play: the real board, its pieces from the template, the effects, a camera and the pointer,
// for the tests that swap as a player would and check what the board is left holding.
sealed partial class BoardGame
{
    /// <summary>Builds a level file on the real board with its effects and starts play, as when the ready banner goes.</summary>
    public CandyGameManage StartPlay(string levelFile)
    {
        var board = (CandyGameManage)Board;
        new Node("Main Camera").Add<Camera>();
        new Node("Effects").Add<EffectManage>();
        board.DropSpeed = QuickDrop;
        board.LevelScreen = new LevelScreenProbe();
        WriteFile(LevelFiles.Level, 1, levelFile);
        Assert.Null(board.InitGame(1, 0, false));
        board.isInitGame = true;
        return board;
    }

    /// <summary>Whether the turn loop is at rest: no swap in hand, the gate open, no reshuffle, and every piece idle.</summary>
    public bool AtRest()
    {
        var change = CandyChange.Instance;
        var board = (CandyGameManage)Board;
        return !change.isSwitch && !change.checkTrigger && !change.checkRemove && !board.isGameStalemate
            && board.CheckNone(false) && board.CheckShake() && board.CheckMove();
    }

    /// <summary>
    /// Plays frames until the board has stayed at rest for <paramref name="restFrames"/> frames (a second by
    /// default: its last landings and births played out); false if it has not within the time.
    /// </summary>
    public bool SettlePlay(float seconds, int restFrames = 60)
    {
        var rest = 0;
        for (var frames = (int)(seconds * 60); frames > 0; frames--)
        {
            Frames(1);
            rest = AtRest() ? rest + 1 : 0;
            if (rest >= restFrames)
                return true;
        }
        return false;
    }

    /// <summary>Drags a piece 60 points towards its neighbour and lets go, a frame at a time, as the player would.</summary>
    public void Drag(Candy from, Candy to)
    {
        var camera = Runtime.Scenes.Find("Main Camera")!.Get<Camera>()!;
        var input = Runtime.Input;
        var start = camera.WorldToScreen(from.Node.Position.AsVector2());
        var way = Vector2.Normalize(camera.WorldToScreen(to.Node.Position.AsVector2()) - start);
        input.PointerDown(start);
        Frames(1);
        input.PointerMove(start + way * 30);
        Frames(1);
        input.PointerMove(start + way * 60);
        Frames(1);
        input.PointerUp(start + way * 60);
        Frames(1);
    }

    /// <summary>
    /// What is wrong with a board at rest: a match left standing, a piece out of its cell, undrawn, parked or held
    /// twice, and a pooled piece, cover or collectible that is neither in use nor parked. Empty for a sound board.
    /// </summary>
    public List<string> Faults()
    {
        var faults = new List<string>();
        var board = Board;
        var pieces = new HashSet<Candy>();
        foreach (var (row, col) in GameManage.Cells())
        {
            if (board.GetCandy(row, col) is not { } piece)
                continue;
            var at = string.Create(CultureInfo.InvariantCulture, $"{piece.key} at {row},{col}");
            if (!pieces.Add(piece))
                faults.Add($"{at} is in two cells");
            if ((piece.row, piece.col) != (row, col))
                faults.Add(string.Create(CultureInfo.InvariantCulture, $"{at} thinks it is at {piece.row},{piece.col}"));
            if (!piece.Alive || !piece.Node.ActiveInHierarchy || piece.Node.Parent != board.CandyObjParent || InPool(piece.Node))
                faults.Add($"{at} is not on the board's layer");
            if (Vector3.Distance(piece.Node.LocalPosition, GameManage.GetPositionByRowCol(row, col)) > 0.01f)
                faults.Add($"{at} is drawn at {piece.Node.LocalPosition}");
            if (MathF.Abs(piece.Node.LocalScale.X - 1) > 0.01f)
                faults.Add($"{at} is drawn at scale {piece.Node.LocalScale.X} ({piece.state}, {piece.nowSkillType}, slid {piece.skillCompoundMove})");
            // A basket is drawn whole by its top-left quarter; its other quarters show nothing of their own.
            var quarter = piece.key == "CM" && piece.iIndex != 1;
            if (!quarter && !Drawn(piece))
                faults.Add($"{at} is not drawn: {Look(piece.candySprite)}, its special {piece.nowSkillType} {Look(piece.candySkillSprite)}");
            if (Standing(piece))
                faults.Add($"{at} stands in a match");
        }
        var tops = Held(board.GetTop);
        var collects = Held(board.GetCollect);
        foreach (var pooled in Pooled())
        {
            var parked = InPool(pooled.Node);
            bool used = pooled.Node.Get<Candy>() is { } p ? pieces.Contains(p)
                : pooled.Node.Get<Top>() is { } t ? tops.Contains(t)
                : pooled.Node.Get<Collect>() is { } c ? collects.Contains(c)
                : !parked;
            if (used && parked)
                faults.Add($"{pooled.Node.Name} is parked and in use");
            if (!used && !parked && pooled is CandyPool or TopObj or CollectObj && pooled.Node.ActiveInHierarchy)
                faults.Add($"{pooled.Node.Name} has leaked: neither in use nor parked");
        }
        return faults;
    }

    /// <summary>Every live pooled effect that is not parked: after the board has rested a while there should be none.</summary>
    public List<string> LiveEffects() =>
        [.. Pooled().Where(p => p is FxPooled && !InPool(p.Node) && p.Node.ActiveInHierarchy).Select(p => p.Node.Name)];

    // A piece shows its body, or the picture of its special in its place, or an animated object of its own.
    static bool Drawn(Candy piece)
    {
        static bool Shows(SpriteRenderer? sprite) => sprite is { Enabled: true, Sprite: not null } && sprite.Node.ActiveInHierarchy;
        return Shows(piece.candySprite) || Shows(piece.candySkillSprite) || piece.Node.GetInChildren<Rig>() is not null;
    }

    static string Look(SpriteRenderer? sprite) => sprite is null ? "no sprite"
        : $"{(sprite.Enabled ? "shown" : "hidden")} {sprite.Sprite?.ToString() ?? "no picture"}{(sprite.Node.ActiveInHierarchy ? "" : " inactive")}";

    HashSet<T> Held<T>(Func<int, int, T?> layer) where T : class
    {
        var held = new HashSet<T>();
        foreach (var (row, col) in GameManage.Cells())
            if (layer(row, col) is { } item)
                held.Add(item);
        return held;
    }

    // A line of three across or along, or a 2×2 square, of idle matchable pieces of one type, with this one at its
    // lower left end.
    bool Standing(Candy piece)
    {
        bool Same(int dr, int dc) => Board.GetCandy(piece.row + dr, piece.col + dc) is { } other
            && other.candyType == piece.candyType && other.GetIsNone() && other.isCanMatchRemove()
            && Board.GetFloor(other.row, other.col) is not null;
        if (!piece.GetIsNone() || !piece.isCanMatchRemove())
            return false;
        return (Same(0, 1) && Same(0, 2)) || (Same(1, 0) && Same(2, 0)) || (Same(0, 1) && Same(1, 0) && Same(1, 1));
    }

    IEnumerable<PoolObject> Pooled()
    {
        var found = new List<PoolObject>();
        foreach (var root in Runtime.Scenes.RootNodes)
            root.GetInChildren(found, includeInactive: true);
        return found;
    }

    static bool InPool(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (at.Name == "ObjectPool" && at.Parent is null)
                return true;
        return false;
    }
}
