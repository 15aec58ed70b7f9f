namespace Marzipop.Board.Tests;

/// <summary>A level screen that records what the board tells it, and answers what a test sets.</summary>
sealed class LevelScreenProbe : ILevelScreen
{
    public bool isWin { get; set; }
    public bool clickWinContinue { get; set; }
    public int iAliyunMoveNum { get; set; }
    public bool isUsingMQ { get; set; }
    public bool selectProp { get; set; }
    public bool isShowSetting { get; set; }
    public bool WonByChange { get; set; }

    /// <summary>The moves on the counter, which may differ from the level's own count.</summary>
    public int iMoveNum { get; set; }

    public int Built { get; private set; }
    public int Scores { get; private set; }
    public int MovesShown { get; private set; }
    public int GameOvers { get; private set; }
    public int PropFrames { get; private set; }
    public int Gifts { get; private set; }
    public List<int> Combos { get; } = [];
    public List<string> Mascot { get; } = [];

    public void InitGameUI() => Built++;
    public void AddScore(SkillType skillType, int score) => Scores++;
    public void RefreshMove(bool isShow) => MovesShown++;
    public void RefreshTarget1(bool isInit) { }
    public bool GetGameWinByChange() => WonByChange;
    public int GetTarget7Num() => 0;
    public void GameOver() => GameOvers++;
    public void CameraShaker(float magnitude, float roughness, float fadeOutTime) { }
    public void RemoveTarget2(int row, int col, Collect collect) { }
    public void RemoveTarget3(int row, int col, Candy candy) { }
    public void CheckRemoveTarget4(Candy candy) { }
    public void CheckRemoveTarget5(CandyObj candy) { }
    public void RemoveTarget6(Node strawberry) { }
    public void CheckRemoveTarget7(CandyObj candy) { }
    public void CheckRemoveTarget8(CandyObj candy) { }
    public void PlayCombo(int combo) => Combos.Add(combo);
    public void PlayADSLibao(float x, float y) => Gifts++;
    public void PlayAnim(string name, string oldName) => Mascot.Add(name);
    public void UseProp() => PropFrames++;
}

/// <summary>The concrete board without its level start, so that a test lays the pieces itself.</summary>
sealed class TurnBoard : CandyGameManage
{
    protected override void Start() { }
}
