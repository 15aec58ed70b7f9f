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

    /// <summary>Game time of the last stalemate check.</summary>
    public double stalemateTime { get; set; }

    /// <summary>Game time from which the hint delay runs.</summary>
    public double tipTime { get; set; }

    /// <summary>A reshuffle is running, and the turn loop stands still.</summary>
    public bool isGameStalemate { get; private set; }

    /// <summary>Game time of the last fall tick; the first frame always ticks.</summary>
    public double delayFallTime { get; private set; } = float.MinValue;

    /// <summary>A fall tick ran in this frame.</summary>
    public bool checkStalemate { get; private set; }

    /// <summary>Every piece was idle at the last tick.</summary>
    public bool isNone { get; private set; } = true;

    /// <summary>The moves found by the last move search.</summary>
    public List<List<Candy>> canRemoveCandy { get; } = [];

    double Clock => Runtime.Time.Time;

    protected override void OnAwake() => Runtime.Service<Holder>().Value = this;

    /// <summary>Plays a row of the sound table.</summary>
    static void PlaySound(AudioKey sound) =>
        AudioPlayManager.PlaySFX2D(DataAudio.Instance.GetContentByKeyAndType(sound, AudioType.name));
}
