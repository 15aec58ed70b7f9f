namespace Marzipop.Board;

// Portals: the stack standing on a mouth passes, bottom piece first, to the exit of the same number, where it
// comes onto the board again from above; a copy of each piece is seen falling into the mouth.
public sealed partial class DropManage
{
    /// <summary>How much of a fall-time unit a piece takes per queued cell before its gate lights.</summary>
    const float GateLightStep = 0.8f;

    /// <summary>Carries pieces from a portal's mouth into its exit cell, when the exit is empty.</summary>
    public void ChuansongFalling(int row, int col)
    {
        var board = Board;
        if (!IsBlocking(board.GetFloor(row, col)) || board.GetCandy(row, col) is not null || Mouth(board, row, col) is not { } mouth)
            return;
        if (!isCanFall(mouth.row, mouth.col))
            return;
        var list = Path();
        index = 0;
        list.Clear();
        decideFallingIndex(row, col);
        var passes = list.Count;
        for (var i = 0; i < passes; i++)
        {
            if (board.GetCandy(mouth.row + index, mouth.col) is not { } piece || !piece.IsCanMove())
                return;
            var left = index++;
            if (!isCanBeFall(row, col))
                return;
            Pass(board, piece, (row, col), mouth, left);
        }
    }

    /// <summary>
    /// One piece passes: it comes out above the exit and falls from there, while a copy falls into the mouth; the
    /// columns of both refill, and the gates light as the pieces go by.
    /// </summary>
    // A method of its own, so that its timer callbacks' captures cost nothing on the ticks when no piece passes.
    void Pass(GameManage board, Candy piece, (int row, int col) exit, (int row, int col) mouth, int left)
    {
        var list = Path();
        piece.Node.LocalPosition = GameManage.GetPositionByRowCol(exit.row + index, exit.col);
        list.Clear();
        var end = decideFallingIndex(exit.row, exit.col);
        board.SetCandy(piece.row, piece.col, null);
        piece.ChangeRowAndCol(end.row, end.col);
        path = Positions(list, index, exit.row, exit.col);
        preFallingToPos = end;
        piece.fallingActionChuanSong2(path);
        var drop = board.DropSpeed;
        var exitFloor = board.GetFloor(exit.row, exit.col);
        var mouthFloor = board.GetFloor(mouth.row, mouth.col);
        Timer.DelayCallBack(drop * (index - 1) * GateLightStep, _ => Light(exitFloor));

        IntoMouth(piece, mouth.row + left, mouth.col, mouth.row - 1);

        CreatObjectFillEmpty(exit.col);
        ObjectFalling(mouth.row + index, mouth.col + 1);
        ObjectFalling(mouth.row + index + 1, mouth.col - 1);
        ObjectFalling(mouth.row + index + 1, mouth.col + 1);
        CreatObjectFillEmpty(mouth.col);
        Timer.DelayCallBack(drop * index * GateLightStep, _ => Light(mouthFloor));

        var hidden = drop * MathF.Sqrt(index - 1) - 0.1f;
        if (hidden != 0 && piece.candySprite is { } sprite)
        {
            sprite.Enabled = false;
            board.StartRoutine(PlayShow(hidden, sprite));
        }
    }

    static void Light(Floor? floor)
    {
        if (floor is { Alive: true })
            floor.ShowChuanSongMen();
    }

    /// <summary>A copy of the piece, left where it stood, falls into the mouth and goes back to the pool as it lands.</summary>
    static void IntoMouth(Candy piece, int fromRow, int col, int toRow)
    {
        var copy = CandyManage.Instance.CandyInstantiate(fromRow, col, piece.key, true, false);
        (copy as CandyObj)?.CopyLook(piece);
        var positions = new Vector3[fromRow - toRow + 1];
        for (var i = 0; i < positions.Length; i++)
            positions[i] = GameManage.GetPositionByRowCol(fromRow - i, col);
        if (piece.onShaking)
        {
            copy.SetState(piece.state, true);
            copy.CCShake();
        }
        copy.fallingActionChuanSong(positions);
    }
}
