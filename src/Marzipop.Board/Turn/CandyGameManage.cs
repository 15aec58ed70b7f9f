namespace Marzipop.Board;

/// <summary>The concrete board: level start, the per-frame turn loop, stalemate and reshuffle, the hint, and the reports.</summary>
public partial class CandyGameManage : GameManage
{
    sealed class Holder
    {
        public CandyGameManage? Value;
    }

    /// <summary>The running board as its concrete class.</summary>
    public static CandyGameManage? InstanceManage =>
        Runtime.Current.Service<Holder>().Value is { Alive: true } board ? board : null;

    /// <summary>Play has begun: the ready banner is gone.</summary>
    public bool isInitGame { get; set; }

    public int removeRedCandyNum { get; set; }
    public int removeYellowCandyNum { get; set; }
    public int removeBlueCandyNum { get; set; }
    public int removeRedCandyNumPetTask { get; set; }
    public int removeYellowCandyNumPetTask { get; set; }
    public int removeBlueCandyNumPetTask { get; set; }
    public int removeGreenCandyNumPetTask { get; set; }
    public int removeSkillNum { get; set; }

    protected override void OnAwake() => Runtime.Service<Holder>().Value = this;
}
