using Marzipop.Board;

namespace Marzipop.Tools.Play;

/// <summary>What the level asks for, as the player reads it off the target bar, and which cells serve it.</summary>
sealed class Target
{
    const int UnderLayerLevel = 1, CollectLevel = 2, JellyLevel = 3;

    readonly int type;
    readonly string key;

    public Target(LevelManage level)
    {
        type = level.iLevelType;
        key = level.target.key;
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

    /// <summary>The piece counts towards the target, or will once freed.</summary>
    public bool Wants(Candy candy) => type switch
    {
        JellyLevel => candy.key == "J",
        >= 4 => key.Length > 0 && candy.key.StartsWith(key, StringComparison.Ordinal),
        _ => false,
    };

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

    /// <summary>Whether something to collect lies under a cell.</summary>
    public bool Hides(GameManage board, int row, int col) => type == CollectLevel && board.GetCollect(row, col) is not null;
}
