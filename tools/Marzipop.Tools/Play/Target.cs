using Marzipop.Board;
using Marzipop.Framework;

namespace Marzipop.Tools.Play;

/// <summary>What the level asks for, as the player reads it off the target bar, and which cells serve it.</summary>
public sealed class Target
{
    const int UnderLayerLevel = 1, CollectLevel = 2, JellyLevel = 3;

    readonly int type;
    readonly string key;

    public Target(LevelManage level) : this(level.iLevelType, level.target.key) { }

    public Target(int type, string key)
    {
        this.type = type;
        this.key = key;
    }

    /// <summary>The under-layers are the target.</summary>
    public bool UnderLayers => type == UnderLayerLevel;

    /// <summary>What the target wants lies under covers that only a blast on its cell takes off.</summary>
    public bool SpecialsOnly => type == JellyLevel;

    /// <summary>How many wanted pieces lie within a blast's reach of a cell.</summary>
    public int Near(GameManage board, int row, int col)
    {
        const int Reach = 2;
        var count = 0;
        for (var r = row - Reach; r <= row + Reach; r++)
            for (var c = col - Reach; c <= col + Reach; c++)
                if (board.GetCandy(r, c) is { } piece && Wants(piece))
                    count++;
        return count;
    }

    /// <summary>How many wanted pieces share a row (across) or a column (down) with a cell: what a striped blast there reaches.</summary>
    public int InLine(GameManage board, int row, int col, bool across, bool down)
    {
        var count = 0;
        if (across)
            for (var c = 0; c < DataManage.GribWidth; c++)
                if (board.GetCandy(row, c) is { } piece && Wants(piece))
                    count++;
        if (down)
            for (var r = 0; r < DataManage.GribHeight; r++)
                if (board.GetCandy(r, col) is { } piece && Wants(piece))
                    count++;
        return count;
    }

    /// <summary>What a special of the given kind, fired on a cell, reaches of the target.</summary>
    public int Reach(GameManage board, int row, int col, SkillType skill) => skill switch
    {
        SkillType.SkillH => InLine(board, row, col, across: true, down: false),
        SkillType.SkillV => InLine(board, row, col, across: false, down: true),
        _ => Near(board, row, col),
    };

    /// <summary>Covers hide what the target wants.</summary>
    public bool Covers => type is JellyLevel or CollectLevel;

    /// <summary>The piece counts towards the target, or will once freed or broken down to its last stage.</summary>
    public bool Wants(Candy candy) => type switch
    {
        JellyLevel => candy.key == "J",
        >= 4 => HitsToTarget(candy.key) > 0,
        _ => false,
    };

    /// <summary>
    /// How many hits a piece takes before it counts: 1 for the target's own piece, more for a bigger cookie, a cake,
    /// a bear or a fuller fish crate, whose stages lead to it; 0 for a piece whose stages never do (an empty crate).
    /// </summary>
    public int HitsToTarget(string piece)
    {
        if (key.Length == 0)
            return 0;
        if (stages.TryGetValue(piece, out var hits))
            return hits;
        hits = 0;
        var at = piece;
        // The table's stages end in a piece with no next key; the bound only guards a loop in the table.
        for (var step = 1; at.Length > 0 && step <= MostStages; step++)
        {
            if (at.StartsWith(key, StringComparison.Ordinal))
            {
                hits = step;
                break;
            }
            at = DataGameObj.Instance.GetContentByKeyAndType(at, GameObjType.s_NextLevelKey);
        }
        stages[piece] = hits;
        return hits;
    }

    const int MostStages = 12;
    readonly Dictionary<string, int> stages = [];

    /// <summary>
    /// A hit on this obstacle brings the target nearer: it is a wanted piece; or on a cream level a honey jar, whose
    /// honey spreads cream; or on a treasure level a pot, which when full takes its row (or its neighbours) and the
    /// covers of the treasures there.
    /// </summary>
    public bool Serves(GameManage board, Candy obstacle)
    {
        if (Wants(obstacle))
            return true;
        if (type == UnderLayerLevel)
            return obstacle.iFuction == CandyObj.FunctionHoneyJar;
        if (type != CollectLevel)
            return false;
        if (obstacle.iFuction == CandyObj.FunctionPot)
        {
            for (var c = 0; c < DataManage.GribWidth; c++)
                if (Hides(board, obstacle.row, c))
                    return true;
        }
        else if (obstacle.iFuction == CandyObj.FunctionPot2)
        {
            for (var r = obstacle.row - 1; r <= obstacle.row + 1; r++)
                for (var c = obstacle.col - 1; c <= obstacle.col + 1; c++)
                    if (Hides(board, r, c))
                        return true;
        }
        return false;
    }

    /// <summary>How many pieces to be brought down stand above a cell in its column: clearing it lets them fall.</summary>
    public int BelowDrop(GameManage board, int row, int col)
    {
        if (key != Candy.DropTargetKey)
            return 0;
        var above = 0;
        for (var r = row + 1; r < DataManage.GribHeight; r++)
            if (board.GetCandy(r, col) is { key: Candy.DropTargetKey })
                above++;
        return above;
    }

    /// <summary>
    /// Whether something to collect lies under a cell that is still covered: a treasure of several cells is dug out
    /// when the last of them is bare, so the cells already bare are worth no more than any other.
    /// </summary>
    public bool Hides(GameManage board, int row, int col) =>
        type == CollectLevel && board.GetCollect(row, col) is not null && (board.GetDown(row, col) is not null || board.GetTop(row, col) is not null);
}
