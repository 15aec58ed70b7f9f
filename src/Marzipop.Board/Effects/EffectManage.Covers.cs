namespace Marzipop.Board;

// Covers over a cell and the ice under it.
public partial class EffectManage
{
    /// <summary>A cover's removal by its key: jelly A1 to A4, the net B, wooden crates B1 to B5.</summary>
    public void PlayTopRemove(Top top)
    {
        switch (top.key)
        {
            case "A1" or "A2" or "A3" or "A4":
                PlayJellyRemove(top.row, top.col);
                break;
            case "B":
                PlayNetRemove(top.row, top.col);
                break;
            case ['B', var stage and >= '1' and <= '5']:
                PlayXiangziRemove(top.row, top.col, EffectPaths.CrateSplinters + stage, EffectPaths.CrateStage + stage + "b");
                break;
        }
    }

    public void PlayJellyRemove(int row, int col) => MadeAt(EffectPaths.Jelly, row, col, Long);

    public void PlayNetRemove(int row, int col) => MadeAt(EffectPaths.Net, row, col, Long);

    /// <summary>A crate's splinters, and when a stage is named its planks flying until that motion ends.</summary>
    public void PlayXiangziRemove(int row, int col, string name, string animName)
    {
        MadeAt(EffectPaths.Crate + name, row, col, Long);
        if (animName.Length == 0 || MadeAt(EffectPaths.CrateBreak, row, col, null) is not { } fx)
            return;
        if (PlayRig(fx, animName) is { } motion)
            motion.Complete += _ =>
            {
                if (fx.Alive)
                    fx.Destroy();
            };
        else
            fx.Destroy();
    }

    /// <summary>The ice under a cell breaking, by its level 1 to 4; any other level shows nothing.</summary>
    public void PlayDownRemove(int row, int col, int type)
    {
        if (type is >= 1 and <= 4)
            PlayIce(type, row, col);
    }

    public void PlayIceRemove1(int row, int col) => PlayIce(1, row, col);

    public void PlayIceRemove2(int row, int col) => PlayIce(2, row, col);

    public void PlayIceRemove3(int row, int col) => PlayIce(3, row, col);

    public void PlayIceRemove4(int row, int col) => PlayIce(4, row, col);

    void PlayIce(int level, int row, int col) => MadeAt(EffectPaths.Ice[level - 1], row, col, Long);
}
