namespace Marzipop.Board;

// The sweeps over the whole board: the match sweep of every frame, the bonus time's firing, the shake sweep that
// fires waiting specials once the board has settled, and the lock resets between cascades.
public sealed partial class RemoveManage
{
    /// <summary>How long a fired piece waits before its removal starts.</summary>
    const float FireDelay = 0.01f;

    /// <summary>
    /// The match sweep, run every frame: finds and marks every match, bottom row first, then fires every marked
    /// piece; a wave that fired anything raises the cascade counter and scores once.
    /// </summary>
    public void CheckRemove()
    {
        var change = CandyChange.Instance;
        if (change.isDebug || change.isSwitchMove || GameManage.Instance is not { } board)
            return;
        int rows = DataManage.GribHeight, cols = DataManage.GribWidth;
        if (AnyMatchCanStand(board, rows, cols))
            for (var row = 0; row < rows; row++)
                for (var col = 0; col < cols; col++)
                    if (board.GetCandy(row, col) is { } candy && candy.GetIsNone())
                        CheckCreateSkillAndRemove(candy, true);
        var (fired, locked) = FireWaiting(board);
        if (fired)
        {
            board.removeIndex++;
            board.AddScore();
        }
        if (locked)
            SetLockFlase();
    }

    /// <summary>
    /// Whether any match could stand: three idle, matchable pieces of one type in a line, or four in a square. Every
    /// rule of the sweep needs one of the two, so a board without either (a board at rest, most frames of a fall)
    /// skips the group walks, which are the costliest thing a quiet frame does.
    /// </summary>
    bool AnyMatchCanStand(GameManage board, int rows, int cols)
    {
        if (matchKeys.Length < rows * cols)
            matchKeys = new int[rows * cols];
        var keys = matchKeys;
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < cols; col++)
                keys[row * cols + col] = board.GetCandy(row, col) is { } candy && candy.GetIsNone() && candy.isCanMatchRemove()
                    ? candy.candyType
                    : NoKey;
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < cols; col++)
            {
                var at = row * cols + col;
                var key = keys[at];
                if (key == NoKey)
                    continue;
                var right = col + 1 < cols && keys[at + 1] == key;
                var up = row + 1 < rows && keys[at + cols] == key;
                if ((right && col + 2 < cols && keys[at + 2] == key)
                    || (up && row + 2 < rows && keys[at + 2 * cols] == key)
                    || (right && up && keys[at + cols + 1] == key))
                    return true;
            }
        return false;
    }

    const int NoKey = -1;

    // The type of each cell's idle, matchable piece for the quick test above, kept between frames.
    int[] matchKeys = [];

    /// <summary>Fires every marked piece, with no score, no cascade count and no lock reset (the bonus time).</summary>
    public void WinCheckRemove()
    {
        if (GameManage.Instance is { } board)
            FireWaiting(board);
    }

    // Fires each marked piece at rest, noting whether any piece on the board is locked.
    static (bool fired, bool locked) FireWaiting(GameManage board)
    {
        bool fired = false, locked = false;
        int rows = DataManage.GribHeight, cols = DataManage.GribWidth;
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < cols; col++)
            {
                if (board.GetCandy(row, col) is not { } candy)
                    continue;
                if (candy.GetIsWaitRemove())
                {
                    candy.WaitRemove(false, candy.candyType, FireDelay, false);
                    fired = true;
                }
                locked |= candy.isLock;
            }
        return (fired, locked);
    }

    /// <summary>
    /// Once the board has settled, fires the specials waiting to fire again; a piece that has just begun to wait
    /// only loses its lock, so it fires on the next settled check at the earliest.
    /// </summary>
    public void ChckShakeRemove()
    {
        if (GameManage.Instance is not { } board || !board.CheckNone(true))
            return;
        isCheck = false;
        int rows = DataManage.GribHeight, cols = DataManage.GribWidth;
        for (var row = 0; row < rows && !isCheck; row++)
            for (var col = 0; col < cols && !isCheck; col++)
                isCheck = board.GetCandy(row, col) is { isLockShake: true };
        if (!isCheck)
        {
            ShakeRemove();
            return;
        }
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < cols; col++)
                if (board.GetCandy(row, col) is { isLockShake: true } candy)
                    candy.isLockShake = false;
    }

    /// <summary>Fires every piece waiting to fire again whose shake lock is clear.</summary>
    public void ShakeRemove()
    {
        if (GameManage.Instance is not { } board)
            return;
        int rows = DataManage.GribHeight, cols = DataManage.GribWidth;
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < cols; col++)
                if (board.GetCandy(row, col) is { state: CandyState.ShakeRemove, isLockShake: false } candy)
                    candy.WaitRemove(false, candy.removeByCandyType, FireDelay, false);
    }

    /// <summary>Clears the hit locks of every piece and every cover, so that each may be hit again in the next cascade.</summary>
    public void SetLockFlase()
    {
        if (GameManage.Instance is not { } board)
            return;
        int rows = DataManage.GribHeight, cols = DataManage.GribWidth;
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < cols; col++)
            {
                if (board.GetCandy(row, col) is { } candy)
                    candy.isLock = false;
                if (board.GetTop(row, col) is { } top)
                    top.isLock = false;
            }
    }

    /// <summary>Once every piece is idle or waiting to fire again, the multi-hit pieces may be hit again.</summary>
    public void checkStrawberryLock()
    {
        if (GameManage.Instance is not { } board)
            return;
        int rows = DataManage.GribHeight, cols = DataManage.GribWidth;
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < cols; col++)
                if (board.GetCandy(row, col) is { } candy && candy.state is not (CandyState.None or CandyState.ShakeRemove))
                    return;
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < cols; col++)
                if (board.GetCandy(row, col) is { } candy)
                    candy.bStrawberryLock = false;
    }
}
