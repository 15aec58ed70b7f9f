namespace Marzipop.Board.Tests;

/// <summary>A level screen that records what the board tells it, and answers what a test sets.</summary>
sealed class LevelScreenProbe : QuietLevelScreen, ILevelScreen
{
    public bool WonByChange { get; set; }

    /// <summary>The moves on the counter, which may differ from the level's own count; naming the interface again puts it in place of the default.</summary>
    public int iMoveNum { get; set; }

    public int Built { get; private set; }
    public int Scores { get; private set; }
    public int MovesShown { get; private set; }
    public int GameOvers { get; private set; }
    public int PropFrames { get; private set; }
    public int Gifts { get; private set; }
    public List<int> Combos { get; } = [];
    public List<string> Mascot { get; } = [];

    public override void InitGameUI() => Built++;
    public override void AddScore(SkillType skillType, int score) => Scores++;
    public override void RefreshMove(bool isShow) => MovesShown++;
    public override bool GetGameWinByChange() => WonByChange;
    public override void GameOver() => GameOvers++;
    public override void PlayCombo(int combo) => Combos.Add(combo);
    public override void PlayADSLibao(float x, float y) => Gifts++;
    public override void PlayAnim(string name, string oldName) => Mascot.Add(name);
    public override void UseProp() => PropFrames++;
}

/// <summary>The concrete board without its level start, so that a test lays the pieces itself.</summary>
sealed class TurnBoard : CandyGameManage
{
    protected override void Start() { }
}
