namespace Marzipop.Board;

// The rays, blasts and glows of the specials, and the beams of the colour bomb and the magic ball.
public partial class EffectManage
{
    static bool RowOnBoard(int row) => row >= 0 && row < DataManage.GribHeight;

    static bool ColOnBoard(int col) => col >= 0 && col < DataManage.GribWidth;

    /// <summary>A row special's ray; nothing for a row off the board.</summary>
    public void PlaySkillEff_H(int row, int col, int type)
    {
        if (RowOnBoard(row))
            Line(EffectPaths.SkillH, row, col, 0);
    }

    /// <summary>A column special's ray; nothing for a column off the board.</summary>
    public void PlaySkillEff_V(int row, int col, int type)
    {
        if (ColOnBoard(col))
            Line(EffectPaths.SkillH, row, col, 90);
    }

    /// <summary>The rays of three rows; nothing for a row off the board.</summary>
    public void PlaySkillEff_3H(int row, int col, int type)
    {
        if (RowOnBoard(row))
            Line(EffectPaths.SkillHH, row, col, 0);
    }

    /// <summary>The rays of three columns; like its callers it asks that the row lie on the board.</summary>
    public void PlaySkillEff_3V(int row, int col, int type)
    {
        if (RowOnBoard(row))
            Line(EffectPaths.SkillHH, row, col, 90);
    }

    void Line(string path, int row, int col, float turn)
    {
        if (PooledAt(path, row, col, Short) is { } fx)
            fx.Node.Rotation = turn;
    }

    /// <summary>The wrapped blast, also at a cell off the board.</summary>
    public void PlaySkillEffT(int row, int col, int type) => Blast(EffectPaths.SkillT, row, col);

    /// <summary>The second, wider blast.</summary>
    public void PlaySkillEffT2(int row, int col, int type) => Blast(EffectPaths.SkillT2, row, col);

    void Blast(string path, int row, int col)
    {
        if (PooledAt(path, row, col, Short) is { } fx)
            fx.Node.SetActive(true);
    }

    /// <summary>The glow under a wrapped special that shakes before its second blast; it stays with the piece.</summary>
    public void PlayTShakeEff(Candy candy) => OnShaking(EffectPaths.TShake, candy);

    /// <summary>The glow under a square special that shakes before its blast; it stays with the piece.</summary>
    public void PlayFShakeEff(Candy candy) => OnShaking(EffectPaths.FShake, candy);

    void OnShaking(string path, Candy candy)
    {
        if (OnPiece(path, candy) is { } fx)
            fx.SetScale(1);
    }

    /// <summary>After a delay, the colour bomb's beam from itself to a target over the given time.</summary>
    public void PlaySkillCEff(Candy candy1, Candy candy2, float delayTime, float time) =>
        StartRoutine(Fire<LineAnim>(caiqiu_line, nameof(caiqiu_line), Parent, candy1, candy2, delayTime, time));

    /// <summary>After a delay, the magic ball's beam from itself to a target over the given time.</summary>
    public void PlaySkillMQEff(Candy candy1, Candy candy2, float delayTime, float time) =>
        StartRoutine(Fire<MQLineAnim>(moqiu_line, nameof(moqiu_line), Parent, candy1, candy2, delayTime, time));

    IEnumerator<Wait> Fire<T>(Template? line, string name, Node? parent, Candy from, Candy to, float delay, float time) where T : TargetBeam
    {
        yield return Wait.Seconds(delay);
        if (parent is not { Alive: true } || On(line, parent, name: name) is not { } fx)
            yield break;
        fx.Get<T>()?.Init(from, to, time);
    }

    /// <summary>The colour bomb's glow while it fires; it stays with the object.</summary>
    public void PlayCaiqiuLight(Node obj) => On(caiqiu_light, obj, name: nameof(caiqiu_light));

    /// <summary>The flash on a piece that a colour bomb's beam has reached; it stays with the object.</summary>
    public void PlayCaiqiuHit(Node obj) => On(caiqiu_hit, obj, name: nameof(caiqiu_hit));

    /// <summary>The magic ball's glow, for as long as its beams run.</summary>
    public void PlayMQLight(Node obj, float time) => On(moqiu_light, obj, time, nameof(moqiu_light));

    public void PlayMQHit(Node obj) => On(moqiu_hit, obj, name: nameof(moqiu_hit));
}
