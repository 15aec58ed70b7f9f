using Marzipop.Board;

namespace Marzipop.Tools.Shots;

static partial class SpecialsStage
{
    /// <summary>Level codes of the pieces the entries fire: a candy carrying a special, the bomb, the jar and the ball.</summary>
    const string Row_ = "A#@#1", Column = "B#@#2", Wrapped = "C#@#3", Square = "D#@#4", Bomb = "G#@#0", Jar = "MFG1#@#0", Ball = "MQ#@#0";

    static readonly Entry[] Entries =
    [
        Single("F", Square, 1.6f),
        Single("H", Row_, 0.8f),
        Single("V", Column, 1),
        Single("T", Wrapped, 1.6f),
        new("C", 1.8f, board => Remove(Centre(board), 0), At(Bomb)),
        Single("HoneyJar", Jar, 1),
        new("MagicBall", 2.2f, board =>
        {
            var ball = Centre(board);
            ball.SetState(CandyState.Remove, true);
            SkillManage.Instance.UseSkill(ball, SkillType.Skill_MQ, 10);
        }, At(Ball)),
        Merge("HV", Row_, Column, (b, c1, c2) => b.RemoveHV(c1, c2), 1.4f),
        Merge("3HV", Wrapped, Row_, (b, c1, c2) => b.Remove3HV(c1, c2), 1.8f),
        Merge("3H", Square, Row_, (b, c1, c2) => b.Remove3H(c1, c2), 1.4f),
        Merge("3V", Square, Column, (b, c1, c2) => b.Remove3V(c1, c2), 1.6f),
        Merge("FT", Square, Wrapped, (b, c1, c2) => b.RemoveFT(c1, c2), 2.2f),
        Merge("TT", Wrapped, Wrapped, (b, c1, c2) => b.RemoveTT(c1, c2), 2.4f),
        Merge("FF", Square, Square, (b, c1, c2) => b.RemoveFF(c1, c2), 1.4f),
        new("CF", 1, board =>
        {
            var piece = Centre(board);
            piece.nowSkillType = SkillType.Skill_C_F;
            Remove(piece, piece.candyType);
        }, At(Square)),
        Merge("CC", Bomb, Bomb, (b, c1, c2) => b.RemoveCC(c1, c2), 2.2f),
    ];

    static Entry Single(string name, string code, float life) => new(name, life, board => Remove(Centre(board), Centre(board).candyType), At(code));

    /// <summary>The dragged piece in the middle, the one it was swapped with on its right.</summary>
    static Entry Merge(string name, string dragged, string other, Action<CandyGameManage, Candy, Candy> merge, float life) =>
        new(name, life, board => merge(board, Centre(board), board.GetCandy(Row, Col + 1)!), new() { [(Row, Col)] = dragged, [(Row, Col + 1)] = other });

    static Dictionary<(int Row, int Col), string> At(string code) => new() { [(Row, Col)] = code };

    static Candy Centre(GameManage board) => board.GetCandy(Row, Col)!;

    // As a match or a sweep would: the piece is marked and its removal runs at once.
    static void Remove(Candy piece, int byCandyType)
    {
        piece.SetState(CandyState.WaitRemove, false);
        piece.WaitRemove(false, byCandyType, 0, false);
    }
}
